/*
 * Tests the driver's rules for stars, unlocking, the choice of level and the pens on the made-up
 * seasons of DriverScene. xUnit creates the class anew for each case, so the game field launches a
 * fresh game and Dispose closes it. CrashAndRelaunch shows what was saved. Seasons 0 to 2 are open
 * from the start, while later ones wait for a star on each visible level before them.
 */
using Lumetra.Composition;
using static Lumetra.Tests.Gameplay.Driver.DriverScene;

namespace Lumetra.Tests.Gameplay.Driver;

public sealed class ProgressionTests : IDisposable
{
    private readonly Robot game = Launch();

    private static Game Driver => Game.Inst;

    private static (int, int, int) Place => (Game.CurrentSeasonIndex, Driver.CurrentSketchbookIndex, Driver.CurrentLevelIndex);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_locked_season_counts_the_levels_before_it_that_still_need_a_star()
    {
        // Three seasons of ten levels lie before the first locked one. The three nonzero ratings
        // below take 30 to 27. Once all 30 have a star, season 3 opens and its own ten levels
        // stand before season 4.
        Assert.Equal(30, Game.LevelsToOpenSeason);
        Rate(0, 0, 1, 3, 0, 2);
        Driver.UpdateStarSystem();
        Assert.Equal(27, Game.LevelsToOpenSeason);

        foreach (var season in Enumerable.Range(0, 3))
        {
            Rate(season, 0, 1, 1, 1, 1, 1);
            Rate(season, 1, 1, 1, 1, 1, 1);
        }

        Driver.UpdateStarSystem();
        var seasons = Driver.seasonDefinitions;
        Assert.Equal((true, false, 10), (seasons[3].Unlocked, seasons[4].Unlocked, Game.LevelsToOpenSeason));
    }

    [Fact]
    public void Levels_open_one_after_another_beyond_the_first_three()
    {
        Assert.Equal("ooo--", OpenLevels(0, 0));
        // The gap at level 1 keeps level 3 shut although level 2 has a star. Filling it opens both
        // remaining levels at once.
        Rate(0, 0, 1, 0, 1, 1);
        Assert.Equal("ooo--", OpenLevels(0, 0));
        Rate(0, 0, 1, 1);
        Assert.Equal("ooooo", OpenLevels(0, 0));

        Rate(3, 0, 1, 1, 1);
        Assert.Equal("ooo--", OpenLevels(3, 0));
        Driver.ManuallyUnlockSeason(3);
        Assert.Equal("oooo-", OpenLevels(3, 0));
    }

    [Fact]
    public void A_sketchbook_opens_by_the_stars_before_it_in_its_season_or_by_hand()
    {
        // Nine stars in the sketchbook itself and nine in another season don't count towards
        // opening it, and the nine before it are one short.
        Rate(0, 1, 3, 3, 3);
        Rate(1, 0, 3, 3, 3);
        Rate(0, 0, 3, 3, 3);
        Assert.False(Sketchbook(0, 1).Unlocked);
        // The three better ratings are kept, so only the fourth level adds a star: 9 + 1 = 10.
        // That makes 10 + 9 in season 0 and 28 with season 1.
        Rate(0, 0, 1, 1, 1, 1);
        Assert.True(Sketchbook(0, 1).Unlocked);
        Assert.Equal((28, 19, 30), (Game.TotalStars, Game.CurrentTotalStars, Game.CurrentTotalPossibleStars));

        Driver.ManuallyUnlockSketchbook(2, 1);
        game.CrashAndRelaunch();
        Assert.Equal([true, false, true, false, false], Enumerable.Range(0, 5).Select(season => Sketchbook(season, 1).Unlocked));
    }

    [Fact]
    public void A_late_season_opens_when_every_visible_level_before_it_has_a_star()
    {
        Driver.seasonDefinitions[1].isVisible = false;
        foreach (var (season, sketchbook) in new[] { (0, 0), (0, 1), (2, 0) })
            Rate(season, sketchbook, 1, 1, 1, 1, 1);
        // Only four ratings: 19 of the 20 visible levels now have a star, and the last one is
        // still missing.
        Rate(2, 1, 1, 1, 1, 1);
        Assert.Equal([true, true, true, false, false], Driver.seasonDefinitions.Select(season => season.Unlocked));

        Driver.SetStarRating(2, 1, 4, 1);
        Assert.Equal([true, true, true, true, false], Driver.seasonDefinitions.Select(season => season.Unlocked));
    }

