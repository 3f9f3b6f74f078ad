/*
 * Tells sinks which argument a value is; AnalyticDefaultParameters.NameOf needs an arm for a new
 * member that is sent as a parameter.
 */
namespace Corvane.GeneralAnalytics;

/// <summary>What an argument of an event stands for.</summary>
public enum Arg
{
    AchievementId, ActionId, Amount, AuthorizationNetwork, Balance, CurrencyType, EventName, Index, ItemId, ItemName, ItemType,
    Level, MessageId, Name, Network, PlacementId, Price, RecipientId, Rewarded, ScreenName, SenderId, ShareType, SocialNetwork,
    StepIndex, StoreType, TransactionContext, TransactionId, TutorialId,
}
