/*
 * Clicks animated and cooldown buttons and counts in presses the actions that really run. A
 * SuperButton acts when its bounce ends, so the tests let game time pass before they count.
 */
namespace Lumetra.Tests.UI;

public sealed class ButtonTests : IDisposable
{
    private readonly Robot game = Stage.Launch();
    private int presses;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_bouncing_button_acts_afterwards_and_locks_its_kind_until_a_moment_after_that()
    {
        var (first, second) = (Bouncing(), Bouncing());
        first.OnClick();
        second.OnClick();
        Assert.Equal(0, presses);
        // The click that follows is dropped, not postponed: the count is still 1 a second later.
        game.Wait(0.5f);
        second.OnClick();
        game.Wait(1);
        Assert.Equal(1, presses);
        second.OnClick();
        game.Wait(1);
        Assert.Equal(2, presses);
    }

    /// <summary>
    /// Hiding the button cancels both pending actions. Left visible, it runs one for each click,
    /// even though the second came in mid bounce.
    /// </summary>
    [Theory]
    [InlineData(true, 0), InlineData(false, 2)]
    public void A_button_hidden_or_pressed_again_in_mid_bounce_returns_to_its_size(bool hidden, int expectedPresses)
    {
        var button = Bouncing();
        button.lockOtherButtonsDuringAnim = false;
        button.OnClick();
        Assert.True(button.Owner.LocalScale.X > 1);
        button.OnClick();
        button.Owner.SetActive(!hidden);
        game.Wait(1);
        Assert.Equal((Vector2.One, expectedPresses), (button.Owner.LocalScale, presses));
    }

    [Fact]
    public void The_shared_cooldown_runs_in_real_time_and_refused_presses_do_not_prolong_it()
    {
        Time.Scale = 0;
        for (var frame = 0; frame < 6; frame++)
        {
            // A new button each frame shows that the cooldown belongs to the class. Were it
            // prolonged by refused presses or stopped by the zero time scale, the count would stay
            // at 1.
            new ButtonWithCooldown { Clicked = () => presses++ }.OnClick();
            game.Step();
        }

        Assert.Equal(2, presses);
    }

    private SuperButton Bouncing() => Stage.Add(new SuperButton { onAnimFinish = () => presses++ }, new Widget());
}