    /// <summary>
    /// The first case lands on the unrated level 3. In the second the stars add up to 9, so
    /// sketchbook 1 stays shut and the first single star is chosen. In the third they make 10,
    /// which opens sketchbook 1 with its unrated levels.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 1, 2, 0 }, 0, 3)]
    [InlineData(new[] { 3, 1, 2, 1, 2 }, 0, 1)]
    [InlineData(new[] { 3, 1, 2, 2, 2 }, 1, 0)]
    public void The_game_reopens_at_the_first_weakest_level_that_can_be_reached(int[] ratings, int sketchbook, int level)
    {
        Rate(0, 0, 3, 3, 3, 3, 3);
        Rate(0, 1, 3, 3, 3, 3, 3);
        Rate(1, 0, ratings);
        game.CrashAndRelaunch();

        Assert.Equal((1, sketchbook, level), Place);
        Assert.Equal(10 + 5 * sketchbook + level, Driver.OverallLevelIndex);
        Assert.False(Game.AllStarsCollected);
    }

    /// <summary>
    /// No stars are given, yet the step leads into sketchbook 1, so it doesn't depend on the
    /// sketchbook being open. After the last level the place wraps to the first and the result is
    /// false.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3, "0 0 4 True"), InlineData(0, 0, 4, "0 1 0 True"), InlineData(0, 1, 4, "2 0 0 True")]
    [InlineData(4, 1, 4, "0 0 0 False")]
    public void The_next_level_crosses_sketchbooks_and_skips_hidden_seasons(int season, int sketchbook, int level, string expected)
    {
        Driver.seasonDefinitions[1].isVisible = false;
        var hasNext = Driver.IncrementLevelTrackers(ref level, ref sketchbook, ref season);
        Assert.Equal(expected, $"{season} {sketchbook} {level} {hasNext}");
    }

    [Fact]
    public void A_limited_season_shows_from_its_start_up_to_its_end()
    {
        var winter = SeasonCatalog.Seasons()[^1];
        var (start, end) = (new DateTime(2026, 12, 1), new DateTime(2027, 3, 1));
        // The start belongs to the span and the end doesn't; one tick before each pins the edges.
        foreach (var (now, visible) in new[] { (start.AddTicks(-1), false), (start, true), (end.AddTicks(-1), true), (end, false) })
        {
            game.Clock.UtcNow = now;
            Assert.Equal((visible, end - now), (winter.IsVisible, winter.RemainingVisibleTime));
        }
    }

    [Fact]
    public void A_bad_season_index_is_logged_and_changes_nothing()
    {
        game.ExpectsErrors = true;
        Driver.SetStarRating(5, 0, 0, 3);
        Assert.Equal(-1, Driver.GetStarRating(-1, 0, 0));
        Assert.Equal((2, 0), (game.Errors.Count(), Game.TotalStars));

        // An index past the end is clamped to the last season, 4, whose first level is 4 * 10 =
        // 40.
        Game.CurrentSeasonIndex = 99;
        Assert.Equal((4, 40), (Game.CurrentSeasonIndex, Game.CurrentSeasonStartLevel));
    }

    [Fact]
    public void Owned_pens_sort_first_and_a_pen_that_no_longer_exists_gives_way_to_the_default()
    {
        Assert.Equal([LocIDs.Grey_Pencil, CommonPen, RarePen], Driver.Pencils.Select(pen => pen.nameId));

        Game.Data.GetPenData(RarePen).unlocked = true;
        Driver.CurrentPencilId = (LocIDs)9999;
        game.CrashAndRelaunch();

        Assert.Equal([LocIDs.Grey_Pencil, RarePen, CommonPen], Driver.Pencils.Select(pen => pen.nameId));
        Assert.Equal(LocIDs.Grey_Pencil, Driver.CurrentPencilPrefab.nameId);
    }

    [Fact]
    public void A_new_lucky_ticket_is_announced_once_and_spending_is_not()
    {
        // Raising the count sets a flag that the first call reads and clears; lowering it to 0
        // sets none.
        Game.LuckyTickets = 2;
        Assert.Equal((true, false), (Game.ConsumeLuckyTicketThisRound(), Game.ConsumeLuckyTicketThisRound()));
        Game.LuckyTickets = 0;
        Assert.False(Game.ConsumeLuckyTicketThisRound());
    }

    private static SketchbookDefinition Sketchbook(int season, int index) => Driver.seasonDefinitions[season].sketchbookDefinitions[index];

    /// <summary>
    /// Writes one character per level in order, so "ooo--" means that the first three of five are
    /// open.
    /// </summary>
    private static string OpenLevels(int season, int sketchbook) =>
        string.Concat(Sketchbook(season, sketchbook).levelPaths.Select(level => level.Unlocked ? 'o' : '-'));
}
