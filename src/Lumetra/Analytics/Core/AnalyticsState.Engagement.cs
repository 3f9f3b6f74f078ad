/*
 * Offers the game's notification, achievement, signup and sharing calls, and forwards each to the
 * operation of the same name on a sink. Every method wraps its arguments in a lambda and gives it
 * to PerformAnalyticAction with the matching event kind, then returns that method's result
 * unchanged. The compiler does not tie the lambda to the kind, so a copied method needs both
 * changed. The lambdas capture _eventData itself, not a copy, so whatever a sink writes into the
 * dictionary is seen by the caller too.
 */
using EventData = System.Collections.Generic.IDictionary<string, object>;

namespace Corvane.GeneralAnalytics.Core;

// Notifications, achievements and sharing.
public sealed partial class AnalyticsState
{
    public EventResult PushNotificationEnable(EventData? _eventData = null) =>
        PerformAnalyticAction(sink => sink.PushNotificationEnable(_eventData), AnalyticEventTypes.PushNotificationEnable);

    /// <summary>
    /// The message id is not checked here; a null or empty one goes on to the sink as it is.
    /// </summary>
    public EventResult PushNotificationClick(string _messageId, EventData? _eventData = null) =>
        PerformAnalyticAction(sink => sink.PushNotificationClick(_messageId, _eventData), AnalyticEventTypes.PushNotificationClick);

    public EventResult ChatMessageSent(EventData? _eventData = null) =>
        PerformAnalyticAction(sink => sink.ChatMessageSent(_eventData), AnalyticEventTypes.ChatMessageSent);

    public EventResult AchievementUnlocked(string _achievementId, EventData? _eventData = null) =>
        PerformAnalyticAction(sink => sink.AchievementUnlocked(_achievementId, _eventData), AnalyticEventTypes.AchievementUnlocked);

    /// <summary>
    /// The step index comes first and the achievement id second, the same index-first order as
    /// TutorialStep.
    /// </summary>
    public EventResult AchievementStep(int _stepIndex, string _achievementId, EventData? _eventData = null) =>
        PerformAnalyticAction(sink => sink.AchievementStep(_stepIndex, _achievementId, _eventData), AnalyticEventTypes.AchievementStep);

    public EventResult UserSignup(SignupNetwork _authorizationNetwork, EventData? _eventData = null) =>
        PerformAnalyticAction(sink => sink.UserSignup(_authorizationNetwork, _eventData), AnalyticEventTypes.UserSignup);

    /// <summary>
    /// Takes a network as free text. The declared type of _authorizationNetwork picks the sink's
    /// overload at compile time, so the text is not turned into a SignupNetwork here.
    /// </summary>
    public EventResult UserSignup(string _authorizationNetwork, EventData? _eventData = null) =>
        PerformAnalyticAction(sink => sink.UserSignup(_authorizationNetwork, _eventData), AnalyticEventTypes.UserSignup);

    /// <summary>
    /// The first four parameters are all strings, so a call with two of them swapped compiles and
    /// reports the wrong share. The overloads with ShareKind or SocialPlatform let the compiler
    /// catch part of that.
    /// </summary>
    public EventResult SocialShare(
        string _shareType, string _socialNetwork, string? _senderId = null, string? _recipientId = null,
        EventData? _eventData = null) =>
        PerformAnalyticAction(
            sink => sink.SocialShare(_shareType, _socialNetwork, _senderId, _recipientId, _eventData),
            AnalyticEventTypes.SocialShare);

    public EventResult SocialShare(
        ShareKind _shareType, SocialPlatform _socialNetwork, string? _senderId = null, string? _recipientId = null,
        EventData? _eventData = null) =>
        PerformAnalyticAction(
            sink => sink.SocialShare(_shareType, _socialNetwork, _senderId, _recipientId, _eventData),
            AnalyticEventTypes.SocialShare);

    /// <summary>
    /// Together the four overloads cover each mix of typed and free-text share type and network.
    /// All of them use one kind, so a filter on SocialShare cannot separate them.
    /// </summary>
    public EventResult SocialShare(
        ShareKind _shareType, string _socialNetwork, string? _senderId = null, string? _recipientId = null,
        EventData? _eventData = null) =>
        PerformAnalyticAction(
            sink => sink.SocialShare(_shareType, _socialNetwork, _senderId, _recipientId, _eventData),
            AnalyticEventTypes.SocialShare);

    public EventResult SocialShare(
        string _shareType, SocialPlatform _socialNetwork, string? _senderId = null, string? _recipientId = null,
        EventData? _eventData = null) =>
        PerformAnalyticAction(
            sink => sink.SocialShare(_shareType, _socialNetwork, _senderId, _recipientId, _eventData),
            AnalyticEventTypes.SocialShare);

    /// <summary>
    /// An event of this kind whose first two values are a ShareKind and a SocialPlatform gets a
    /// special Signature, ending in (ShareKind, _socialNetwork, string, string,
    /// IDictionary&lt;string, object&gt;). Log searches depend on that text.
    /// </summary>
    public EventResult SocialShareAccept(
        ShareKind _shareType, SocialPlatform _socialNetwork, string? _senderId = null, string? _recipientId = null,
        EventData? _eventData = null) =>
        PerformAnalyticAction(
            sink => sink.SocialShareAccept(_shareType, _socialNetwork, _senderId, _recipientId, _eventData),
            AnalyticEventTypes.SocialShareAccept);

    /// <summary>
    /// With the network as a string, the special Signature pattern does not match, and the
    /// parameter types are listed in the ordinary way.
    /// </summary>
    public EventResult SocialShareAccept(
        ShareKind _shareType, string _socialNetwork, string? _senderId = null, string? _recipientId = null,
        EventData? _eventData = null) =>
        PerformAnalyticAction(
            sink => sink.SocialShareAccept(_shareType, _socialNetwork, _senderId, _recipientId, _eventData),
            AnalyticEventTypes.SocialShareAccept);

    public EventResult SocialShareAccept(
        string _shareType, SocialPlatform _socialNetwork, string? _senderId = null, string? _recipientId = null,
        EventData? _eventData = null) =>
        PerformAnalyticAction(
            sink => sink.SocialShareAccept(_shareType, _socialNetwork, _senderId, _recipientId, _eventData),
            AnalyticEventTypes.SocialShareAccept);

    /// <summary>
    /// Sender and recipient are optional but still passed on explicitly as null, so the sink's own
    /// default values play no part.
    /// </summary>
    public EventResult SocialShareAccept(
        string _shareType, string _socialNetwork, string? _senderId = null, string? _recipientId = null,
        EventData? _eventData = null) =>
        PerformAnalyticAction(
            sink => sink.SocialShareAccept(_shareType, _socialNetwork, _senderId, _recipientId, _eventData),
            AnalyticEventTypes.SocialShareAccept);
}
