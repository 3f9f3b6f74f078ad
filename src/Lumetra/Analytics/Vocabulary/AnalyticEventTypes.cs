/*
 * Gives each single kind its own bit, so that one value can hold any choice of them; the bits run
 * past 31, which is why the enum is a long. A group mask covers the run of bits listed under it,
 * and has to be widened along with its group.
 */
namespace Corvane.GeneralAnalytics;

/// <summary>The kinds of analytics event, and masks of them.</summary>
[Flags]
public enum AnalyticEventTypes : long
{
    /// <summary>
    /// Thirty-six ones, bits 0 to 35; a kind at bit 36 would fall outside until this is widened.
    /// </summary>
    AllEvents = 0xFFFFFFFFF,

    ApplicationEvents = 0xF,
    ScreenVisit = 1L << 0,
    CutsceneStart = 1L << 1,
    CutsceneSkip = 1L << 2,
    OnSessionSuspended = 1L << 3,

    ProgressionEvents = 0xFF0,
    GameStart = 1L << 4,
    GameOver = 1L << 5,
    LevelStart = 1L << 6,
    LevelComplete = 1L << 7,
    LevelFail = 1L << 8,
    LevelQuit = 1L << 9,
    LevelSkip = 1L << 10,
    LevelUp = 1L << 11,

    OnboardingEvents = 0x1F000,
    FirstInteraction = 1L << 12,
    TutorialStart = 1L << 13,
    TutorialSkip = 1L << 14,
    TutorialComplete = 1L << 15,
    TutorialStep = 1L << 16,

    EngagementEvents = 0x1FE0000,
    PushNotificationEnable = 1L << 17,
    PushNotificationClick = 1L << 18,
    ChatMessageSent = 1L << 19,
    AchievementUnlocked = 1L << 20,
    AchievementStep = 1L << 21,
    UserSignup = 1L << 22,
    SocialShare = 1L << 23,
    SocialShareAccept = 1L << 24,

    /// <summary>
    /// Bits 25 to 34: 0x7FE is ten ones and a zero, moved up by 24 bits.
    /// </summary>
    MonetizationEvents = 0x7FE000000,
    StoreOpened = 1L << 25,
    StoreItemClick = 1L << 26,
    IAPTransaction = 1L << 27,
    ItemAcquired = 1L << 28,
    ItemSpent = 1L << 29,
    AdOffer = 1L << 30,
    AdStart = 1L << 31,
    AdComplete = 1L << 32,
    AdSkip = 1L << 33,
    PostAdAction = 1L << 34,

    /// <summary>
    /// Belongs to none of the group masks, only to AllEvents.
    /// </summary>
    CustomEvents = 1L << 35,
}
