/*
 * Follows the daily challenges from a clock set five minutes before midnight, where a small step
 * changes the day. OpenChallenges launches the game at that time and opens the screen, and
 * LevelsShown reads the levels off its current buttons. The tests then move the clock or play on,
 * and compare the five levels, the time left or the stars.
 */
namespace Lumetra.Tests.SideGames;

public class DailyChallengeTests
{
    // The oldest open challenge plays the eleventh of the twelve levels, so the open ones wrap round the list.
    private static readonly DateTime lateEvening = new DateTime(2019, 9, 4).AddDays(12 * 224 + 10).AddMinutes(-5);

    private static IEnumerable<int> LevelsShown => PNL_DailyChallenges.CurrentButtons.Select(button => button.LevelIndex);

    [Fact]
    public void At_midnight_the_oldest_challenge_makes_way_for_a_new_one()
    {
        using var game = OpenChallenges();
        Assert.Equal([10, 11, 0, 1, 2], LevelsShown);
        Assert.True(game.Shows("min left"));

        game.Clock.Advance(TimeSpan.FromMinutes(5));
        game.Wait(0.5f);
        Assert.Equal([11, 0, 1, 2, 3], LevelsShown);
        Assert.True(game.Shows("hours left"));
    }

    [Theory]
    [InlineData(-3, new[] { 7, 8, 9, 10, 11 }), InlineData(-40, new[] { 6, 7, 8, 9, 10 })]
    public void With_the_screen_open_the_cards_follow_a_clock_that_goes_back(int days, int[] levels)
    {
        using var game = OpenChallenges();
        // The first level moves with the days and wraps at twelve: 10 - 3 is 7, and 10 - 40 is
        // -30, which wraps to 6. The time of day stays 23:55, so minutes are still left.
        game.Clock.Advance(TimeSpan.FromDays(days));
        game.Wait(0.5f);

        Assert.Equal(levels, LevelsShown);
        Assert.True(game.Shows("min left"));
        Assert.False(game.Shows("days left"));
    }

    [Fact]
    public void Winning_leads_through_the_open_challenges_only_and_their_stars_are_kept_apart()
    {
        using var game = OpenChallenges();
        // Buttons count from 1, so this is level index 10, the oldest open challenge.
        game.Press("Level 11");
        var played = new List<int>();
        while (Game.IsInDailyChallenge)
        {
            played.Add(Game.Inst.CurrentLevelIndex);
            game.WinLevel();
            game.FinishRound();
            game.Press("Next");
            // The old win must be gone before the loop goes round, or it would be taken for a win
            // in the next level.
            game.WaitUntil(() => !Robot.HasWon);
            game.DismissPopups();
        }

        Assert.Equal([10, 11, 0, 1, 2], played);
        Assert.True(game.IsOn(PanelID.DailyChallenges));
        game.Relaunch();
        // Level 10 keeps its three stars after a relaunch, level 3 was not among the open ones,
        // and the game's own star total stays 0.
        Assert.Equal((3, 0, 0), (DailyChallenges.Inst.GetStarRating(10), DailyChallenges.Inst.GetStarRating(3), Game.TotalStars));
    }

    private static Robot OpenChallenges()
    {
        var game = Robot.Launch(new LaunchOptions { Date = lateEvening });
        game.GoHome();
        game.Press("Daily");
        game.Wait(1);
        return game;
    }
}
