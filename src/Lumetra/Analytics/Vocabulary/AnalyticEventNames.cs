/*
 * Turns a single kind of event into the text it is reported under. The texts are public fields
 * with defaults, so a sink that holds its own instance can rename a kind, and NameOf reads them
 * afresh on each call. GameAnalytics uses the result as the first section of the design events it
 * makes from an event's data. Nothing here checks that the names differ: two kinds given the same
 * text can't be told apart by name.
 */
namespace Corvane.GeneralAnalytics.Helpers;

/// <summary>The name under which a sink sends each kind of event. Reports rely on the defaults, misspelt or not.</summary>
public sealed class AnalyticEventNames
{
    public string screenVisit = "screen_visit";
    public string cutsceneStart = "cutscene_start";
    public string cutsceneSkip = "cutscene_skip";

    public string gameStart = "game_start";
    public string gameOver = "game_over";
    public string levelStart = "level_start";
    /// <summary>
    /// Differs from the field's own name: NameOf(LevelComplete) answers "level_end", so that is the
    /// text to look for in reports.
    /// </summary>
    public string levelComplete = "level_end";
    public string levelFail = "level_fail";
    public string levelQuit = "level_quit";
    public string levelSkip = "level_skip";
    public string levelUp = "level_up";

    public string firstInteraction = "first_interaction";
    public string tutorialStart = "tutorial_start";
    public string tutorialSkip = "tutorial_skip";
    public string tutorialComplete = "tutorial_complete";
    public string tutorialStep = "tutorial_step";

    public string pushNotificationEnable = "push_notification_enable";
    public string pushNotificationClick = "push_notification_click";
    public string chatMessageSent = "chat_message_sent";
    public string achievementUnlocked = "achievement_unlocked";
    public string achievementStep = "achievement_step";
    public string userSignup = "user_signup";
    public string socialShare = "social_share";
    public string socialShareAccept = "social_share_accept";

    public string storeOpened = "store_opened";
    public string storeItemClick = "store_item_click";
    public string iapTransaction = "iap_transaction";
    /// <summary>
    /// Goes out exactly as spelt; another spelling would split the gains of items between two names
    /// in the reports.
    /// </summary>
    public string itemAcquired = "item_aquired";
    public string itemSpent = "item_spent";
    public string adOffer = "ad_offer";
    public string adStart = "ad_start";
    public string adComplete = "ad_complete";
    public string adSkip = "ad_skip";
    public string postAdAction = "post_ad_action";

    /// <summary>
    /// Names the CustomEvents kind as a whole, whatever name a custom event has of its own.
    /// </summary>
    public string custom = "custom";

    /// <summary>
    /// Takes exactly one bit. ProgressionEvents, or LevelStart | LevelFail (0x140), matches no arm
    /// and throws, as does 0. OnSessionSuspended throws too, although it is a single kind, since it
    /// has no name here. A new kind needs a field and an arm before its name is asked for.
    /// </summary>
    public string NameOf(AnalyticEventTypes kind) => kind switch
    {
        AnalyticEventTypes.ScreenVisit => screenVisit,
        AnalyticEventTypes.CutsceneStart => cutsceneStart,
        AnalyticEventTypes.CutsceneSkip => cutsceneSkip,
        AnalyticEventTypes.GameStart => gameStart,
        AnalyticEventTypes.GameOver => gameOver,
        AnalyticEventTypes.LevelStart => levelStart,
        AnalyticEventTypes.LevelComplete => levelComplete,
        AnalyticEventTypes.LevelFail => levelFail,
        AnalyticEventTypes.LevelQuit => levelQuit,
        AnalyticEventTypes.LevelSkip => levelSkip,
        AnalyticEventTypes.LevelUp => levelUp,
        AnalyticEventTypes.FirstInteraction => firstInteraction,
        AnalyticEventTypes.TutorialStart => tutorialStart,
        AnalyticEventTypes.TutorialSkip => tutorialSkip,
        AnalyticEventTypes.TutorialComplete => tutorialComplete,
        AnalyticEventTypes.TutorialStep => tutorialStep,
        AnalyticEventTypes.PushNotificationEnable => pushNotificationEnable,
        AnalyticEventTypes.PushNotificationClick => pushNotificationClick,
        AnalyticEventTypes.ChatMessageSent => chatMessageSent,
        AnalyticEventTypes.AchievementUnlocked => achievementUnlocked,
        AnalyticEventTypes.AchievementStep => achievementStep,
        AnalyticEventTypes.UserSignup => userSignup,
        AnalyticEventTypes.SocialShare => socialShare,
        AnalyticEventTypes.SocialShareAccept => socialShareAccept,
        AnalyticEventTypes.StoreOpened => storeOpened,
        AnalyticEventTypes.StoreItemClick => storeItemClick,
        AnalyticEventTypes.IAPTransaction => iapTransaction,
        AnalyticEventTypes.ItemAcquired => itemAcquired,
        AnalyticEventTypes.ItemSpent => itemSpent,
        AnalyticEventTypes.AdOffer => adOffer,
        AnalyticEventTypes.AdStart => adStart,
        AnalyticEventTypes.AdComplete => adComplete,
        AnalyticEventTypes.AdSkip => adSkip,
        AnalyticEventTypes.PostAdAction => postAdAction,
        AnalyticEventTypes.CustomEvents => custom,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "Not a single kind of event"),
    };
}
