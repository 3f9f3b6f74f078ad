namespace Lumetra.Engine;

/// <summary>The clocks of the frame loop, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    // After a long stall the game goes on from where it was, instead of leaping ahead.
    private const float LongestFrame = 0.1f;

    private static double now;
    private static double realNow;
    private static double unsimulated;

    public static float Scale { get; set; } = 1;

    public static int Frame { get; private set; }

    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    public static float Now => (float)now;

    public static float RealNow => (float)realNow;

    /// <summary>How far, from 0 to 1, the frame lies between the last physics step and the next.</summary>
    internal static float StepFraction => (float)(unsimulated / PhysicsStep);

    /// <summary>During a physics step, the time from its beginning to this frame.</summary>
    internal static float Unsimulated => (float)unsimulated + PhysicsStep;

    /// <summary>Lets the steps fall on the same frames from here on, whatever went before.</summary>
    internal static void RestartSteps() => unsimulated = 0;

    internal static void BeginFrame(float seconds)
    {
        Frame++;
        RealDelta = Math.Min(seconds, LongestFrame);
        Delta = RealDelta * Scale;
        realNow += RealDelta;
        now += Delta;
        unsimulated += Delta;
    }

    internal static bool TakePhysicsStep()
    {
        if (unsimulated < PhysicsStep)
            return false;
        unsimulated -= PhysicsStep;
        return true;
    }
}
