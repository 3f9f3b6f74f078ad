using Corvane;
using Corvane.GeneralAnalytics;

namespace Lumetra;

/// <summary>One popup window, and those of its parts that a request may fill in.</summary>
public class PopupWindowContainer : Component
{
    public PopupIDs popupId;
    public bool sendAnalyticsOnVisit;
    public UILocLabelText? titleText;
    public UILocLabelText? messageText;
    public SceneObject? imageContainer;
    public UILocLabelText?[] confirmButtonText = [];
    public UILocLabelText? cancelButtonText;

    /// <summary>The windows. The names are also what analytics hears; the missing numbers are retired.</summary>
    public enum PopupIDs
    {
        None = -1,
        Default = 0,
        YesNo = 1,
        Rate = 2,
        Okay = 3,
        HintStore = 4,
        FreeHints = 5,
        CoinBoost = 7,
        Credits = 8,
        NoCoins = 9,
        Quit = 10,
        SeasonUnlock = 11,
        SeasonUpdate = 12,
        Notifications = 14,
        FreePen = 16,
        WhatsNew = 17,
        FTUEDrawIn = 18,
        PenOffer = 19,
        SketchbookLocked = 20,
        TarnwickPopup = 21,
        FTUEColourIt = 22,
        EarnedReward = 23,
        LimitedSeason = 24,
    }

    protected override void OnEnable()
    {
        if (sendAnalyticsOnVisit)
            Analytics.Instance.ScreenVisit(popupId.ToString());
    }
}
