/*
 * Checks the countdown of a level that is won by lasting a set time, and its absence where there
 * is a goal to reach. Level fills one template with the rules that differ, and the robot reads
 * what the HUD then shows.
 */
using System.Globalization;

namespace Lumetra.Tests.Menus;

public sealed class SurvivalGoalTests
{
    private const string Goal = "Keep the bird safe";

    [Fact]
    public void A_level_to_survive_says_so_and_counts_down_its_seconds_from_its_appearing_to_the_win()
    {
        using var game = Robot.Launch();
        var attempt = game.EnterFixture(Level(""" "survive": 2.5, "standStill": true"""));
        game.Wait(1);
        Assert.Equal((true, 2.5f), (game.Shows(Goal), SecondsShown()));

        attempt.Draw(new(-4.9f, 1.6f), new(-4.4f, 1.6f));
        game.WaitUntil(() => Game.LevelStarted);
        game.Wait(1);
        // One second of play leaves 2.5 - 1 = 1.5; the second waited before the line was drawn
        // cost nothing.
        Assert.InRange(SecondsShown(), 1.4f, 1.6f);

        game.Press("Reset");
        attempt = new Attempt(game);
        Assert.Equal(2.5f, SecondsShown());

        attempt.Draw(new(-4.9f, 1.6f), new(-4.4f, 1.6f)).SeeItThrough();
        Assert.True(attempt.Won);
        Assert.InRange(attempt.Seconds, 2.4f, 2.6f);

        float SecondsShown()
        {
            var text = PNL_HUD.Inst.survivalSeconds.Text;
            Assert.True(game.Shows(text), $"{text} not among {string.Join(" / ", game.Texts)}");
            return float.Parse(text, CultureInfo.CurrentCulture);
        }
    }

    [Fact]
    public void A_level_with_a_flag_has_no_time_to_last()
    {
        using var game = Robot.Launch();
        game.EnterFixture(Level(""" "goal": [4, -1]"""));
        game.Wait(1);
        Assert.False(game.Shows(Goal));
    }

    /// <summary>
    /// The two dollar signs let the JSON keep its single braces, while double ones mark the
    /// insertion. The template adds the comma after the rules, so they must come without one.
    /// </summary>
    private static string Level(string rules) => $$"""
        {
          "name": "Hold on", "environment": "City", "start": [-3, -1], {{rules}},
          "pieces": [{ "kind": "ground", "box": [-5.4, -3.1, 5.4, -1] }],
          "solution": [{ "draw": [[-4, 1.5], [4, 1.5]] }]
        }
        """;
}
