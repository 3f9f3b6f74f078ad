/*
 * Plays levels in which the bird walks by itself, to check its pace, its footsteps, the slopes it
 * can climb and the countdown that ends a blocked attempt. Levels are JSON pieces, mostly added to
 * Yard.Flat, and drawing a line sets the bird going. Countdown tests call WatchCountdown before
 * letting time run on; the list it returns goes on growing and records each change of the text,
 * starting with the blank one. An exact match therefore proves both which numbers came up and how
 * often the count began.
 */
namespace Lumetra.Tests.Character;

public sealed class WalkingTests
{
    [Theory]
    [InlineData(0.5f)]
    [InlineData(2f)]
    public void The_bird_steps_onto_a_line_without_shoving_it_away(float length)
    {
        using var game = Robot.Launch();
        var attempt = game.Enter(Yard.Flat).Draw(new(-1, -0.85f), new(-1 + length, -0.85f));
        // The line starts a little above the ground at -1, so it gets time to fall and settle
        // before its resting place is noted.
        game.Wait(0.8f);
        var line = Scene.Root.FindBelow<DrawnLine>()!.Owner;
        var lay = line.Position;

        attempt.SeeItThrough();
        Assert.True(attempt.Won);
        // The 0.8 waited above is added back, so that the range covers the whole walk.
        Assert.InRange(attempt.Seconds + 0.8f, 5, 6.2f);
        Assert.InRange(Vector2.Distance(lay, line.Position), 0, 0.05f);
    }

    [Fact]
    public void Footsteps_are_heard_on_the_ground_and_not_in_the_air()
    {
        using var game = Robot.Launch();
        // The ground ends at x = -1, so the bird walks off the edge and falls.
        var attempt = game.Enter("""{ "kind": "ground", "box": [-5.4, -3.1, -1, -1] }""").Draw(Yard.LineOutOfTheWay);
        // Below -1.1 the bird has left the ground at -1, so the steps counted next are all that it
        // may make.
        game.WaitUntil(() => Game.PlayerInstance!.Owner.Position.Y < -1.1f);
        var steps = Steps();
        Assert.InRange(steps, 7, 11);

        attempt.SeeItThrough();
        Assert.Equal(steps, Steps());

        int Steps() => game.Heard.Count(cue => cue == "Player_Footstep");
    }

    [Fact]
    public void The_bird_crosses_a_wobbly_bridge_at_its_usual_pace()
    {
        using var game = Robot.Launch();
        // Points lie 0.05 apart from x = -2 to 2, across a gap from -1.4 to 1.4, so 0.6 rests on
        // each bank. The two waves lift or lower the line by at most 0.09.
        var bridge = Enumerable.Range(0, 81)
            .Select(i => new Vector2(-2 + i / 20f, -0.75f + 0.07f * MathF.Sin(i * 0.4f) + 0.02f * MathF.Sin(i * 1.3f)));
        var attempt = game.Enter("""
            { "kind": "ground", "box": [-5.4, -3.1, -1.4, -1] }, { "kind": "ground", "box": [1.4, -3.1, 5.4, -1] }
            """).Draw([.. bridge]).SeeItThrough();

        Assert.True(attempt.Won);
        Assert.InRange(attempt.Seconds, 5, 6.5f);
    }

    [Theory]
    [InlineData(1f, true)] // 45 degrees
    [InlineData(0.75f, false)] // 53 degrees
    [InlineData(0.55f, false)] // 61 degrees
    [InlineData(0.25f, false)] // 76 degrees
    public void A_slope_is_climbed_unless_it_is_too_steep(float run, bool climbs)
    {
        using var game = Robot.Launch();
        // The hill rises 1.5 over run × 1.5, so its steepness is 1 / run: 0.75 gives a rise of 1.5
        // over 1.125, about 53 degrees. Invariant formatting keeps a decimal comma out of the
        // JSON.
        var hill = FormattableString.Invariant($"[[-5.4, -3.1], [-5.4, -1], [0, -1], [{run * 1.5f}, 0.5], [5.4, 0.5], [5.4, -3.1]]");
        var attempt = game.Enter($$"""{ "kind": "ground", "points": {{hill}} }""", "\"goal\": [4, 0.5]")
            .Draw(Yard.LineOutOfTheWay).SeeItThrough();

        Assert.Equal((climbs, !climbs), (attempt.Won, attempt.Died));
    }

    [Fact]
    public void A_blocked_bird_gets_a_countdown_which_moving_again_calls_off()
    {
        using var game = Robot.Launch();
        // Both planks stand upright and block the way. The gate vanishes at 3.8, in the middle of
        // the first countdown, and the bird walks on to the second plank, which stays.
        game.Enter(Yard.Flat + """
            , { "kind": "plank", "name": "gate", "at": [-2, -0.5], "length": 1, "turn": 90 },
            { "kind": "plank", "at": [-1, -0.5], "length": 1, "turn": 90 }
            """, """ "goal": [4, -1], "events": [{ "after": 3.8, "do": "gate.Hide" }]""").Draw(Yard.LineOutOfTheWay);

        var countdown = game.WatchCountdown();
        game.WaitUntil(() => Game.levelDeaths == 1, 12);

        // The first count breaks off after 2 when the bird moves again. The next starts afresh
        // from 3 and runs out, which is the one death waited for.
        Assert.Equal(["", "3", "2", "", "3", "2", "1", ""], countdown);
    }

