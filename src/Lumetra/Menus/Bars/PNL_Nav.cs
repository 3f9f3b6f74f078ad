/*
 * Keeps the current screen's NavMenuPanel and derives from it which buttons show and where back
 * leads. Show replaces that panel, remembers the one before it and refreshes the buttons. BtnBack
 * tries its cases in order and takes the first that fits, with home as the last resort. The other
 * buttons switch screens through the panel manager.
 */
namespace Lumetra;

/// <summary>The navigation bar. The <see cref="NavMenuPanel"/> of the screen under it says what shows and what back does.</summary>
public sealed partial class PNL_Nav : BasicPanel
{
    public SceneObject? homeButton;
    public SceneObject? settingsButton;
    public SceneObject? backButton;

    private NavMenuPanel? prevNavMenuPanel;

    public static PNL_Nav Inst { get; private set; } = null!;

    public static NavMenuPanel? CurrentNavMenuPanel { get; private set; }

    /// <summary>Whether a carousel has taken over its own scrolling.</summary>
    public bool SliderDisabled => (PNL_SketchbookSelect.Inst?.scroll ?? PNL_SeasonSelect.Inst?.scroll) is { buttonScroll.Enabled: false };

    // A carousel that was closed in mid-scroll must not lock the bar on other screens.
    private static bool SketchbooksAreScrolling => PNL_SketchbookSelect.Inst is { IsLive: true, scroll.buttonScroll.Enabled: false };

    private static PanelManager Panels => PanelManager.Instance;

    public void Show(NavMenuPanel? navMenuPanel)
    {
        (prevNavMenuPanel, CurrentNavMenuPanel) = (CurrentNavMenuPanel, navMenuPanel);
        UpdateDynamicDisplayOptions();
    }

    public void UpdateDynamicDisplayOptions()
    {
        var screen = CurrentNavMenuPanel;
        // The end of a round hides home, settings and the offers, but not back. Without a current
        // panel each flag counts as set.
        var inMenus = !PNL_EOR.Active;
        var offers = showAdRewardOptions && inMenus && screen is not { showCoinBoostButton: false };
        homeButton?.SetActive(inMenus && screen is not { showHomeButton: false });
        settingsButton?.SetActive(inMenus && screen is not { showSettingsButton: false });
        backButton?.SetActive(screen is not { showBackButton: false });
        coinBoostButton?.SetActive(offers);
        earnedRewardsButton?.SetActive(offers);
    }

    /// <summary>
    /// Needs a panel from Show, because the screen to leave is read from it.
    /// </summary>
    public void BtnHome() => Panels.SwitchToScreen(CurrentNavMenuPanel!.panelId, PanelID.GameSelect);

    public void BtnSettings() => Open(PanelID.Settings);

    public void BtnPencils() => Open(PanelID.PencilSelect);

    public void BtnStore() => Open(PanelID.Store);

    public void BtnBack()
    {
        if (SketchbooksAreScrolling)
            return;

        // Comes before the screen's own override, so that back from the levels of a locked season
        // leads to the season selection.
        if (Panels.PeekLastScreen() == PanelID.LevelSelect && !Game.Inst.CurrentSeason.Unlocked)
        {
            Panels.SwitchToScreen(PanelID.LevelSelect, PanelID.SeasonSelect);
        }
        else if (CurrentNavMenuPanel is { overrideBackButton: true } screen)
        {
            screen.backButtonEvent?.Invoke();
            // Read after the event, so a handler that calls Show changes the result. Otherwise the
            // two panels swap: with A before B, A becomes current and B previous.
            if (screen.usePrevNavPanelOnBack)
                Show(prevNavMenuPanel);
        }
        else if (Panels.IsScreenShown(PanelID.EOR))
        {
            // Closes just the last screen and the bar, so that the end of the round beneath is
            // kept instead of navigated away from.
            Panels.DisableScreen(Panels.PeekLastScreen());
            Panels.DisableScreen(PanelID.Nav);
            PNL_EOR.Inst.ToggleAnims(true);
        }
        else if (Panels.CanNavigateBack)
        {
            Panels.NavigateBack();
        }
        else
        {
            BtnHome();
        }
    }

    protected override void OnCreate()
    {
        Inst = this;
        UpdateDynamicDisplayOptions();
    }

    private static void Open(PanelID screen)
    {
        // A press during the carousel's scrolling is dropped, not kept for later.
        if (!SketchbooksAreScrolling)
            Panels.SwitchToScreen(Panels.PeekLastScreen(), screen);
    }
}
