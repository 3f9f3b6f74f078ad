/*
 * Checks the timer and wait routines by the exact frame in which they call back. Each case gets
 * its own launched game, a host component that runs the routine, and a shared list of calls.
 * Report adds progress values to that list, and Done adds the number of frames since the start.
 * Run starts one routine, lets a second of game time pass and joins the list into one line to
 * compare, so a callback that is missing, extra or a frame late changes the text.
 */
using static Lumetra.QuessaUtils;

namespace Lumetra.Tests.Core;

public sealed class TimerTests : IDisposable
{
    /// <summary>
    /// Durations are written as multiples of this, so a case can speak in frames: 4 * Frame is a
    /// timer of four frames.
    /// </summary>
    private const float Frame = 1f / Stage.FrameRate;

    /// <summary>
    /// Initialisers run from top to bottom, and the order matters: the game must be up before the
    /// host joins its stage, and startFrame must be read after the launch so that FramesGone starts
    /// at 0.
    /// </summary>
    private readonly Robot game = Stage.Launch();
    private readonly Component host = Stage.Add(new PooledObject());
    private readonly List<string> calls = [];
    private readonly int startFrame = Time.Frame;

    private int FramesGone => Time.Frame - startFrame;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The first step counts in the starting frame, so four frames report in frames 0 to 3 and end
    /// with done@3. Smoothing turns 0.25 into 3 * 0.0625 - 2 * 0.015625 = 0.156, shown as 0.16.
    /// skipTo is the progress to start from, in the direction of travel: counting down from 1 gives
    /// the full run, from 0 only the last value. A timer of no length still reports its end value
    /// once.
    /// </summary>
    [Theory]
    [InlineData(4, false, false, 0, "0.25 0.5 0.75 1 done@3")]
    [InlineData(4, false, true, 0, "0.16 0.5 0.84 1 done@3")]
    [InlineData(4, false, false, 0.5f, "0.75 1 done@1")]
    [InlineData(4, true, false, 1, "0.75 0.5 0.25 0 done@3")]
    [InlineData(4, true, false, 0, "0 done@0")]
    [InlineData(0, false, true, 0, "1 done@0")]
    public void A_timer_loop_starts_a_frame_along_and_ends_exactly(
        int frames, bool countDown, bool smooth, float skipTo, string expected) =>
        Assert.Equal(expected, Run(TimerLoop(frames * Frame, Report, Done, countDown, smooth, skipTo)));

    [Fact]
    public void The_short_timer_loop_counts_all_the_way_down() =>
        Assert.Equal("0.75 0.5 0.25 0", Run(TimerLoop(4 * Frame, Report, countDown: true)));

    /// <summary>
    /// Frame 0 counts, frames 1 and 2 are refused, and frames 3, 4 and 5 bring the other three
    /// steps, hence done@5.
    /// </summary>
    [Fact]
    public void A_refused_step_is_taken_back() =>
        Assert.Equal("done@5", Run(TimerLoopWithUpdateCondition(4 * Frame, _ => !During(1, 2), Done)));

    [Fact]
    public void A_cancelled_loop_has_no_last_value_and_does_not_finish() =>
        Assert.Equal("0.25 0.5 off", Run(TimerLoopCancellable(4 * Frame, () => FramesGone == 2, Report, Done, () => calls.Add("off"))));

    /// <summary>
    /// Progress moves in frames 0, 3 and 4. The fourth step, in frame 5, calls Done without
    /// reporting 1.
    /// </summary>
    [Fact]
    public void A_pausable_loop_stands_still_and_finishes_without_a_last_value() =>
        Assert.Equal("0.25 0.5 0.75 done@5", Run(PausableTimerLoop(4 * Frame, Report, Done, () => During(1, 2))));

    [Fact]
    public void Only_the_real_time_loop_runs_while_time_stands_still()
    {
        // With the scale at 0 the plain delay makes no progress, so its word must be missing from
        // the result. The real-time loop also reports its starting 0, which the scaled loops leave
        // out.
        Time.Scale = 0;
        host.Start(Delay(Frame, () => calls.Add("delay")));
        Assert.Equal("0 0.5 1", Run(TimerLoopIgnoreTimescale(2 * Frame, Report)));
    }

    /// <summary>
    /// A four-frame hold ends five frames after it begins or was last broken: a break in frame 3
    /// gives 3 + 5 = 8, and two paused frames give 5 + 2 = 7. The two-frame limit does not cut
    /// short a hold whose condition is true. A delay of 2.5 frames would end in frame 3, and two
    /// paused frames move it to 5.
    /// </summary>
    [Theory]
    [InlineData("a condition that holds already", "done@1")]
    [InlineData("a condition that times out", "done@4")]
    [InlineData("a held condition that breaks once", "done@8")]
    [InlineData("a held condition that outlasts its time limit", "done@5")]
    [InlineData("a held condition with a pause", "done@7")]
    [InlineData("a held condition that is cancelled", "")]
    [InlineData("a condition held for frames", "done@3")]
    [InlineData("no delay", "done@1")]
    [InlineData("a negative delay", "done@0")]
    [InlineData("a paused delay", "done@5")]
    [InlineData("a skipped delay", "done@2")]
    [InlineData("three frames", "done@3")]
    [InlineData("no frames", "done@0")]
    public void A_wait_ends_in_its_frame(string wait, string expected) => Assert.Equal(expected, Run(wait switch
    {
        "a condition that holds already" => WaitForCondition(() => true, Done),
        "a condition that times out" => WaitForCondition(() => false, Done, 4 * Frame),
        "a held condition that breaks once" => WaitForConditionForDuration(() => !During(3, 3), 4 * Frame, Done),
        "a held condition that outlasts its time limit" => WaitForConditionForDuration(() => true, 4 * Frame, Done, 2 * Frame),
        "a held condition with a pause" =>
            WaitForConditionForDurationCancellable(() => true, 4 * Frame, () => false, () => During(2, 3), Done),
        "a held condition that is cancelled" =>
            WaitForConditionForDurationCancellable(() => true, 4 * Frame, () => During(3, 3), null, Done),
        "a condition held for frames" => WaitForConditionForFrames(() => true, 2, Done),
        "no delay" => Delay(0, Done, paused: null),
        "a negative delay" => Delay(-1, Done, paused: null),
        "a paused delay" => Delay(2.5f * Frame, Done, () => During(1, 2)),
        "a skipped delay" => Delay(10, Done, skip: () => During(2, 2)),
        "three frames" => DelayFrames(3, Done),
        "no frames" => DelayFrames(0, Done),
        _ => throw new ArgumentException(wait),
    }));

    [Fact]
    public void Waits_that_start_themselves_test_at_once()
    {
        // Here a condition that already holds fires inside the call, in frame 0, while the
        // WaitForCondition routine above takes until frame 1.
        host.WaitToExecute(() => true, Done);
        host.ExecuteAfterFrames(2, Done);
        host.ExecuteOnConditionOrAfterTime(() => false, 3 * Frame, Done);
        game.Step(5);
        Assert.Equal(["done@0", "done@2", "done@3"], calls);
    }

    private string Run(IEnumerable<Wait> routine)
    {
        host.Start(routine);
        game.Wait(1);
        return string.Join(' ', calls);
    }

    /// <summary>
    /// Both ends are inclusive, so During(3, 3) is true for exactly one frame.
    /// </summary>
    private bool During(int firstFrame, int lastFrame) => FramesGone >= firstFrame && FramesGone <= lastFrame;

    private void Report(float progress) => calls.Add($"{progress:0.##}");

    private void Done() => calls.Add($"done@{FramesGone}");
}
