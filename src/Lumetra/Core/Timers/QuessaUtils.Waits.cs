namespace Lumetra;

// Waits on a condition. None of them tests it inside Start: the first test comes one frame later.
public static partial class QuessaUtils
{
    private const float Forever = float.PositiveInfinity;

    /// <summary>Finishes when the condition holds or <paramref name="maxTime"/> has passed.</summary>
    public static IEnumerable<Wait> WaitForCondition(Func<bool> endCondition, Action? onFinish, float maxTime = Forever) =>
        RepeatTilCondition(endCondition, null, onFinish, maxTime: maxTime);

    /// <summary>Finishes when the condition has held without a break. The time limit only counts while it does not hold.</summary>
    public static IEnumerable<Wait> WaitForConditionForDuration(
        Func<bool> endCondition, float duration, Action? onFinish = null, float maxTime = Forever) =>
        WaitUntilHeld(endCondition, duration, static () => Time.Now, onFinish, maxTime);

    /// <summary>Finishes when the condition has held for this many frames after the one in which it was first seen.</summary>
    public static IEnumerable<Wait> WaitForConditionForFrames(
        Func<bool> endCondition, int frames, Action? onFinish = null, float maxTime = Forever) =>
        WaitUntilHeld(endCondition, frames, static () => Time.Frame, onFinish, maxTime);

    /// <summary>Finishes when the condition has held without a break, not counting pauses. Cancelling ends it silently.</summary>
    public static IEnumerable<Wait> WaitForConditionForDurationCancellable(
        Func<bool> endCondition, float duration, Func<bool> cancelCondition, Func<bool>? pauseCondition = null, Action? onFinish = null)
    {
        float? held = null;
        while (held is null || held < duration)
        {
            yield return Wait.Frame;
            if (cancelCondition())
                yield break;

            if (held is null)
                held = !Holds(pauseCondition) && endCondition() ? 0 : null;
            else if (!endCondition())
                held = null;
            else if (!Holds(pauseCondition))
                held += Time.Delta;
        }
        onFinish?.Invoke();
    }

    /// <summary>Repeats every frame until the condition holds or <paramref name="maxTime"/> has passed.</summary>
    public static IEnumerable<Wait> RepeatTilCondition(
        Func<bool> endCondition, Action? onRepeat, Action? onFinish, bool callOnStart = false, float maxTime = Forever)
    {
        var start = Time.Now;
        if (callOnStart)
            onRepeat?.Invoke();
        yield return Wait.Frame;

        while (!endCondition() && Time.Now - start < maxTime)
        {
            onRepeat?.Invoke();
            yield return Wait.Frame;
        }
        onFinish?.Invoke();
    }

    /// <summary>Repeats at an interval, at most once a frame, until the condition holds.</summary>
    public static IEnumerable<Wait> RepeatIntervalTilCondition(
        float interval, Func<bool>? endCondition, Action? onRepeat, Action? onFinish, bool callOnStart = false)
    {
        if (callOnStart)
            onRepeat?.Invoke();
        var remaining = interval;
        yield return Wait.Frame;

        while (!Holds(endCondition))
        {
            remaining -= Time.Delta;
            if (remaining <= 0)
            {
                onRepeat?.Invoke();
                remaining += interval;
            }
            yield return Wait.Frame;
        }
        onFinish?.Invoke();
    }

    private static IEnumerable<Wait> WaitUntilHeld(Func<bool> condition, float length, Func<float> clock, Action? onFinish, float maxTime)
    {
        var start = Time.Now;
        float? heldSince = null;
        while (heldSince is null || clock() - heldSince < length)
        {
            yield return Wait.Frame;
            if (heldSince is null && Time.Now - start >= maxTime)
                break;
            heldSince = condition() ? heldSince ?? clock() : null;
        }
        onFinish?.Invoke();
    }
}
