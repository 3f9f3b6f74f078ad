/*
 * Plays a small fixture level through the robot and checks that the HUD, the pause, the clock and
 * the eraser tutorial let go of the player however a moment ends. xUnit builds a new instance for
 * every case, so each starts with its own launch and a freshly entered fixture. Reach brings play
 * to a named moment, the test acts on it, and AssertNothingIsHeldUp then reads the shared state
 * that could outlive the moment.
 */
using Lumetra.Composition;

namespace Lumetra.Tests.Menus;

public sealed class HudTests : IDisposable
{
    // The first line is dropped behind the bird, which then walks into the eraser tutorial.
    private const string Level = """
        {
          "name": "Fixture", "environment": "City", "start": [-3, -1], "goal": [4, -1],
          "pieces": [{ "kind": "ground", "box": [-5.4, -3.1, 5.4, -1] }],
          "solution": [{ "draw": [[-5, -0.8], [-4, -0.8]] }, { "erase": [[-4.5, -0.5], [-4.5, -1.2]], "when": [-2, -0.7] }]
        }
        """;

    private readonly Robot game = Robot.Launch();
    private readonly Attempt attempt;

    public HudTests() => attempt = game.EnterFixture(Level);

    /// <summary>
    /// Pairs a moment for Reach with the way out: true presses Leave, false the back key. "waiting"
    /// has no case in Reach, so there the level is left untouched.
    /// </summary>
    public static TheoryData<string, bool> Exits => new()
    {
        { "waiting", true }, { "hint", false }, { "restart pending", true }, { "restart fading", false },
        { "asked for the eraser", true }, { "asked for the eraser", false }, { "shown where to erase", true },
    };

    public void Dispose() => game.Dispose();

    [Theory, MemberData(nameof(Exits))]
    public void Leaving_by_button_or_back_key_leaves_nothing_behind_for_the_menus_or_the_next_level(string moment, bool byButton)
    {
        Reach(moment);
        if (byButton)
            game.Press("Leave");
        else
            game.PressBack();
        // Long enough for a restart that is pending or fading to go off if leaving had not
        // cancelled it.
        game.Wait(3);

        Assert.True(game.IsOn(PanelID.LevelSelect));
        Assert.Null(Game.Inst.CurrentLevelSegment);
        Assert.False(PNL_HUD.Inst.IsLive);
        AssertNothingIsHeldUp();

        // The next level is entered and won as well, because static pause and tutorial flags would
        // carry a leftover into it.
        game.Press("Level 1");
        game.Wait(1);
        AssertNothingIsHeldUp();
        Assert.False(DrawingManager.Inst.Erasing);
        DrawFirstLine();
        game.WaitUntil(() => Robot.HasWon, 15);
    }

    [Fact]
    public void The_eraser_tutorial_holds_play_until_the_player_has_picked_the_eraser_and_rubbed()
    {
        Reach("asked for the eraser");
        Assert.Equal(0, Time.Scale);

        game.Press("Erase");
        game.Wait(1);
        // Picking the eraser sets the clock going again while Game.Paused stays true, so the two
        // are checked apart.
        Assert.True(Game.Paused && DrawingManager.Inst.ftueEraserInstance.Owner.IsActive);
        Assert.Equal(1, Time.Scale);

        // The stroke runs down x = -4.5 from -0.5 to -1.2, so it crosses the first line, drawn
        // from x = -5 to -4, whether that is still at y = -0.8 or has dropped to the ground at -1.
        attempt.Draw(attempt.Level.Solution[1].Path);
        game.Step(2);
        AssertNothingIsHeldUp();
    }

    [Fact]
    public void Drawing_instead_of_erasing_ends_the_eraser_tutorial_a_few_steps_on()
    {
        Reach("shown where to erase");
        game.Press("Draw");
        attempt.Draw(new(-5, 0), new(-4.2f, 0));
        game.Wait(2);

        Assert.True(Game.LevelStarted);
        AssertNothingIsHeldUp();
    }

    [Fact]
    public void The_third_death_brings_advice_to_take_the_hint_until_it_is_taken()
    {
        // Elements are evaluated left to right, so these are three deaths in a row and just the
        // third brings the advice.
        Assert.Equal([false, false, true], [IsAdvisedAfterADeath(), IsAdvisedAfterADeath(), IsAdvisedAfterADeath()]);

        // It is no obstacle to the pen.
        attempt.Draw(new(4.83f, 1.55f), new(4, 1.55f));
        game.WaitUntil(() => Game.LevelStarted);
        Assert.False(game.Shows("Stuck?"));
        Assert.True(IsAdvisedAfterADeath());

        game.Press("Hint");
        Assert.False(game.Shows("Stuck?"));
        Assert.False(IsAdvisedAfterADeath());

        bool IsAdvisedAfterADeath()
        {
            // What counts as a death here is a Reset after the level has started; the wait lets
            // the restart finish.
            Reach("restart pending");
            game.Wait(3);
            return game.Shows("Stuck?");
        }
    }

