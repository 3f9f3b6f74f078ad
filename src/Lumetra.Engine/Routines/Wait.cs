namespace Lumetra.Engine;

/// <summary>What a routine waits for between two of its steps.</summary>
public readonly struct Wait
{
    private Wait(Moment moment, float gameSeconds = 0, float realSeconds = 0, Func<bool>? condition = null, Routine? routine = null) =>
        (When, GameTime, RealTime, Condition, Awaited) = (moment, gameSeconds, realSeconds, condition, routine);

    internal enum Moment
    {
        Frame,
        PhysicsStep,
        EndOfFrame,
    }

    public static Wait Frame => default;

    public static Wait PhysicsStep => new(Moment.PhysicsStep);

    public static Wait EndOfFrame => new(Moment.EndOfFrame);

    internal Moment When { get; }

    internal float GameTime { get; }

    internal float RealTime { get; }

    internal Func<bool>? Condition { get; }

    internal Routine? Awaited { get; }

    /// <summary>Waits until another routine has ended.</summary>
    public static implicit operator Wait(Routine routine) => new(Moment.Frame, routine: routine);

    public static Wait Seconds(float seconds) => new(Moment.Frame, gameSeconds: seconds);

    public static Wait RealSeconds(float seconds) => new(Moment.Frame, realSeconds: seconds);

    /// <summary>Tests the condition once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(Moment.Frame, condition: condition);
}
