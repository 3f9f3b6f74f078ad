/*
 * Gives each engagement event a typed method, so callers need not know event types or argument
 * keys. Every method wraps its parameters as Arg values and hands them to Raise with the event
 * type and the caller's optional extra data, then returns the result of Raise unchanged. Overloads
 * differ only in whether a value comes as a predefined kind or as free text. Each calls Raise
 * itself, so overriding one overload leaves the others as they are.
 */
using EventData = System.Collections.Generic.IDictionary<string, object>;

namespace Corvane.GeneralAnalytics.Core;

// Notifications, achievements and sharing.
public abstract partial class AnalyticsBase
{
    /// <summary>
    /// The empty list means that the event has no arguments of its own; only the caller's data goes
    /// with it.
    /// </summary>
    public virtual EventResult PushNotificationEnable(EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.PushNotificationEnable, _eventData, []);

    /// <summary>
    /// The message id ties the click to one notification, so it is required, unlike the extra data.
    /// </summary>
    public virtual EventResult PushNotificationClick(string _messageId, EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.PushNotificationClick, _eventData, [Arg.MessageId.Is(_messageId)]);

    public virtual EventResult ChatMessageSent(EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.ChatMessageSent, _eventData, []);

    public virtual EventResult AchievementUnlocked(string _achievementId, EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.AchievementUnlocked, _eventData, [Arg.AchievementId.Is(_achievementId)]);

    /// <summary>
    /// The step comes before the achievement here: AchievementStep(3, "explorer") passes 3 under
    /// StepIndex and "explorer" under AchievementId.
    /// </summary>
    public virtual EventResult AchievementStep(int _stepIndex, string _achievementId, EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.AchievementStep, _eventData, [Arg.StepIndex.Is(_stepIndex), Arg.AchievementId.Is(_achievementId)]);

    /// <summary>
    /// For a network among the predefined ones; the overload below takes any other name. Both must
    /// use the same event type and argument key, or signups would be split over two events.
    /// </summary>
    public virtual EventResult UserSignup(SignupNetwork _authorizationNetwork, EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.UserSignup, _eventData, [Arg.AuthorizationNetwork.Is(_authorizationNetwork)]);

    public virtual EventResult UserSignup(string _authorizationNetwork, EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.UserSignup, _eventData, [Arg.AuthorizationNetwork.Is(_authorizationNetwork)]);

    /// <summary>
    /// Sender and recipient are both optional strings, so swapping them still compiles; name them
    /// when passing only one. A missing id is still handed on, as a null under its key. To give
    /// extra data without ids, name that parameter too: SocialShare("image", "forum", _eventData:
    /// data).
    /// </summary>
    public virtual EventResult SocialShare(
        string _shareType, string _socialNetwork, string? _senderId = null, string? _recipientId = null,
        EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.SocialShare, _eventData,
        [
            Arg.ShareType.Is(_shareType), Arg.SocialNetwork.Is(_socialNetwork), Arg.SenderId.Is(_senderId),
            Arg.RecipientId.Is(_recipientId),
        ]);

    /// <summary>
    /// Both values are predefined. Together the four overloads cover each mix of predefined and
    /// free text, and they all raise the same event with the same four keys, so a key added to one
    /// belongs in the others too.
    /// </summary>
    public virtual EventResult SocialShare(
        ShareKind _shareType, SocialPlatform _socialNetwork, string? _senderId = null, string? _recipientId = null,
        EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.SocialShare, _eventData,
        [
            Arg.ShareType.Is(_shareType), Arg.SocialNetwork.Is(_socialNetwork), Arg.SenderId.Is(_senderId),
            Arg.RecipientId.Is(_recipientId),
        ]);

    /// <summary>
    /// For a predefined kind of share on a network that SocialPlatform does not list.
    /// </summary>
    public virtual EventResult SocialShare(
        ShareKind _shareType, string _socialNetwork, string? _senderId = null, string? _recipientId = null,
        EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.SocialShare, _eventData,
        [
            Arg.ShareType.Is(_shareType), Arg.SocialNetwork.Is(_socialNetwork), Arg.SenderId.Is(_senderId),
            Arg.RecipientId.Is(_recipientId),
        ]);

    /// <summary>
    /// For a kind of share that ShareKind does not list, on a predefined network.
    /// </summary>
    public virtual EventResult SocialShare(
        string _shareType, SocialPlatform _socialNetwork, string? _senderId = null, string? _recipientId = null,
        EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.SocialShare, _eventData,
        [
            Arg.ShareType.Is(_shareType), Arg.SocialNetwork.Is(_socialNetwork), Arg.SenderId.Is(_senderId),
            Arg.RecipientId.Is(_recipientId),
        ]);

    /// <summary>
    /// The counterpart of SocialShare for a share that was taken up. It has its own event type but
    /// the same four keys, so both sides can be matched by sender and recipient if the caller
    /// supplies the ids.
    /// </summary>
    public virtual EventResult SocialShareAccept(
        ShareKind _shareType, SocialPlatform _socialNetwork, string? _senderId = null, string? _recipientId = null,
        EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.SocialShareAccept, _eventData,
        [
            Arg.ShareType.Is(_shareType), Arg.SocialNetwork.Is(_socialNetwork), Arg.SenderId.Is(_senderId),
            Arg.RecipientId.Is(_recipientId),
        ]);

    /// <summary>
    /// The overload is picked at compile time from the argument types, so a network held in a
    /// string lands here even if SocialPlatform has a member for it.
    /// </summary>
    public virtual EventResult SocialShareAccept(
        ShareKind _shareType, string _socialNetwork, string? _senderId = null, string? _recipientId = null,
        EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.SocialShareAccept, _eventData,
        [
            Arg.ShareType.Is(_shareType), Arg.SocialNetwork.Is(_socialNetwork), Arg.SenderId.Is(_senderId),
            Arg.RecipientId.Is(_recipientId),
        ]);

    public virtual EventResult SocialShareAccept(
        string _shareType, SocialPlatform _socialNetwork, string? _senderId = null, string? _recipientId = null,
        EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.SocialShareAccept, _eventData,
        [
            Arg.ShareType.Is(_shareType), Arg.SocialNetwork.Is(_socialNetwork), Arg.SenderId.Is(_senderId),
            Arg.RecipientId.Is(_recipientId),
        ]);

    /// <summary>
    /// Free text for both values is passed on as given, with no check against the predefined names,
    /// so callers must spell a name alike each time for it to count as one.
    /// </summary>
    public virtual EventResult SocialShareAccept(
        string _shareType, string _socialNetwork, string? _senderId = null, string? _recipientId = null,
        EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.SocialShareAccept, _eventData,
        [
            Arg.ShareType.Is(_shareType), Arg.SocialNetwork.Is(_socialNetwork), Arg.SenderId.Is(_senderId),
            Arg.RecipientId.Is(_recipientId),
        ]);
}
