namespace Lumetra;

// Loops that report their progress once a frame. The first report comes inside Start, already one frame along.
public static partial class QuessaUtils
{
    /// <summary>Reports progress from <paramref name="skipTo"/> to exactly 1 (counting down: to exactly 0), then finishes.</summary>
    /// <remarks>To count all the way down, pass a <paramref name="skipTo"/> of 1.</remarks>
    public static IEnumerable<Wait> TimerLoop(
        float time, Action<float>? onRepeat, Action? onFinish, bool countDown = false, bool smoothStep = true, float skipTo = 0)
    {
        return TimerLoopWithUpdateCondition(time, Report, onFinish, countDown, smoothStep, skipTo);

        bool Report(float progress)
        {
            onRepeat?.Invoke(progress);
            return true;
        }
    }

    /// <summary>Reports linear progress over the whole range.</summary>
    public static IEnumerable<Wait> TimerLoop(float time, Action<float>? onRepeat, bool countDown = false) =>
        TimerLoop(time, onRepeat, null, countDown, smoothStep: false, skipTo: countDown ? 1 : 0);

    /// <summary>A timer loop that does not advance in frames in which <paramref name="onRepeat"/> answers false.</summary>
    public static IEnumerable<Wait> TimerLoopWithUpdateCondition(
        float time, Func<float, bool>? onRepeat, Action? onFinish, bool countDown = false, bool smoothStep = true, float skipTo = 0)
    {
        var elapsed = time * (countDown ? Math.Clamp(1 - skipTo, 0, 1) : skipTo);
        while (time > 0 && elapsed + Time.Delta < time)
        {
            var next = elapsed + Time.Delta;
            var progress = smoothStep ? Maths.SmoothStep(next / time) : next / time;
            if (onRepeat?.Invoke(Directed(progress, countDown)) ?? true)
                elapsed = next;
            yield return Wait.Frame;
        }
        onRepeat?.Invoke(Directed(1, countDown));
        onFinish?.Invoke();
    }

    /// <summary>A linear timer loop that gives up, without a last value, as soon as the condition holds.</summary>
    public static IEnumerable<Wait> TimerLoopCancellable(
        float time, Func<bool> endCondition, Action<float>? onRepeat,
        Action? onFinish = null, Action? onCancel = null, bool countDown = false) =>
        LinearLoop(time, onRepeat, countDown, Finale(onRepeat, onFinish, countDown), endCondition, onCancel);

    /// <summary>A linear timer loop that ends early when the condition holds: silently, or as if its time were up.</summary>
    public static IEnumerable<Wait> TimerLoopWithEndCondition(
        float time, Func<bool> endCondition, Action<float>? onRepeat,
        Action? onFinish = null, bool countDown = false, bool finalActionOnCondition = false)
    {
        var finale = Finale(onRepeat, onFinish, countDown);
        return LinearLoop(time, onRepeat, countDown, finale, endCondition, finalActionOnCondition ? finale : null);
    }

    /// <summary>A linear timer loop that stands still while paused, and ends with <paramref name="onFinish"/> for a last value.</summary>
    public static IEnumerable<Wait> PausableTimerLoop(
        float time, Action<float>? onRepeat, Action? onFinish, Func<bool> paused, Func<bool>? cancel = null, bool countDown = false) =>
        LinearLoop(time, onRepeat, countDown, onFinish, cancel, paused: paused);

    /// <summary>A linear timer loop that stands still while paused.</summary>
    public static IEnumerable<Wait> PausableTimerLoop(
        float time, Action<float>? onRepeat, Func<bool> paused, Func<bool>? cancel = null, bool countDown = false) =>
        LinearLoop(time, onRepeat, countDown, Finale(onRepeat, null, countDown), cancel, paused: paused);

    /// <summary>A linear timer loop on the real clock.</summary>
    public static IEnumerable<Wait> TimerLoopIgnoreTimescale(float time, Action<float>? onRepeat, bool countDown = false) =>
        TimerLoopIgnoreTimescale(time, onRepeat, Finale(onRepeat, null, countDown), countDown);

    /// <summary>A linear timer loop on the real clock, which ends with <paramref name="onFinish"/> for a last value.</summary>
    public static IEnumerable<Wait> TimerLoopIgnoreTimescale(float time, Action<float>? onRepeat, Action? onFinish, bool countDown = false)
    {
        var start = Time.RealNow;
        while (Time.RealNow < start + time)
        {
            onRepeat?.Invoke(Directed((Time.RealNow - start) / time, countDown));
            yield return Wait.Frame;
        }
        onFinish?.Invoke();
    }

    private static IEnumerable<Wait> LinearLoop(
        float time, Action<float>? onRepeat, bool countDown, Action? onTimeUp,
        Func<bool>? cancel, Action? onCancel = null, Func<bool>? paused = null)
    {
        var elapsed = 0f;
        while (!Holds(cancel))
        {
            if (!Holds(paused))
            {
                elapsed += Time.Delta;
                if (elapsed >= time)
                {
                    onTimeUp?.Invoke();
                    yield break;
                }
                onRepeat?.Invoke(Directed(elapsed / time, countDown));
            }
            yield return Wait.Frame;
        }
        onCancel?.Invoke();
    }

    private static Action Finale(Action<float>? onRepeat, Action? onFinish, bool countDown) => () =>
    {
        onRepeat?.Invoke(Directed(1, countDown));
        onFinish?.Invoke();
    };

    private static float Directed(float progress, bool countDown) => countDown ? 1 - progress : progress;

    private static bool Holds(Func<bool>? condition) => condition is not null && condition();
}