    /// <summary>
    /// Each row holds a label, the level's pieces and the line to draw. The label serves only as
    /// the message when the test fails.
    /// </summary>
    public static TheoryData<string, string, Vector2[]> Wedges => new()
    {
        // The ramp rests on the step's face with its end just under the lip, and the bird rocks against the lip.
        {
            "under a lip", """{ "kind": "ground", "box": [-5.4, -3.1, 0, -1] }, { "kind": "ground", "box": [0, -3.1, 5.4, -0.3] }""",
            [new(-1.7f, -0.9f), new(0.1f, -0.32f)]
        },
        // The pen slides up the wall, and the bird jitters in the hook that it leaves.
        { "against a wall", Yard.Flat + """, { "kind": "ground", "box": [0, -3.1, 5.4, 3] }""", [new(-1.2f, -0.95f), new(0.3f, 0)] },
        // Too steep to climb, and slippery: the bird runs up, gives up, slides back and tries again.
        {
            "at the foot of steep ice", Yard.Flat + """
            , { "kind": "plank", "at": [0, -0.3], "length": 2, "thickness": 0.2, "turn": 55, "friction": 0 },
            { "kind": "ground", "box": [0.6, -3.1, 5.4, 0.5] }
            """, Yard.LineOutOfTheWay
        },
    };

    [Theory]
    [MemberData(nameof(Wedges))]
    public void A_bird_that_rocks_or_is_wedged_dies_after_one_countdown(string where, string pieces, Vector2[] line)
    {
        using var game = Robot.Launch();
        var attempt = game.Enter(pieces).Draw(line);
        var countdown = game.WatchCountdown();
        attempt.SeeItThrough();

        Assert.True(attempt.Died, where);
        // Small movements mustn't restart the count: it runs through once, without a blank in
        // between.
        Assert.Equal(["", "3", "2", "1", ""], countdown);
    }

    /// <summary>
    /// In the first row a bumper on the wall sends the bird back to a goal behind it. In the second
    /// the lift's top starts at -1.12 + 0.12 = -1, level with the ground, and rises to 0.5, level
    /// with the ledge and the goal. It spans x from -1 to 0.8, where the ledge begins.
    /// </summary>
    [Theory]
    [InlineData("""{ "kind": "ground", "box": [1, -3.1, 5.4, 3] }, { "kind": "bumper", "at": [1, -0.65], "turn": 90, "power": 1 }""",
        "[-4.5, -1]")]
    [InlineData("""
        { "kind": "ground", "box": [0.8, -3.1, 5.4, 0.5] },
        { "kind": "tripwire", "at": [-0.8, -1], "onTrigger": "lift.Move" },
        { "kind": "mover", "name": "lift", "at": [-0.1, -1.12], "to": [-0.1, 0.38], "size": [1.8, 0.24], "time": 3, "run": "once",
            "starts": "onCue" }
        """, "[4, 0.5]")]
    public void A_bird_that_turns_back_or_is_carried_is_not_blocked(string pieces, string goal)
    {
        using var game = Robot.Launch();
        var attempt = game.Enter(Yard.Flat + ", " + pieces, $"\"goal\": {goal}").Draw(Yard.LineOutOfTheWay);
        var countdown = game.WatchCountdown();
        attempt.SeeItThrough();

        Assert.True(attempt.Won);
        // Only the blank text from the start is there, so no countdown ever showed.
        Assert.Equal([""], countdown);
    }

    [Fact]
    public void After_giving_up_on_a_steep_slope_the_bird_walks_on_once_there_is_a_way()
    {
        using var game = Robot.Launch();
        // The steep plank, at 60 degrees, is beyond what the bird can climb. At 3.5 it gives way
        // to a ramp of 25 degrees that rises 2.4 × sin 25° ≈ 1, just enough to lead from the
        // ground at -1 to the ledge at 0.
        var attempt = game.Enter(Yard.Flat + """
            , { "kind": "ground", "box": [1.2, -3.1, 5.4, 0] },
            { "kind": "plank", "name": "steep", "at": [0.6, -0.5], "length": 1.3, "turn": 60 },
            { "kind": "plank", "name": "ramp", "at": [0.2, -0.5], "length": 2.4, "turn": 25, "hidden": true }
            """, """ "goal": [4, 0], "events": [{ "after": 3.5, "do": ["steep.Hide", "ramp.Show"] }]""").Draw(Yard.LineOutOfTheWay);
        attempt.SeeItThrough();

        Assert.True(attempt.Won);
    }
}
