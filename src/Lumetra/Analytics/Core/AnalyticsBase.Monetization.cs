/*
 * Turns store, item and advertisement calls on a sink into AnalyticsEvent records. Each default
 * body lists its arguments as Arg entries and passes them to Raise, which answers EventResult.Ok
 * without sending when the kind is outside activeEvents, and otherwise builds the event and calls
 * Send. Raise takes the operation's name from the calling method, so renaming a method here also
 * changes Operation and Signature in the event. An override replaces this whole path, mask test
 * included, unless it calls the base method. Overloads of one operation share a kind, so one flag
 * switches them together.
 */
using EventData = System.Collections.Generic.IDictionary<string, object>;

namespace Corvane.GeneralAnalytics.Core;

// Stores, items and advertisements.
public abstract partial class AnalyticsBase
{
    /// <summary>
    /// The store kind is the event's single argument. Entries of _eventData travel apart from it in
    /// Data, so neither Values nor the Arg indexer shows them.
    /// </summary>
    public virtual EventResult StoreOpened(StoreKind _storeType, EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.StoreOpened, _eventData, [Arg.StoreType.Is(_storeType)]);

    /// <summary>
    /// The list has three entries even when itemName is null. A sink that works by position finds
    /// the item's id at Values[1] and its name at Values[2].
    /// </summary>
    public virtual EventResult StoreItemClick(
        StoreKind _storeType, string _itemId, string? itemName = null, EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.StoreItemClick, _eventData,
        [
            Arg.StoreType.Is(_storeType), Arg.ItemId.Is(_itemId), Arg.ItemName.Is(itemName),
        ]);

    /// <summary>
    /// The list must keep the parameter order, because Values exposes it by position. _itemId,
    /// _itemType, _level and _transactionId are neighbouring strings, so swapping two of them still
    /// compiles and shows up only as wrong data.
    /// </summary>
    public virtual EventResult IAPTransaction(
        string _transactionContext, float _price, string _itemId, string? _itemType = null, string? _level = null,
        string? _transactionId = null, EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.IAPTransaction, _eventData,
        [
            Arg.TransactionContext.Is(_transactionContext), Arg.Price.Is(_price), Arg.ItemId.Is(_itemId), Arg.ItemType.Is(_itemType),
            Arg.Level.Is(_level), Arg.TransactionId.Is(_transactionId),
        ]);

    /// <summary>
    /// A balance of 0 is still listed as an argument, so Has(Arg.Balance) tells it apart from the
    /// overload without a balance, where the indexer gives null.
    /// </summary>
    public virtual EventResult ItemAcquired(
        AcquisitionKind _currencyType, string _transactionContext, float _amount, string _itemId, float _balance,
        string? _itemType = null, string? _level = null, string? _transactionId = null, EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.ItemAcquired, _eventData,
        [
            Arg.CurrencyType.Is(_currencyType), Arg.TransactionContext.Is(_transactionContext), Arg.Amount.Is(_amount),
            Arg.ItemId.Is(_itemId), Arg.Balance.Is(_balance), Arg.ItemType.Is(_itemType), Arg.Level.Is(_level),
            Arg.TransactionId.Is(_transactionId),
        ]);

    /// <summary>
    /// The type of the fifth argument picks the overload: after (kind, "shop", 5f, "sword"), a 20f
    /// is taken as the balance by the other form, while "weapon" lands here as the item type. A
    /// call that stops at _itemId also binds here, since the other form requires _balance.
    /// </summary>
    public virtual EventResult ItemAcquired(
        AcquisitionKind _currencyType, string _transactionContext, float _amount, string _itemId, string? _itemType = null,
        string? _level = null, string? _transactionId = null, EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.ItemAcquired, _eventData,
        [
            Arg.CurrencyType.Is(_currencyType), Arg.TransactionContext.Is(_transactionContext), Arg.Amount.Is(_amount),
            Arg.ItemId.Is(_itemId), Arg.ItemType.Is(_itemType), Arg.Level.Is(_level), Arg.TransactionId.Is(_transactionId),
        ]);

    /// <summary>
    /// The amount keeps the sign the caller gave it; nothing here negates it. A sink tells spending
    /// from acquiring by Kind or Operation, as the arguments are the same.
    /// </summary>
    public virtual EventResult ItemSpent(
        AcquisitionKind _currencyType, string _transactionContext, float _amount, string _itemId, float _balance,
        string? _itemType = null, string? _level = null, string? _transactionId = null, EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.ItemSpent, _eventData,
        [
            Arg.CurrencyType.Is(_currencyType), Arg.TransactionContext.Is(_transactionContext), Arg.Amount.Is(_amount),
            Arg.ItemId.Is(_itemId), Arg.Balance.Is(_balance), Arg.ItemType.Is(_itemType), Arg.Level.Is(_level),
            Arg.TransactionId.Is(_transactionId),
        ]);

