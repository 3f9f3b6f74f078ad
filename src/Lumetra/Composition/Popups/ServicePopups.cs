/*
 * Builds the rating, reminder and other-games windows. The promotions are read from the
 * "promotions" setting, where Promotion turns each JSON object into a CrossPromoData.
 * HasOtherGames and OtherGames both call Promotions, so each use reads the setting and builds the
 * data anew.
 */
using System.Text.Json.Nodes;
using Corvane.CrossPromo;
using static Lumetra.Composition.Kit;
using static Lumetra.PopupWindowContainer;

namespace Lumetra.Composition;

/// <summary>The windows that lead outside the game: its store page, reminders, and the maker's other games.</summary>
public static class ServicePopups
{
    /// <summary>Whether the settings give the window of other games anything to show.</summary>
    public static bool HasOtherGames => Links.CanOpen(OpenTarnwickAppStore.Link) || HasAny(Promotions());

    /// <summary>
    /// The stars pop in one after another, with delays from 0 to 0.24 in steps of 0.06.
    /// </summary>
    public static SceneObject Rate(PNL_Popups handlers) => Popup(PopupIDs.Rate, LocIDs.RateUs_Review, Palette.Mint,
        Row(6, Enumerable.Range(0, 5).Select(star => Icon(Icons.Star, 72).PoppingIn(0.06f * star))),
        Message(LocIDs.RateUs_Enjoying, 90).Filled("Lumetra"),
        Row(24, CancelButton("Later", LocIDs.RateUs_Later),
            ConfirmButton("Rate", LocIDs.RateUs_Rate, () => handlers.rateMe!.OpenAppStore())),
        Grid(2, new Vector2(290, 58), 14,
            Feedback("Too easy", LocIDs.Feedback_TooEasy, handlers.BtnFeedbackTooEasy),
            Feedback("Too hard", LocIDs.Feedback_TooHard, handlers.BtnFeedbackTooHard),
            Feedback("Too many videos", LocIDs.Feedback_TooManyAds, handlers.BtnFeedbackTooManyAds),
            Feedback("Too samey", LocIDs.Feedback_NotEnoughVariety, handlers.BtnFeedbackNotEnoughVariety)));

    public static SceneObject Reminders(PNL_Popups handlers) => Popup(PopupIDs.Notifications, LocIDs.Notifications, Palette.Blue,
        Icon(Icons.Bell, 130).Swaying(12, 1.2f),
        Message(LocIDs.NotificationsPrompt),
        Row(24, CancelButton("No", LocIDs.Confirm_No, handlers.BtnDeclineNotifications),
            ConfirmButton("Yes", LocIDs.Confirm_Yes, handlers.BtnNotifications)));

    public static SceneObject OtherGames()
    {
        var (still, video) = (Photo(null, 400, 300), Photo(null, 400, 300));
        var display = new CrossPromoDisplay
        {
            promoData = Promotions(),
            stillPromotionRoot = still,
            videoPromotionRoot = video,
            stillPromotionalDisplay = still.Part<Image>(),
            videoPromotionalDisplay = video.Attach(new VideoPlayer { screen = video.Part<Image>() }),
        };
        // The display and its root need each other: the pressable calls the display's method, so
        // the display is created first and given its root afterwards.
        display.promotionDisplayRoot = Pressable("Promotion", Box(400, 300, still, video), display.OpenActivePromotion);

        var link = new OpenTarnwickAppStore();
        var visit = TextButton("Visit", LocIDs.PlayNow, link.OpenAppStore, Palette.Mint, Icons.Play).With(link);
        // The button is hidden when the link can't be opened, though promotions may still fill the
        // window.
        visit.SetActive(Links.CanOpen(OpenTarnwickAppStore.Link));
        return Popup(PopupIDs.TarnwickPopup, LocIDs.Settings_MoreGames, Palette.Plum, display.promotionDisplayRoot, visit).With(display);
    }

    private static bool HasAny(CrossPromoDataCollection promotions) =>
        promotions.GetUsableDataPool(PromoUsage.Still | PromoUsage.Video).Count > 0;

    /// <summary>
    /// The delegates run in order: the feedback is sent first and then the popup is cancelled. If
    /// sending throws, the popup stays open.
    /// </summary>
    private static SceneObject Feedback(string name, LocIDs caption, Action send) =>
        Pressable(name, Card(290, 58, Palette.Stone, Text(caption, TextSize.Small, 260)),
            send + (() => PanelManager.Instance.popupController.PopupCancelled()));

    /// <summary>
    /// A setting that is missing or not an array gives an empty collection, and entries that are
    /// not objects are skipped.
    /// </summary>
    private static CrossPromoDataCollection Promotions() =>
        new() { promoData = [.. (Configuration.GetNode("promotions") as JsonArray ?? []).OfType<JsonObject>().Select(Promotion)] };

    private static CrossPromoData Promotion(JsonObject entry)
    {
        // A missing or null key reads as empty text. Inside this method the local function hides
        // the Text that builds labels.
        string Text(string key) => entry[key]?.ToString() ?? "";

        // The check needs the full path but the load takes the bare name: "fox" is looked for as
        // art/fox.svg and loaded as "fox". Without the file the still stays null.
        var still = Resources.Exists($"art/{Text("still")}.svg") ? Sprite.Load(Text("still")) : null;
        var clip = Resources.Exists(Text("clip")) ? new VideoClip(Text("clip")) : null;
        // A weight that is missing or not a number, such as the quoted "2", counts as 1. The usage
        // flags follow from what was found: a still alone gives Still, both give Still and Video,
        // and neither gives 0.
        return new CrossPromoData
        {
            disabled = !Links.CanOpen(Text("link")),
            selectionWeight = entry["weight"] is JsonValue weight && weight.TryGetValue(out float value) ? value : 1,
            platformPromoData = [new() { supportedPlatforms = [Device.Current.Platform], promoURL = Text("link"), bundleID = Text("id") }],
            promoUsage = (still is null ? 0 : PromoUsage.Still) | (clip is null ? 0 : PromoUsage.Video),
            stillImage = still,
            videoClip = clip,
        };
    }
}
