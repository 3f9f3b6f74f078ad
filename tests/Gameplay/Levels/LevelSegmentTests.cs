/*
 * Checks the rules a level applies while it is played: stars for ink, whether a stroke matches the
 * hint, and how the survival timer deals with death and with a second hint. Each test launches its
 * own game and enters either the first real level or a small fixture written for the case. Level
 * reads the current segment afresh, so it is only valid once a level has been entered.
 */
namespace Lumetra.Tests.Gameplay;

public class LevelSegmentTests
{
    private static readonly string FirstLevel = Landmarks.FirstLevel;

    private static LevelSegment Level => Game.Inst.CurrentLevelSegment!;

    /// <summary>
    /// The ink used is 4 times the factor, taken off a full 12. A factor of 1 uses 4 and keeps
    /// three stars, while 1.01 uses 4.04 and drops to two; 2 uses 8 and still earns two, so each
    /// limit belongs to the better rating.
    /// </summary>
    [Theory]
    [InlineData(1f, 3), InlineData(1.01f, 2), InlineData(2f, 2), InlineData(2.01f, 1)]
    public void Stars_follow_the_ink_used(float timesTheAllowance, int stars)
    {
        using var game = Robot.Launch();
        game.EnterLevel(FirstLevel);
        (Level.leadFor3Stars, Game.maxLead, Game.LeadLeft) = (4, 12, 12 - 4 * timesTheAllowance);
        Assert.Equal(stars, Level.CurrentStarsAwarded);
    }

    [Theory]
    [InlineData(0.15f, 1f, true), InlineData(0.15f, 0.7f, false), InlineData(0.45f, 1f, false)]
    public void A_stroke_follows_the_hint_only_when_it_is_near_and_reaches_both_ends(float above, float share, bool follows)
    {
        using var game = Robot.Launch();
        var hint = game.EnterLevel(FirstLevel).Level.Solution[0].Path;
        // A share of 0.7 ends the stroke at 70% of the hint's length, so it starts in the right
        // place but misses the far end.
        var length = Polyline.Length(hint) * share;
        var stroke = Enumerable.Range(0, 41).Select(i => Polyline.PointAt(hint, length * i / 40).AddY(above));
        Assert.Equal(follows, Level.CheckHint([.. stroke]));
    }

    [Fact]
    public void The_timer_does_not_win_for_a_character_that_has_just_died()
    {
        using var game = Robot.Launch();
        var attempt = game.EnterFixture("""
            { "name": "Too late", "environment": "City", "start": [0, 0], "survive": 1.2, "standStill": true,
              "pieces": [{ "kind": "spikes", "at": [0, -3], "length": 2 }], "solution": [{ "draw": [[3, 1], [4, 1]] }] }
            """).DoNothingUseful();
        // Death must come shortly before the timer's 1.2 seconds, or the wait below would not
        // carry a dead character past the moment of winning.
        Assert.InRange(attempt.Seconds, 0.5f, 1.15f);
        Assert.False(game.TryWaitUntil(() => Robot.HasWon, seconds: 3));
    }

    [Fact]
    public void A_second_hint_holds_the_timer_until_its_line_is_drawn()
    {
        using var game = Robot.Launch();
        game.EnterFixture("""
            { "name": "Wait for it", "environment": "City", "start": [-4, -1], "survive": 3, "hintAfterDeaths": 0,
              "pieces": [{ "kind": "ground", "box": [-5.4, -3.1, 5.4, -1] }],
              "solution": [{ "draw": [[3, -0.8], [4, -0.8]] }, { "draw": [[3, 0], [4, 0]], "when": [-3, -0.7] }] }
            """).Draw(new(3, -0.8f), new(4, -0.8f));
        // Six seconds is twice the survival time, so only a timer that is held can get through
        // this without a win.
        Assert.False(game.TryWaitUntil(() => Robot.HasWon, seconds: 6));
        Assert.Equal((true, 1), (Game.Paused, Level.CurrentHintIndex));

        game.Drag([new(3, 0), new(4, 0)]);
        game.WaitUntil(() => Robot.HasWon, seconds: 4);
    }
}
