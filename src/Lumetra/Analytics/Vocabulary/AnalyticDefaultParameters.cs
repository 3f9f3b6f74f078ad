/*
 * Maps an Arg to a parameter name that can be changed per instance. NameOf reads the public fields
 * at the time of the call, so a changed field counts from the next lookup on, with nothing to
 * refresh. A new Arg that is to be sent needs both a field and an arm in the switch, or its lookup
 * throws.
 */
namespace Corvane.GeneralAnalytics.Helpers;

/// <summary>The name under which a sink sends each argument of an event.</summary>
public sealed class AnalyticDefaultParameters
{
    public string achievementId = "achievement_id";
    public string actionId = "action_id";
    public string amount = "amount";
    public string authorizationNetwork = "authorization_network";
    public string balance = "balance";
    public string currencyType = "currency_type";
    public string index = "index";
    public string itemId = "item_id";
    public string itemName = "item_name";
    public string itemType = "item_type";
    public string level = "level";
    public string messageId = "message_id";
    /// <summary>
    /// The leading underscore is part of the name: NameOf(Arg.Name) answers "_name" by default.
    /// </summary>
    public string name = "_name";
    /// <summary>
    /// Separate from authorizationNetwork and socialNetwork, so that renaming one leaves the other
    /// two alone.
    /// </summary>
    public string network = "network";
    public string placementId = "placement_id";
    public string price = "price";
    public string recipientId = "recipient_id";
    public string rewarded = "rewarded";
    public string screenName = "screen_name";
    public string senderId = "sender_id";
    public string shareType = "share_type";
    public string socialNetwork = "social_network";
    public string stepIndex = "step_index";
    public string storeType = "store_type";
    public string transactionContext = "transaction_context";
    public string transactionId = "transaction_id";
    public string tutorialId = "tutorial_id";

    /// <summary>
    /// Throws for Arg.EventName, the one declared Arg without an arm, and for numbers outside the
    /// enum. A caller that walks through an event's arguments has to take the event's name out
    /// before it asks for parameter names.
    /// </summary>
    public string NameOf(Arg argument) => argument switch
    {
        Arg.AchievementId => achievementId,
        Arg.ActionId => actionId,
        Arg.Amount => amount,
        Arg.AuthorizationNetwork => authorizationNetwork,
        Arg.Balance => balance,
        Arg.CurrencyType => currencyType,
        Arg.Index => index,
        Arg.ItemId => itemId,
        Arg.ItemName => itemName,
        Arg.ItemType => itemType,
        Arg.Level => level,
        Arg.MessageId => messageId,
        Arg.Name => name,
        Arg.Network => network,
        Arg.PlacementId => placementId,
        Arg.Price => price,
        Arg.RecipientId => recipientId,
        Arg.Rewarded => rewarded,
        Arg.ScreenName => screenName,
        Arg.SenderId => senderId,
        Arg.ShareType => shareType,
        Arg.SocialNetwork => socialNetwork,
        Arg.StepIndex => stepIndex,
        Arg.StoreType => storeType,
        Arg.TransactionContext => transactionContext,
        Arg.TransactionId => transactionId,
        Arg.TutorialId => tutorialId,
        _ => throw new ArgumentOutOfRangeException(nameof(argument), argument, "Never sent as a parameter"),
    };
}
