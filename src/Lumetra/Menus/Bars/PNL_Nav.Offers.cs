/*
 * Decides when the free pen and the limited season appear on the bar. The free pen is checked each
 * frame, the season once per interval and only for the game selection screen. OnEnable reads that
 * screen's state and then follows the panel manager's event, until OnDisable lets go of it.
 */
namespace Lumetra;

// The buttons that come and go: rewards for a video, the free pen and the limited season.
public sealed partial class PNL_Nav
{
    /// <summary>
    /// Static, so a bar that is created anew does not ask for the popup again.
    /// </summary>
    private static bool hasShownLimitedSeason;

    public SceneObject? coinBoostButton;
    public SceneObject? earnedRewardsButton;
    public required SceneObject freePenButton;
    public required Image freePenImage;
    public bool showAdRewardOptions = true;
    public required SceneObject limitedSeasonButton;

    /// <summary>The season that the button advertises; unless it is set, the first that is only there for a time.</summary>
    public SeasonDefinition? limitedSeason;

    /// <summary>Seconds between two looks at the limited season.</summary>
    public float limitedSeasonUpdateFrequency = 1;

    private float limitedSeasonTimer;
    private bool isOnGameScreen;

    protected override void OnEnable()
    {
        base.OnEnable();
        // Read once by hand, since a screen that is already up need not raise the event again.
        NoteScreen(PanelID.GameSelect, Panels.IsScreenShown(PanelID.GameSelect));
        Panels.OnPanelStateChanged += NoteScreen;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Panels.OnPanelStateChanged -= NoteScreen;
    }

    /// <summary>
    /// A season set in the scene wins. When nothing matches, the field stays null and the button
    /// stays hidden.
    /// </summary>
    protected override void OnStart() =>
        limitedSeason ??= Array.Find(Game.Inst.seasonDefinitions, season => season.hasLimitedVisibleTime);

    protected override void OnFrame()
    {
        RefreshFreePen();
        limitedSeasonTimer += Time.Delta;
        if (limitedSeasonTimer < limitedSeasonUpdateFrequency)
            return;

        limitedSeasonTimer = 0;
        RefreshLimitedSeason();
    }

    private void NoteScreen(PanelID screen, bool on)
    {
        // Filling the timer makes the next frame refresh the button, instead of one up to a whole
        // interval later.
        if (screen == PanelID.GameSelect)
            (isOnGameScreen, limitedSeasonTimer) = (on, limitedSeasonUpdateFrequency);
    }

    private void RefreshFreePen()
    {
        // With no current panel the button is allowed: the pattern rules out only a panel whose
        // flag is false.
        var waiting = showAdRewardOptions && CurrentNavMenuPanel is not { showFreePenButton: false }
            && FreePens.Inst is { TimerRunning: true };
        freePenButton.SetActive(waiting);
        if (waiting)
            freePenImage.Sprite = FreePens.CurrentFreePen?.spriteRenderer.Sprite;
    }

    private void RefreshLimitedSeason()
    {
        var season = isOnGameScreen && limitedSeason is { hasLimitedVisibleTime: true, IsVisible: true } ? limitedSeason : null;
        limitedSeasonButton.SetActive(season is not null);
        if (season is null)
            return;

        TimeField.UpdateUiElement(TimeField.DataField.LimitedSeason, season.RemainingVisibleTime);
        if (!hasShownLimitedSeason)
            Panels.popupController.PopupOrQueue(PopupWindowContainer.PopupIDs.WhatsNew);
        hasShownLimitedSeason = true;
    }
}
