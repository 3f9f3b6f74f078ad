/*
 * Runs fades on one Fader and records what its callbacks see. The order of the recorded steps
 * shows which fade's callbacks ran.
 */
namespace Lumetra.Tests.UI;

public sealed class FaderTests : IDisposable
{
    private readonly Robot game = Stage.Launch();
    private readonly Fader fader = Stage.Add(new Fader(), new WidgetGroup());
    private readonly List<string> steps = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_fade_is_opaque_at_its_midpoint_and_still_active_at_its_finish()
    {
        fader.StartFade(2, Note("midpoint"), Note("finish"));
        game.Wait(1);
        Assert.Equal(["midpoint 1 True"], steps);
        game.Wait(1);
        Assert.Equal(["midpoint 1 True", "finish 0 True"], steps);
        Assert.False(fader.Owner.IsActive);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_fade_started_by_another_replaces_it_and_runs_to_its_end(bool atMidpoint)
    {
        Action next = () => fader.StartFade(1, Note("midpoint"), Note("finish"));
        // Replaced at its midpoint, the first fade must drop its own finish, here "stale".
        // Replaced at its finish, it must not switch off the fader that the new fade has just
        // taken over.
        fader.StartFade(1, atMidpoint ? next : null, atMidpoint ? Note("stale") : next);
        game.Wait(3);
        Assert.Equal(["midpoint 1 True", "finish 0 True"], steps);
        Assert.False(fader.Owner.IsActive);
    }

    /// <summary>
    /// Opacity and activity are read when the callback runs, not when it is made.
    /// </summary>
    private Action Note(string step) => () => steps.Add($"{step} {fader.Owner.Opacity} {fader.Owner.IsActive}");
}
