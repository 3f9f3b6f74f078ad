/*
 * Runs a callback later, as a routine on a component: after a time, at the end of the frame, after
 * some frames or once a condition holds. The public methods choose the wait, and two private
 * iterators sit it out and then call back.
 */
namespace Lumetra;

// Waits that start themselves on the given component. Their conditions are tested at once, inside the call.
public static partial class HaldorUtils
{
    public static Routine WaitToExecute(this Component behaviour, float duration, Action? callback, bool useRealtime = false) =>
        behaviour.Start(CallbackAfterOperation_CR(useRealtime ? Wait.RealSeconds(duration) : Wait.Seconds(duration), callback));

    public static Routine WaitToExecute(this Component behaviour, Func<bool> condition, Action? callback) =>
        behaviour.ExecuteOnConditionOrAfterTime(condition, float.MaxValue, callback);

    public static Routine ExecuteAtEndOfFrame(this Component behaviour, Action? callback) =>
        behaviour.Start(CallbackAfterOperation_CR(Wait.EndOfFrame, callback));

    public static Routine ExecuteOnConditionOrAfterTime(
        this Component behaviour, Func<bool> condition, float maxDuration, Action? callback, bool useRealtime = false) =>
        behaviour.Start(WaitForConditionOrTime_CR(condition, maxDuration, useRealtime, callback));

    public static Routine ExecuteAfterFrames(this Component behaviour, int frames, Action? callback)
    {
        // Each test of the condition adds one, and tests come a frame apart. For 2 frames they see
        // 0, 1 and 2, so two frames pass; for 0 the callback runs inside the call.
        var counted = 0;
        return behaviour.WaitToExecute(() => counted++ >= frames, callback);
    }

    private static IEnumerable<Wait> CallbackAfterOperation_CR(Wait instruction, Action? callback)
    {
        yield return instruction;
        callback?.Invoke();
    }

    private static IEnumerable<Wait> WaitForConditionOrTime_CR(Func<bool> condition, float maxDuration, bool useRealtime, Action? callback)
    {
        // Time is checked first, so a limit of 0 skips the condition. The callback is not told
        // which of the two ended the wait.
        for (var elapsed = 0f; elapsed < maxDuration && !condition(); elapsed += useRealtime ? Time.RealDelta : Time.Delta)
            yield return Wait.Frame;
        callback?.Invoke();
    }
}
