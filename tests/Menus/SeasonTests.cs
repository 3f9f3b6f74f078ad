/*
 * Checks how seasons and sketchbooks are locked, opened and shown, by stars, after an interrupted
 * unlock and as the limited season comes and goes. Rate sets star ratings on Game directly, so
 * that the levels need not be played, and the tests call it before they go home. ShowSeason and
 * ShowSketchbook take indices from zero, while the buttons count from one.
 */
namespace Lumetra.Tests.Menus;

public class SeasonTests
{
    [Fact]
    public void Stars_needed_counts_only_the_stars_that_can_open_the_sketchbook()
    {
        using var game = Robot.Launch();
        Rate(sketchbook: 0, levels: 6);
        Rate(sketchbook: 1, levels: 2);
        game.GoHome();
        game.ShowSketchbook(season: 0, sketchbook: 1);
        game.Press("Sketchbook 2/Book");
        game.Wait(0.5f);
        // Six levels of three stars give 18, two short. The 6 stars from the second sketchbook
        // itself would have covered the gap had they counted.
        Assert.Equal("2", PanelManager.Instance.popupController.popupPanel.starsNeededText!.Text);
    }

    [Fact]
    public void Leaving_during_an_unlock_locks_nothing_and_the_unlock_is_shown_next_time()
    {
        using var game = Robot.Launch();
        // Seven levels give 21 stars, enough to open the second sketchbook.
        Rate(sketchbook: 0, levels: 7);
        game.GoHome();
        game.Press("Levels");
        game.Press("Season 1");
        game.Wait(0.6f);
        game.Press("Nav/Home");
        // Home was pressed before the unlock had played out, so it is not yet marked as shown and
        // is still due at the next visit.
        Assert.False(Game.Inst.GetSketchbookUnlockShown(0, 1));

        game.ShowSketchbook(season: 0, sketchbook: 1);
        game.Press("Sketchbook 2/Book");
        game.WaitUntil(() => game.IsOn(PanelID.LevelSelect));
        game.CrashAndRelaunch();
        Assert.True(Game.Inst.GetSketchbookUnlockShown(0, 1));
    }

    [Fact]
    public void A_locked_season_shows_its_first_levels_and_says_how_to_open_it()
    {
        using var game = Robot.Launch();
        game.GoHome();
        game.ShowSeason(3);
        game.Press("Season 4");
        game.Press("SeasonUnlock/OK");
        Assert.True(game.IsOn(PanelID.LevelSelect));
        Assert.True(game.Shows("0/36"));
        game.ReturnHome();
    }

    [Fact]
    public void The_invitation_to_the_limited_season_counts_days_and_lets_a_newcomer_in()
    {
        using var game = Robot.Launch();
        game.GoHome();
        game.Press("Limited season");
        game.Wait(0.5f);
        Assert.True(game.Shows("47 days"));
        game.Press("LimitedSeason/Play now");
        game.Wait(0.5f);
        Assert.True(game.Shows("Winter"));
        Assert.True(Game.Inst.CurrentSeason.Unlocked);
    }

    [Theory]
    [InlineData("2026-11-30 23:58", 4, 5), InlineData("2027-02-28 23:58", 5, 4)]
    public void The_limited_season_comes_and_goes_with_its_dates(string date, int before, int after)
    {
        using var game = Robot.Launch(new LaunchOptions { Date = DateTime.Parse(date) });
        game.GoHome();
        game.ShowSeason(before - 1);
        Assert.Equal(before, PNL_SeasonSelect.Inst.DisplaySeasonCount);

        // Both cases start two minutes before midnight, so this carries the clock into the day on
        // which the number of seasons changes.
        game.Clock.Advance(TimeSpan.FromMinutes(2));
        game.ReturnHome();
        game.ShowSeason(after - 1);
        Assert.Equal((after, after - 1), (PNL_SeasonSelect.Inst.DisplaySeasonCount, Game.CurrentSeasonIndex));
    }

    private static void Rate(int sketchbook, int levels)
    {
        for (var level = 0; level < levels; level++)
            Game.Inst.SetStarRating(0, sketchbook, level, 3);
        Game.Inst.UpdateStarSystem();
    }
}
