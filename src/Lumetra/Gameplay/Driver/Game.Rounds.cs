namespace Lumetra;

// Entering a level from the menus, moving on from it, and leaving for the menus again.
public sealed partial class Game
{
    /// <summary>Deaths in the current level, across its restarts.</summary>
    public static int levelDeaths;

    /// <summary>Hints granted by the free-hints offer during the current level.</summary>
    public static int levelEarnedHints;

    /// <summary>The level on screen. Null between rounds.</summary>
    public LevelSegment? CurrentLevelSegment { get; private set; }

    public void StartQuickPlay(int season, int sketchbook, int level)
    {
        CurrentSeasonIndex = season;
        CurrentSketchbookIndex = sketchbook;
        StartRound(level, isDailyChallenge: false);
    }

    /// <summary>Fades to a level of the current sketchbook, or to a daily challenge.</summary>
    public void StartRound(int levelIndex, bool isDailyChallenge)
    {
        if (levelIndex != CurrentLevelIndex)
            ConsumeLuckyTicketThisRound();
        if (isDailyChallenge && !IsInDailyChallenge)
            PrevNormalLevel = CurrentLevelIndex;

        CurrentLevelIndex = levelIndex;
        IsInDailyChallenge = isDailyChallenge;
        if (!isDailyChallenge)
            PNL_GameSelect.SetQuickPlay();

        RemoveCurrentLevel();
        SegmentTransition(progress: true);
        ResetInstanceCounters();
        PNL_HUD.Inst.SetHintNotification(false);
    }

    /// <summary>The clean-up of every way from a level to the menus: no level, no daily challenge, and progress saved.</summary>
    public void LeaveRound()
    {
        RemoveCurrentLevel();
        if (IsInDailyChallenge)
            CurrentLevelIndex = PrevNormalLevel;
        IsInDailyChallenge = false;
        SaveProgress();
    }

    /// <summary>Takes the level off the screen with everything in it, and cancels whatever was still to happen there.</summary>
    public void RemoveCurrentLevel()
    {
        EndAttempt();
        DrawingManager.Inst?.DestroyLines();
        Player.ClearAllBlood();

        // Until play starts the character is a child of the level, and would be destroyed with it.
        if (PlayerInstance is { InUse: true })
            Pooling.Recycle(PlayerInstance);
        PlayerInstance = null;

        CurrentLevelSegment?.Owner.Destroy();
        CurrentLevelSegment = null;

        // Otherwise the template of every level ever entered from the menus would stay in memory.
        Resources.ReleaseTemplates();
    }

    public void ResetInstanceCounters() => levelEarnedHints = levelDeaths = 0;

    /// <summary>Selects the level that follows. When that cannot be played, leaves for a select screen and answers false.</summary>
    public bool NextLevelProgression()
    {
        var (level, sketchbook, season) = (CurrentLevelIndex, CurrentSketchbookIndex, CurrentSeasonIndex);
        var hasNext = IncrementLevelTrackers(ref level, ref sketchbook, ref season);
        (CurrentSeasonIndex, CurrentSketchbookIndex, CurrentLevelIndex) = (season, sketchbook, level);

        if (!hasNext)
        {
            PNL_GameSelect.SetQuickPlay();
            LeaveFor(PanelID.SeasonSelect, showStars: false);
        }
        else if (!CurrentSketchbook.Unlocked)
        {
            LeaveFor(PanelID.SketchbookSelect, showStars: true);
        }
        else if (CurrentLevelData is { Unlocked: false })
        {
            LeaveFor(PanelID.LevelSelect, showStars: true);
            if (!CurrentSeason.Unlocked)
                PanelManager.Instance.popupController.PopupOrQueue(PopupWindowContainer.PopupIDs.SeasonUnlock);
        }
        else
        {
            PNL_GameSelect.SetQuickPlay();
            return true;
        }

        return false;
    }

    /// <summary>Selects the next daily challenge. After the newest, leaves for their screen and answers false.</summary>
    public bool NextChallengeProgression()
    {
        if (DailyChallenges.Inst.NextOpenLevel(CurrentLevelIndex) is { } next)
        {
            CurrentLevelIndex = next;
            return true;
        }

        LeaveFor(PanelID.DailyChallenges, showStars: false);
        return false;
    }

    private void LeaveFor(PanelID screen, bool showStars)
    {
        LeaveRound();
        PanelManager.Instance.EnableScreen(PanelID.Nav);
        PanelManager.Instance.EnableScreen(PanelID.Currency);
        PNL_Currency.Inst.starDisplay.SetActive(showStars);
        PanelManager.Instance.SwitchToScreen(PanelID.HUD, screen);
    }
}
