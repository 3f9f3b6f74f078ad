namespace Lumetra;

// The ways off the screen, and the screens that open over it. A press that brings up the round's popup does nothing else.
public sealed partial class PNL_EOR
{
    private const int LastSeasonToAskForRating = 2;

    private bool popupShownThisRound;
    private bool isCovered;

    /// <summary>Whether the player is looking at this screen: it is neither left nor covered by another.</summary>
    public static bool IsInView => Active && !Inst.isCovered;

    public void BtnRetry()
    {
        if (!Active || CheckPopups())
            return;

        skipStars = true;
        Game.Inst.SaveProgress();
        ReturnToPlay(nextLevel: false);
    }

    public void BtnBack() => LeaveFor(Game.IsInDailyChallenge ? PanelID.DailyChallenges : PanelID.LevelSelect);

    public void BtnHome() => LeaveFor(PanelID.GameSelect);

    public void BtnPencils() => OpenShop(PanelID.PencilSelect);

    public void BtnStore() => OpenShop(PanelID.Store);

    /// <summary>Hands the rest of the round to the scratch card, which goes on to the next level by itself.</summary>
    public void BtnScratchCard()
    {
        Active = false;
        Game.Inst.SaveProgress();
        Panels.SwitchToScreen(PanelID.EOR, PanelID.Scratchie);
        PNL_Scratchie.Inst.Init();
    }

    public void RemoveCurrentLevel(bool showStars)
    {
        if (CheckPopups())
            return;

        Game.Inst.LeaveRound();
        PNL_Currency.Inst.starDisplay.SetActive(showStars);
    }

    /// <summary>Queues the request for a rating when it is due and can be shown, and answers whether it did.</summary>
    public bool CheckPopups()
    {
        if (popupShownThisRound || !AdManager.IsRewardedAdAvailable || Game.CurrentSeasonIndex > LastSeasonToAskForRating)
            return false;
        if (Game.Inst.OverallLevelIndex < RemoteSync.RateMeLevel || PNL_Popups.RateMeShown)
            return false;
        if (!Panels.popupController.popupPanel.ShowRateMe())
            return false;

        PNL_Popups.RateMeShown = popupShownThisRound = true;
        return true;
    }

    private static void ReturnToPlay(bool nextLevel)
    {
        Active = false;
        Panels.SwitchToScreen(PanelID.EOR, PanelID.HUD);
        Sound.Stop(MenuMusic);
        Game.Inst.SegmentTransition(progress: nextLevel, skipTransition: false, eor: true);
    }

    private IEnumerable<Wait> CloseOutEOR_CR()
    {
        Game.Inst.SaveProgress();
        if (PNL_SketchbookSelect.HasUnlockAnimationsToShowForCurrentSeason())
        {
            SettleCoins();
            Panels.EnableScreen(PanelID.SketchbookSelect);
            yield return Wait.EndOfFrame;
            yield return PNL_SketchbookSelect.Inst.ShowSeasonSketchbookUnlocks();
            Panels.DisableScreen(PanelID.SketchbookSelect);
        }

        CheckPopups();
        ReturnToPlay(nextLevel: true);
    }

    private void LeaveFor(PanelID menu)
    {
        // Once the phases are over, the way to the next level is taken already.
        if (!Active || CurrentPhase == EorPhase.Finished || CheckPopups())
            return;

        Active = false;
        SettleCoins();
        // The menu must open on what this win has unlocked.
        Game.Inst.UpdateStarSystem();
        if (!Game.IsInDailyChallenge)
            PNL_GameSelect.IncrementQuickPlay();
        Panels.SwitchToScreen(PanelID.EOR, menu);
        RemoveCurrentLevel(showStars: true);
    }

    private void OpenShop(PanelID shop)
    {
        if (CheckPopups())
            return;

        SettleCoins();
        Cover(shop);
    }

    private void Cover(PanelID screen)
    {
        Panels.EnableScreen(screen);
        ToggleAnims(false);
    }

    private void TakeBackBars()
    {
        Panels.EnableScreen(PanelID.Nav);
        PNL_Nav.Inst.Show(Owner.Find<NavMenuPanel>());
    }
}
