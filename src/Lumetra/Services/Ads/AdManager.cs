using Corvane.GeneralAnalytics;

namespace Lumetra;

/// <summary>Shows an advertisement that the player asked for, one at a time, and pays what it earned exactly once.</summary>
public sealed class AdManager : Component
{
    private const string LastCloseKey = "LastInterstititalDateTime";

    // Real time, as an advertisement may be asked for while play stands still.
    private static readonly Wait showDelay = Wait.RealSeconds(0.2f);
    private static readonly Wait rewardDelay = Wait.RealSeconds(0.2f);

    private static bool giveReward;
    private static Action? onRewardedAdSuccess;
    private static bool bannerShowing;

    public required HouseAds sdk;

    /// <summary>Keeps the pointer from the game while <see cref="IsBusy"/>, so that the screen that asked is there to be paid.</summary>
    public required SceneObject inputBlocker;

    public static AdManager Inst { get; private set; } = null!;

    /// <summary>Whether an advertisement is on screen.</summary>
    public static bool AdActive { get; private set; }

    /// <summary>True from a request until its advertisement has closed and any reward is paid.</summary>
    public static bool IsBusy { get; private set; }

    public static bool IsRewardedAdAvailable => Inst is { sdk.IsRewardedAdAvailable: true };

    /// <summary>When an advertisement last closed.</summary>
    public static DateTime LastInterstitital
    {
        get => TimeUtils.ParseDateTime(Preferences.GetString(LastCloseKey));
        private set => Preferences.SetString(LastCloseKey, TimeUtils.SerialiseDateTime(value));
    }

    private static string IronSourceAppKeyIOS => Configuration.Get("adAppKeyIOS");

    private static string IronSourceAppKeyAndroid => Configuration.Get("adAppKeyAndroid");

    /// <summary>
    /// Asks for an advertisement. <paramref name="onSuccess"/> runs after it has closed, if it was watched to its end.
    /// False means that none will show: another is under way, or there is none to be had and the player has been told so.
    /// </summary>
    public static bool ShowRewardedAd(string placement, Action? onSuccess)
    {
        if (IsBusy)
            return false;

        if (!IsRewardedAdAvailable)
        {
            ShowUnavailable();
            return false;
        }

        (giveReward, onRewardedAdSuccess) = (false, onSuccess);
        Inst.SetBusy(true);
        Inst.Start(Inst.Show(placement));
        return true;
    }

    /// <summary>Takes note of a screen's wish. The game has no banner to show.</summary>
    public static void SetBannerShown(bool shown)
    {
        bannerShowing = shown;
        Log.Info("Hiding Banner");
    }

    public static void UpdateBanner() => SetBannerShown(bannerShowing);

    /// <summary>The moment between two attempts. Nothing is shown unasked, and a reward that is on its way still arrives.</summary>
    public static void CheckForInterstitial() => giveReward &= IsBusy;

    /// <summary>Closes the advertisement on screen, if there is one, before it has earned anything.</summary>
    public static void CloseEarly() => Inst.sdk.Close();

    /// <summary>Puts away the notice that there is no advertisement, and with it the popups' screen unless a popup lies under it.</summary>
    public static void DismissUnavailable()
    {
        var popups = PanelManager.Instance.popupController;
        popups.popupPanel.adUnavailableOverlay?.SetActive(false);
        if (!popups.IsAwaitingAnswer)
            popups.PopupCancelled();
    }

    protected override void OnCreate() => Inst = this;

    protected override void OnStart()
    {
        TrackingConsent.PollTrackingConsent(InitialiseSdk);
        sdk.Rewarded += RewardedAdSuccessful;
        sdk.Opened += AdStart;
        sdk.Closed += AdEnd;
    }

    protected override void OnPauseChanged(bool paused) => sdk.SetPaused(paused);

    protected override void OnQuit() => PayReward();

    private static void ShowUnavailable()
    {
        var panels = PanelManager.Instance;
        if (!panels.IsScreenShown(PanelID.Popups))
        {
            // The window that was answered last would come back with the screen.
            panels.popupController.ShowContainer(PopupWindowContainer.PopupIDs.None);
            panels.EnableScreen(PanelID.Popups);
        }

        panels.popupController.popupPanel.adUnavailableOverlay?.SetActive(true);
    }

    private static void AdStart()
    {
        Settings.Inst.SetSoundMute(true);
        Settings.Inst.SetMusicMute(true);
        AdActive = true;
    }

    private static void RewardedAdSuccessful(string placement)
    {
        Log.Info("Rewarded Ad Success");
        giveReward = true;
    }

    private static void PayReward()
    {
        var earned = giveReward ? onRewardedAdSuccess : null;
        (giveReward, onRewardedAdSuccess) = (false, null);
        earned?.Invoke();
    }

    private void InitialiseSdk(TrackingConsent.ConsentState state)
    {
        sdk.Consent = state == TrackingConsent.ConsentState.Authorised;
        Log.Info($"Ad Tracking Consent: {sdk.Consent} ({state})");
        sdk.Init(Device.Current.Platform == RuntimePlatform.Android ? IronSourceAppKeyAndroid : IronSourceAppKeyIOS);
        sdk.ValidateIntegration();
    }

    private IEnumerable<Wait> Show(string placement)
    {
        yield return showDelay;
        Log.Info($"Rewarded Ad: {sdk.IsRewardedAdAvailable}");
        sdk.ShowRewardedAd(placement);
        Analytics.Instance.AdStart(true, "IronSource", placement);
    }

    private void AdEnd()
    {
        (LastInterstitital, AdActive) = (TimeUtils.Now, false);
        Start(Finish());
    }

    private IEnumerable<Wait> Finish()
    {
        yield return rewardDelay;
        Settings.Inst.RefreshMutes();
        SetBusy(false);
        PayReward();
    }

    private void SetBusy(bool busy) => inputBlocker.SetActive(IsBusy = busy);
}
