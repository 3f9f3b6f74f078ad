/*
 * Follows the player from the title to home and on into sections, levels and popups, and checks
 * where each press leads. Every case gets its own launch, since xUnit builds a new instance for
 * it. Start takes a newcomer into the first level and a player who has won that level to home, so
 * tests that begin at home either leave the level first or call GoHome. Popups can come up there
 * by themselves, hence the calls to DismissPopups before play goes on.
 */
namespace Lumetra.Tests.Menus;

public sealed class TitleAndHomeTests : IDisposable
{
    private readonly Robot game = Robot.Launch();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_newcomer_goes_straight_into_the_first_level_and_next_time_finds_the_second_at_home()
    {
        game.Press("Start");
        game.Wait(1);
        Assert.True(game.Shows("Level 1"));
        game.WinLevel();

        game.Relaunch();
        game.Press("Start");
        Assert.True(game.IsOn(PanelID.GameSelect));
        game.DismissPopups();
        Assert.True(game.Shows("Level 2"));
        game.Press("Play");
        game.Wait(1);

        Assert.Same(Game.Inst.CurrentSketchbook.levelPaths[1], Game.Inst.CurrentLevelData);
        Assert.True(DrawingManager.Inst.Enabled);
        // Hint is left out of the comparison, so the check holds whether or not it can be pressed.
        Assert.Equal(["Draw", "Erase", "Leave", "Reset"], game.Pressable.Where(name => name != "Hint").Order());
    }

    [Fact]
    public void With_a_damaged_save_the_title_offers_a_reset_and_touches_nothing_until_it_is_accepted()
    {
        var save = game.LaunchWithDamagedSave();
        game.Press("Start");
        game.Press("Popups/No");
        game.Press("Start");
        game.PressBack();
        game.Relaunch();
        // Saying no, the back key and a relaunch have each had a chance to overwrite the file by
        // now.
        Assert.Equal("damaged", File.ReadAllText(save));

        game.Press("Start");
        game.Press("Popups/Yes");
        game.Press("Start");
        game.WinLevel();
        game.Relaunch();

        // The three stars were won after the reset and read back at the relaunch, so saving works
        // again.
        Assert.Equal(3, Game.TotalStars);
        Assert.DoesNotContain(game.Logged, entry => entry.Fault is not null);
    }

    [Theory]
    [InlineData("Levels", PanelID.SeasonSelect), InlineData("Pens", PanelID.PencilSelect), InlineData("Shop", PanelID.Store)]
    [InlineData("Daily", PanelID.DailyChallenges), InlineData("Minigames", PanelID.MinigameSelect)]
    public void A_section_opens_from_home_and_has_lost_its_badge_when_the_player_is_back(string tile, PanelID section)
    {
        game.GoHome();
        Assert.Contains(tile, TilesWithBadges());

        game.Press(tile);
        Assert.True(game.IsOn(section));
        game.DismissPopups();
        game.Press("Nav/Back");
        game.Wait(0.5f);

        Assert.True(game.IsOn(PanelID.GameSelect));
        Assert.DoesNotContain(tile, TilesWithBadges());
        // The five tiles tested here start with a badge; opening one section clears its own and
        // leaves the other four.
        Assert.Equal(4, TilesWithBadges().Count());

        static IEnumerable<string> TilesWithBadges() =>
            PNL_GameSelect.Inst.Owner.AllBelow<Image>().Where(image => image.Name == "Badge").Select(badge => badge.Owner.Parent!.Name);
    }

    [Fact]
    public void A_popup_over_home_rests_the_figures_there_until_it_closes()
    {
        game.GoHome();
        // Kept as a list, so that the same objects are compared before, during and after the
        // popup.
        var figures = PNL_GameSelect.Inst.anims.Select(anim => anim.Owner).Append(PNL_GameSelect.Inst.mainAnim.Owner).ToList();
        Assert.All(figures, figure => Assert.True(figure.ActiveSelf));

        game.Press("Rewards");
        game.Wait(0.5f);
        Assert.All(figures, figure => Assert.False(figure.ActiveSelf));
        game.PressBack();
        game.Wait(1);
        Assert.All(figures, figure => Assert.True(figure.ActiveSelf));
    }

