/*
 * Tests moving platforms and grabbers together with the character and drawn lines: riding, being
 * blocked, waiting for a hint, and carrying the character off. Each test enters a fixture, starts
 * the level with a line and lets more time pass than the movement needs before it compares
 * positions. Positions are read through Bird and Find, which look at the current level and
 * character at that moment.
 */
using static Lumetra.Tests.Gameplay.Objects.Yard;

namespace Lumetra.Tests.Gameplay.Objects;

public class MoverTests
{
    [Theory]
    [InlineData(0, 2), InlineData(3, 0), InlineData(2, 1)]
    public void The_character_rides_a_platform(float right, float up)
    {
        using var game = Robot.Launch();
        game.EnterFixture($$"""
            {
              "name": "Ride", "environment": "City", "start": [-2, -0.88], "survive": 20, "standStill": true,
              "pieces": [{ "kind": "mover", "at": [-2, -1], "to": [{{right - 2}}, {{up - 1}}], "time": 2.5, "run": "once" }],
              "solution": [{ "draw": [[-5, 2], [5, 2]] }]
            }
            """);
        // Taken before the platform moves. The character stands still by rule, so any shift from
        // here is the platform's doing.
        var start = Bird;
        game.StartWith(Aside);
        game.Wait(3);

        Assert.True(Game.LevelStarted);
        Assert.InRange(Vector2.Distance(Bird, start + new Vector2(right, up)), 0, 0.2f);
    }

    /// <summary>
    /// The line hangs at x = -0.77. A mover that heeds it comes to rest with its middle at -1.6,
    /// and one that does not goes on to its end at 2.
    /// </summary>
    [Theory]
    [InlineData(true, -1.6f), InlineData(false, 2)]
    public void A_line_stops_only_a_mover_that_heeds_lines(bool stopsAtLines, float reaches)
    {
        using var game = Robot.Launch();
        game.EnterYard($$"""
            { "kind": "mover", "at": [-2, 0], "to": [2, 0], "time": 2, "run": "once",
              "stopsAtLines": {{(stopsAtLines ? "true" : "false")}} },
            { "kind": "anchor", "at": [-0.77, 1] }
            """, Still);
        game.StartWith(new(-0.77f, 1.2f), new(-0.77f, -0.5f));
        game.Wait(3);
        Assert.Equal(reaches, Find<MovingObject>().Owner.Position.X, 0.1f);
        Assert.Equal(stopsAtLines ? 1 : 0, game.Heard.Count(cue => cue == "Obstacle_Mover_Bump"));

        // With the line gone the blocked mover must finish its trip unaided, while the other must
        // stay at its end.
        DrawingManager.Inst.DestroyLines();
        game.Wait(2);
        Assert.Equal(2, Find<MovingObject>().Owner.Position.X, 0.001f);
    }

    [Fact]
    public void A_shuttle_waits_at_the_hints_moment_and_never_jumps_when_a_line_lands()
    {
        using var game = Robot.Launch();
        game.EnterYard("""{ "kind": "mover", "at": [0, 0], "to": [4, 0], "time": 2, "phase": 0.25, "starts": "atOnce" }""",
            Still + """ "hintPauseTime": 2, """);
        var mover = Find<MovingObject>();
        Level.SetHintsEnabled(true);
        game.Wait(1);
        Assert.Equal(0.75f, mover.currentPos, 0.001f);

        var (last, longestStep) = (mover.Owner.Position.X, 0f);
        // The right-hand side is worked out in full before either variable is set, so the step is
        // measured from the previous position even though last changes in the same statement.
        game.Stepped += () =>
            (last, longestStep) = (mover.Owner.Position.X, Math.Max(longestStep, Math.Abs(mover.Owner.Position.X - last)));
        game.StartWith(Aside);
        game.Wait(1.5f);
        game.Drag([new(-3, 2), new(-2, 2)]);
        game.Wait(4);
        // The lower limit proves that the mover moved at all; the upper one catches a jump at the
        // start or when the second line lands.
        Assert.InRange(longestStep, 0.01f, 0.06f);
    }

    [Fact]
    public void The_character_outlives_a_level_that_is_left_while_a_grabber_holds_it()
    {
        using var game = Robot.Launch();
        game.EnterYard("""{ "kind": "grabber", "at": [-3, 0.5] }""");
        game.StartWith(Aside);
        // The level must be left while the character is held, since that is when it could be
        // removed along with the grabber.
        game.WaitUntil(() => Find<Grabber>().Grabbed);

        game.PressBack();
        game.Wait(3);
        game.EnterYard("""{ "kind": "anchor", "at": [0, 2] }""");
        game.StartWith(Aside);
        game.Wait(0.5f);
        // From its start at x = -4 the character should have walked to about -3.4 in half a
        // second, which shows it is both present and free to move.
        Assert.InRange(Vector2.Distance(Bird, new Vector2(-3.4f, -1.74f)), 0, 0.1f);
    }

    [Fact]
    public void A_grabber_carries_off_the_character_unless_it_has_taken_bait()
    {
        using var game = Robot.Launch();
        var attempt = game.EnterYard("""{ "kind": "grabber", "at": [-1, 0.5] }""");
        game.StartWith(Aside);
        game.Wait(5);
        Assert.True(Game.LevelStarted);
        Assert.InRange(Vector2.Distance(Bird, new Vector2(-1, 0.5f)), 0, 0.5f);

        Game.PlayerInstance!.Kill(null);
        attempt = new Attempt(game);
        // This line lies right below the grabber, across the character's path, and serves as the
        // bait that lets the character go by.
        game.StartWith(new(-1.4f, -1.8f), new(-0.6f, -1.8f));
        Assert.True(attempt.SeeItThrough().Won);
    }
}
