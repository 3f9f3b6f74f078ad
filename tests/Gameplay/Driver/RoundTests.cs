/*
 * Takes a launched game through whole rounds and checks what is kept and what is dropped when a
 * round is lost, won, left or followed by the next. The test framework builds a new instance of
 * the class for each case, so every case gets its own launch through the game field, and Dispose
 * ends it. Driver looks up the running game each time it is read, so it must only be used after
 * that launch. Most cases reach a round through Lose or EnterLevel and then act on the driver
 * directly.
 */
namespace Lumetra.Tests.Gameplay.Driver;

public sealed class RoundTests : IDisposable
{
    private static readonly string FirstLevel = Landmarks.FirstLevel;

    private readonly Robot game = Robot.Launch();

    private static Game Driver => Game.Inst;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_death_restarts_the_same_level_with_full_ink_and_a_win_then_ends_it()
    {
        Assert.True(Lose().Died);
        var level = Driver.CurrentLevelSegment;

        // Creating an Attempt takes up the next try after the death, so the checks below see the
        // restarted level and not the lost one.
        var attempt = new Attempt(game);
        Assert.Same(level, Driver.CurrentLevelSegment);
        Assert.Equal((1, Game.maxLead), (Game.levelDeaths, Game.LeadLeft));

        // Read before the win, because the check is for exactly one step more than whatever the
        // launch began with.
        var progress = Game.EorProgress;
        Assert.True(attempt.Draw([.. attempt.Level.Solution[0].Path]).SeeItThrough().Won);
        Assert.Equal((0, progress + 1, 0), (Game.levelDeaths, Game.EorProgress, Game.PreviousOverallLevelIndex));
    }

    [Theory]
    [InlineData("fading in"), InlineData("waiting"), InlineData("paused"), InlineData("dead")]
    public void Nothing_of_a_level_outlives_leaving_it(string moment)
    {
        // Nothing is waited for here after the start, so LeaveRound below interrupts a level that
        // is still coming in.
        if (moment == "fading in")
            Driver.StartQuickPlay(0, 0, 0);
        else if (moment == "dead")
            Lose();
        else
            game.EnterLevel(FirstLevel);
        Driver.SetPausedForHint(moment == "paused");

        Driver.LeaveRound();
        PanelManager.Instance.DisableScreenInstant(PanelID.HUD);
        // Three seconds give a leftover fade or delayed step the time to bring something back.
        game.Wait(3);

        Assert.Null(Scene.Find<LevelSegment>());
        Assert.Null(Scene.Find<Player>());
        Assert.False(Game.Paused || DrawingManager.Inst.Enabled || PanelManager.Instance.IsScreenEnabled(PanelID.HUD));
        // Losing once more shows that a level can still be entered and played after the early
        // exit.
        Assert.True(Lose().Died);
    }

    [Fact]
    public void Leaving_a_daily_challenge_puts_the_player_back_where_they_were()
    {
        DailyChallenges.Inst.levelData = [Driver.CurrentLevelData!];
        // The challenge starts at index 0, so 7 can only come back if the earlier place was
        // remembered.
        Driver.CurrentLevelIndex = 7;
        Driver.StartRound(0, isDailyChallenge: true);
        _ = new Attempt(game);

        game.PressBack();
        Assert.Equal((false, 7), (Game.IsInDailyChallenge, Driver.CurrentLevelIndex));
    }

    [Theory]
    [InlineData(1, 0, PanelID.HUD), InlineData(1, 9, PanelID.SketchbookSelect), InlineData(0, 0, PanelID.SeasonSelect)]
    public void Going_on_from_a_sketchbook_leads_to_the_next_or_to_a_select_screen(int more, int starsRequired, PanelID screen)
    {
        var level = Driver.CurrentLevelData!;
        var next = new SketchbookDefinition { levelPaths = [level], starsRequired = starsRequired };
        Driver.seasonDefinitions = [Driver.CurrentSeason];
        // The first sketchbook has a single level, so going on from it leaves the sketchbook. With
        // more = 0 nothing follows and the season screen is due; with more = 1 the stars required
        // decide between playing on and the sketchbook screen.
        Driver.CurrentSeason.sketchbookDefinitions =
            [new() { levelPaths = [level] }, .. Enumerable.Repeat(next, more)];
        Driver.UpdateStarSystem();
        game.EnterLevel(FirstLevel);

        Driver.SegmentTransition(progress: true, eor: true);
        game.Wait(2);

        var playsOn = screen == PanelID.HUD;
        Assert.True(PanelManager.Instance.IsScreenEnabled(screen));
        Assert.Equal((more, playsOn), (Driver.CurrentSketchbookIndex, DrawingManager.Inst.Enabled));
        // Inactive levels count too, so an old level that was hidden but not removed would make
        // this 2 or 1 instead of 1 or 0.
        Assert.Equal(playsOn ? 1 : 0, Scene.Root.AllBelow<LevelSegment>(includeInactive: true).Count());
    }

    [Fact]
    public void The_save_cannot_be_reset_from_within_a_level()
    {
        Game.TotalCoins = 5;
        game.EnterLevel(FirstLevel);
        Assert.Throws<OperationCanceledException>(Driver.ResetSaveData);
        game.CrashAndRelaunch();
        Assert.Equal(5, Game.TotalCoins);
    }

    private Attempt Lose() => game.EnterLevel(FirstLevel).DoNothingUseful().SeeItThrough();
}