    [Fact]
    public void The_back_key_leads_from_a_level_to_home_and_then_asks_before_quitting()
    {
        game.Press("Start");
        // The first back press leaves the level, the second the level select.
        foreach (var screen in (PanelID[])[PanelID.LevelSelect, PanelID.GameSelect])
        {
            game.Wait(1);
            game.PressBack();
            Assert.True(game.IsOn(screen));
        }

        game.DismissPopups();
        game.PressBack();
        game.Press("Stay");
        game.Wait(1);
        Assert.False(Runtime.QuitRequested);

        game.PressBack();
        game.Press("Popups/Quit");
        Assert.True(Runtime.QuitRequested);
    }

    [Theory]
    [InlineData("Limited season"), InlineData("Settings"), InlineData("Levels"), InlineData("the back key")]
    public void A_press_while_play_bounces_starts_nothing_else(string second)
    {
        game.Press("Start");
        game.Press("Leave");
        game.Press("Nav/Home");
        game.WaitUntil(() => game.IsOn(PanelID.Popups));
        game.DismissPopups();
        game.Wait(2);
        // Found before Play is tapped, because the control may be gone from the screen afterwards.
        // The zero is a filler for the back key and is not tapped.
        var there = second == "the back key" ? Vector2.Zero : game.PlaceOf(second)!.Value;

        game.Tap(game.PlaceOf("GameSelect/Play")!.Value);
        // Nothing is waited for between the two presses, so the second falls while Play is still
        // bouncing.
        if (second == "the back key")
            game.PressBack();
        else
            game.Tap(there);
        game.Wait(1);

        Assert.True(game.IsOn(PanelID.HUD) && Game.Inst.CurrentLevelSegment is not null);
        // Goes through all panels, so a screen opened by the second press would be found even
        // behind the HUD.
        Assert.DoesNotContain(Enum.GetValues<PanelID>(), screen => screen is not (PanelID.None or PanelID.HUD) && game.IsOn(screen));
        game.Press("Leave");
        Assert.True(game.IsOn(PanelID.LevelSelect));
    }

    [Fact]
    public void A_popup_that_comes_up_by_itself_while_play_bounces_keeps_the_player_at_home()
    {
        game.GoHome();
        game.Wait(1);
        game.Tap(game.PlaceOf("GameSelect/Play")!.Value);
        // Raised on the popup controller itself, so that it comes up without a second press by the
        // player.
        PanelManager.Instance.popupController.PopupOrQueue(PopupWindowContainer.PopupIDs.Quit);
        game.Wait(1);
        Assert.True(game.IsOn(PanelID.GameSelect) && game.IsOn(PanelID.Popups) && !game.IsOn(PanelID.HUD));

        game.Press("Stay");
        // The start that was broken off must not block the next one.
        game.Press("GameSelect/Play");
        game.Wait(1);
        Assert.True(game.IsOn(PanelID.HUD));
    }

    [Fact]
    public void A_limited_season_is_announced_once_and_its_button_goes_when_it_ends()
    {
        game.Press("Start");
        game.Press("Leave");
        Assert.False(game.CanPress("Limited season"));
        game.Press("Nav/Home");
        game.WaitUntil(() => game.IsOn(PanelID.Popups));
        game.DismissPopups();

        game.Press("Settings");
        game.Press("Nav/Back");
        game.Wait(2);
        Assert.True(game.CanPress("Limited season"));

        // Home stays open while the clock jumps past the season's end, so the button has to go
        // without the screen being entered again.
        game.Clock.Advance(TimeSpan.FromDays(90));
        game.Wait(1.1f);
        game.DismissPopups();
        Assert.False(game.CanPress("Limited season"));
    }
}