    [Fact]
    public void Resetting_during_the_eraser_tutorial_starts_a_clean_attempt()
    {
        Reach("asked for the eraser");
        game.Press("Reset");
        game.Wait(4);

        Assert.True(DrawingManager.Inst.Enabled);
        Assert.False(Game.LevelStarted);
        AssertNothingIsHeldUp();
    }

    [Fact]
    public void A_star_falls_off_the_ink_bar_as_the_ink_passes_it_and_is_back_for_the_next_attempt()
    {
        var hud = PNL_HUD.Inst;
        game.HoldAt(new Vector2(0, 1.5f));
        // The pen creeps right in steps of 0.02 until the marker leaves "On". The bound of x +
        // 0.5, 2.2 for the first marker and 3.9 for the second, ends the loop if the marker does
        // not fall, and the "Off" check then fails. The second round goes on from where the pen
        // stopped, as the stroke is still held.
        foreach (var (marker, x) in new[] { (hud.starMarkerAnim3, 1.7f), (hud.starMarkerAnim2, 3.4f) })
        {
            Assert.Equal("On", marker.StateName);
            for (var reach = Pointer.WorldPosition.X; marker.StateName == "On" && reach < x + 0.5f; reach += 0.02f)
                game.MoveTo(new Vector2(reach, 1.5f));
            Assert.Equal("Off", marker.StateName);
            Assert.Equal(hud.leadSlider.fill.WorldRect.Right, marker.Owner.Position.X, tolerance: 0.08f);
        }

        game.Release();
        game.WaitUntil(() => Game.LevelStarted);
        game.Press("Reset");
        game.Wait(4);
        Assert.Equal(("On", "On", 1f), (hud.starMarkerAnim2.StateName, hud.starMarkerAnim3.StateName, hud.leadSlider.Value));
    }

    [Fact]
    public void A_ticket_flies_to_the_first_empty_slot_and_fills_it()
    {
        var hud = PNL_HUD.Inst;
        var slot = hud.ticketDisplay.Children[0].Position;
        Assert.Equal(slot, hud.GetFlyoutWorldDestination());

        Game.LuckyTickets++;
        hud.ScratchieFlyout(Vector2.Zero);
        game.Step();
        Assert.Equal([Icons.TicketEmpty, Icons.TicketEmpty, Icons.TicketEmpty], Slots());
        game.Wait(1);
        Assert.Equal([Icons.Ticket, Icons.TicketEmpty, Icons.TicketEmpty], Slots());

        IEnumerable<Sprite?> Slots() =>
            hud.ticketDisplay.AllBelow<Image>().OrderBy(image => image.Owner.Position.X).Select(image => image.Sprite);
    }

    /// <summary>
    /// Time.Scale, Game.Paused and EraserFtueActive are static and outlive a level, so they are
    /// read along with the objects on the screen. A button scale of one shows that its animation
    /// has not left it at another size.
    /// </summary>
    private static void AssertNothingIsHeldUp()
    {
        Assert.Equal(1, Time.Scale);
        Assert.False(Game.Paused);
        Assert.False(PNL_HUD.EraserFtueActive);
        Assert.False(Fader.Inst.Owner.IsActive);
        Assert.False(DrawingManager.Inst.ftueEraserInstance.Owner.IsActive);
        Assert.Equal(Vector2.One, PNL_HUD.Inst.erasingBtnAnim.Owner.LocalScale);
    }

    private void DrawFirstLine()
    {
        attempt.Draw(attempt.Level.Solution[0].Path);
        game.WaitUntil(() => Game.LevelStarted);
    }

    /// <summary>
    /// Moments build on each other: "shown where to erase" passes through "asked for the eraser"
    /// and "hint", so the hint is taken before the first line is drawn. A name without a case does
    /// nothing, so a new moment needs a case of its own.
    /// </summary>
    private void Reach(string moment)
    {
        switch (moment)
        {
            case "hint":
                game.Press("Hint");
                Assert.True(Game.Paused);
                break;
            case "restart pending":
                DrawFirstLine();
                game.Press("Reset");
                break;
            case "restart fading":
                Reach("restart pending");
                game.WaitUntil(() => Fader.Inst.Owner.IsActive);
                break;
            case "asked for the eraser":
                Reach("hint");
                DrawFirstLine();
                game.WaitUntil(() => PNL_HUD.EraserFtueActive);
                break;
            case "shown where to erase":
                Reach("asked for the eraser");
                game.Press("Erase");
                break;
        }
    }
}
