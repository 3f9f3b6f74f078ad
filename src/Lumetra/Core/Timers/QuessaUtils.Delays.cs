namespace Lumetra;

public static partial class QuessaUtils
{
    /// <summary>Finishes after this much game time, and never inside Start.</summary>
    public static IEnumerable<Wait> Delay(float delay, Action? onFinish) => After(Wait.Seconds(delay), onFinish);

    /// <summary>A delay that stands still while paused and can be cut short.</summary>
    public static IEnumerable<Wait> Delay(float delay, Action? onFinish = null, Func<bool>? paused = null, Func<bool>? skip = null)
    {
        var remaining = delay;
        while (remaining >= 0 && !Holds(skip))
        {
            yield return Wait.Frame;
            if (!Holds(paused))
                remaining -= Time.Delta;
        }
        onFinish?.Invoke();
    }

    public static IEnumerable<Wait> DelayFrames(int frames, Action onFinish)
    {
        for (var frame = 0; frame < frames; frame++)
            yield return Wait.Frame;
        onFinish();
    }

    public static IEnumerable<Wait> NextFrame(Action onNextFrame) => After(Wait.Frame, onNextFrame);

    /// <summary>Finishes at the next physics step.</summary>
    public static IEnumerable<Wait> FixedUpdate(Action onNextFrame) => After(Wait.PhysicsStep, onNextFrame);

    /// <summary>Finishes once this frame has been drawn.</summary>
    public static IEnumerable<Wait> LateUpdate(Action onNextFrame) => After(Wait.EndOfFrame, onNextFrame);

    private static IEnumerable<Wait> After(Wait wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }
}
