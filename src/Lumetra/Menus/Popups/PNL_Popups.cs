/*
 * Connects the popup windows to the rest of the game: button handlers pass their work on to the
 * season carousel, the notification manager, the rating prompt or analytics. Switching the screen
 * on refreshes the advertisement offers and hides the banner; switching it off decides whether the
 * banner returns. Flags on popups already shown are kept in Game.Data.
 */
using Corvane;
using Corvane.GeneralAnalytics;

namespace Lumetra;

/// <summary>The screen that holds the popup windows, and what their buttons do.</summary>
public sealed partial class PNL_Popups : BasicPanel
{
    public RateMe? rateMe;
    public SceneObject? adUnavailableOverlay;

    /// <summary>Shows the free coins on offer in place of its "[0]".</summary>
    public UILocLabelText? coinQtyLabel;

    public Image? freePenImage;
    public Label? starsNeededText;

    /// <summary>
    /// Backed directly by Game.Data with no cached copy, and false until something sets it.
    /// </summary>
    public static bool RateMeShown
    {
        get => Game.Data.ReadKeyedBool("RateMeShown", false);
        set => Game.Data.WriteKeyedBool("RateMeShown", value);
    }

    public static bool TarnwickPopupShown => Game.Data.ReadKeyedBool("PNL_Popups.TarnwickShown", false);

    /// <inheritdoc cref="RateMe.ShowRateMe"/>
    public bool ShowRateMe() => rateMe?.ShowRateMe() == true;

    /// <summary>
    /// Goes through PNL_SeasonSelect.Inst, which that panel sets in its OnCreate, so the panel must
    /// have been created before this is called.
    /// </summary>
    public void OpenCurrentSeason() => PNL_SeasonSelect.Inst.OpenCurrentSeason();

    public void OpenSeason(int seasonIndex) => PNL_SeasonSelect.Inst.OpenSeason(seasonIndex);

    public void SetStarsNeeded(int stars) => starsNeededText?.Text = $"{stars}";

    public void BtnFeedbackTooEasy() => Analytics.Instance.Custom("Feedback:TooEasy");

    public void BtnFeedbackTooHard() => Analytics.Instance.Custom("Feedback:TooHard");

    public void BtnFeedbackTooManyAds() => Analytics.Instance.Custom("Feedback:TooManyAds");

    public void BtnFeedbackNotEnoughVariety() => Analytics.Instance.Custom("Feedback:NotEnoughVariety");

    public void BtnNotifications()
    {
        Log.Info("Attempting to register for local notifications");
        LocalNotificationsManager.UserChoseToAcceptLocalNotifications();
        Analytics.Instance.Custom("Notifications:Yes");
    }

    public void BtnDeclineNotifications()
    {
        LocalNotificationsManager.UserAcceptedLocalNotifications = false;
        Analytics.Instance.Custom("Notifications:No");
    }

    public void BtnQuit() => Runtime.Quit();

    protected override void OnEnable()
    {
        base.OnEnable();

        // The popup may be the very one that says that the save cannot be read.
        if (Game.Inst is not null && Game.IsSaveDataValid())
            RefreshOffers();
        // Outside the condition above, so the banner is hidden even when the save is invalid and
        // no offers are refreshed.
        AdManager.SetBannerShown(false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The banner returns only if the HUD screen is not enabled, so closing a popup over the
        // HUD keeps it hidden.
        AdManager.SetBannerShown(!PanelManager.Instance.IsScreenEnabled(PanelID.HUD));
    }
}