    /// <summary>
    /// Values[4] is the item type here but the balance in the longer form, so code that serves both
    /// should look arguments up by Arg, not by position.
    /// </summary>
    public virtual EventResult ItemSpent(
        AcquisitionKind _currencyType, string _transactionContext, float _amount, string _itemId, string? _itemType = null,
        string? _level = null, string? _transactionId = null, EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.ItemSpent, _eventData,
        [
            Arg.CurrencyType.Is(_currencyType), Arg.TransactionContext.Is(_transactionContext), Arg.Amount.Is(_amount),
            Arg.ItemId.Is(_itemId), Arg.ItemType.Is(_itemType), Arg.Level.Is(_level), Arg.TransactionId.Is(_transactionId),
        ]);

    /// <summary>
    /// Arg.Network holds an AdNetwork value here and a string or null in the other overload.
    /// Text(Arg.Network) reads either form as text; a cast has to allow for both.
    /// </summary>
    public virtual EventResult AdOffer(bool _rewarded, AdNetwork _network, string? _placementId = null, EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.AdOffer, _eventData,
        [
            Arg.Rewarded.Is(_rewarded), Arg.Network.Is(_network), Arg.PlacementId.Is(_placementId),
        ]);

    /// <summary>
    /// AdOffer(true) binds here, because the other form requires a network. The missing network and
    /// placement stay in the list as nulls, so there are still three arguments.
    /// </summary>
    public virtual EventResult AdOffer(
        bool _rewarded, string? _network = null, string? _placementId = null, EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.AdOffer, _eventData,
        [
            Arg.Rewarded.Is(_rewarded), Arg.Network.Is(_network), Arg.PlacementId.Is(_placementId),
        ]);

    /// <summary>
    /// Overriding this form does not affect the string form below, which still goes through Raise
    /// to Send and ends in NotImplementedException if the sink overrides neither.
    /// </summary>
    public virtual EventResult AdStart(bool _rewarded, AdNetwork _network, string? _placementId = null, EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.AdStart, _eventData,
        [
            Arg.Rewarded.Is(_rewarded), Arg.Network.Is(_network), Arg.PlacementId.Is(_placementId),
        ]);

    public virtual EventResult AdStart(
        bool _rewarded, string? _network = null, string? _placementId = null, EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.AdStart, _eventData,
        [
            Arg.Rewarded.Is(_rewarded), Arg.Network.Is(_network), Arg.PlacementId.Is(_placementId),
        ]);

    public virtual EventResult AdComplete(bool _rewarded, AdNetwork _network, string? _placementId = null, EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.AdComplete, _eventData,
        [
            Arg.Rewarded.Is(_rewarded), Arg.Network.Is(_network), Arg.PlacementId.Is(_placementId),
        ]);

    public virtual EventResult AdComplete(
        bool _rewarded, string? _network = null, string? _placementId = null, EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.AdComplete, _eventData,
        [
            Arg.Rewarded.Is(_rewarded), Arg.Network.Is(_network), Arg.PlacementId.Is(_placementId),
        ]);

    public virtual EventResult AdSkip(bool _rewarded, AdNetwork _network, string? _placementId = null, EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.AdSkip, _eventData,
        [
            Arg.Rewarded.Is(_rewarded), Arg.Network.Is(_network), Arg.PlacementId.Is(_placementId),
        ]);

    public virtual EventResult AdSkip(bool _rewarded, string? _network = null, string? _placementId = null, EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.AdSkip, _eventData,
        [
            Arg.Rewarded.Is(_rewarded), Arg.Network.Is(_network), Arg.PlacementId.Is(_placementId),
        ]);

    /// <summary>
    /// The arguments do not say which action followed the advertisement; a caller can add such
    /// detail only through _eventData.
    /// </summary>
    public virtual EventResult PostAdAction(
        bool _rewarded, AdNetwork _network, string? _placementId = null, EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.PostAdAction, _eventData,
        [
            Arg.Rewarded.Is(_rewarded), Arg.Network.Is(_network), Arg.PlacementId.Is(_placementId),
        ]);

    public virtual EventResult PostAdAction(
        bool _rewarded, string? _network = null, string? _placementId = null, EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.PostAdAction, _eventData,
        [
            Arg.Rewarded.Is(_rewarded), Arg.Network.Is(_network), Arg.PlacementId.Is(_placementId),
        ]);
}
