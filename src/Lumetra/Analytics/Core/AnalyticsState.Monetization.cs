/*
 * Offers the game's store, item and advertisement calls, and forwards each to the sink operation
 * of the same name. A method captures its arguments in a lambda, passes that to
 * PerformAnalyticAction with the event kind, and returns the result. Inside the lambda the
 * declared parameter types choose the sink's overload, so each overload here reaches its
 * counterpart in AnalyticsBase. A signature changed on one side must therefore be changed on the
 * other, or the call may stop compiling or bind to a different overload.
 */
using EventData = System.Collections.Generic.IDictionary<string, object>;

namespace Corvane.GeneralAnalytics.Core;

// Stores, items and advertisements.
public sealed partial class AnalyticsState
{
    public EventResult StoreOpened(StoreKind _storeType, EventData? _eventData = null) =>
        PerformAnalyticAction(sink => sink.StoreOpened(_storeType, _eventData), AnalyticEventTypes.StoreOpened);

    /// <summary>
    /// Passes itemName even when it is null, so the sink always receives the full argument list and
    /// its own default is not used.
    /// </summary>
    public EventResult StoreItemClick(StoreKind _storeType, string _itemId, string? itemName = null, EventData? _eventData = null) =>
        PerformAnalyticAction(sink => sink.StoreItemClick(_storeType, _itemId, itemName, _eventData), AnalyticEventTypes.StoreItemClick);

    /// <summary>
    /// Four strings in a row follow the price. The lambda has to repeat them in the sink's order,
    /// since the compiler would accept any other order.
    /// </summary>
    public EventResult IAPTransaction(
        string _transactionContext, float _price, string _itemId, string? _itemType = null, string? _level = null,
        string? _transactionId = null, EventData? _eventData = null) =>
        PerformAnalyticAction(
            sink => sink.IAPTransaction(_transactionContext, _price, _itemId, _itemType, _level, _transactionId, _eventData),
            AnalyticEventTypes.IAPTransaction);

    /// <summary>
    /// _balance must stay in fifth place in the lambda: as a float there, it selects the sink's
    /// overload with a balance. Amount and balance are both floats, so a swap of the two would go
    /// unnoticed.
    /// </summary>
    public EventResult ItemAcquired(
        AcquisitionKind _currencyType, string _transactionContext, float _amount, string _itemId, float _balance,
        string? _itemType = null, string? _level = null, string? _transactionId = null, EventData? _eventData = null) =>
        PerformAnalyticAction(
            sink => sink.ItemAcquired(
                _currencyType, _transactionContext, _amount, _itemId, _balance, _itemType, _level, _transactionId, _eventData),
            AnalyticEventTypes.ItemAcquired);

    /// <summary>
    /// The fifth argument passed on is _itemType, a string, which selects the sink's form without a
    /// balance even when its value is null. The event then has no balance argument at all, rather
    /// than a balance of 0.
    /// </summary>
    public EventResult ItemAcquired(
        AcquisitionKind _currencyType, string _transactionContext, float _amount, string _itemId, string? _itemType = null,
        string? _level = null, string? _transactionId = null, EventData? _eventData = null) =>
        PerformAnalyticAction(
            sink => sink.ItemAcquired(_currencyType, _transactionContext, _amount, _itemId, _itemType, _level, _transactionId, _eventData),
            AnalyticEventTypes.ItemAcquired);

    /// <summary>
    /// Spending takes the same parameters as ItemAcquired; the sink call and the kind are what set
    /// the two apart, so both need care when one is copied from the other.
    /// </summary>
    public EventResult ItemSpent(
        AcquisitionKind _currencyType, string _transactionContext, float _amount, string _itemId, float _balance,
        string? _itemType = null, string? _level = null, string? _transactionId = null, EventData? _eventData = null) =>
        PerformAnalyticAction(
            sink => sink.ItemSpent(
                _currencyType, _transactionContext, _amount, _itemId, _balance, _itemType, _level, _transactionId, _eventData),
            AnalyticEventTypes.ItemSpent);

    /// <summary>
    /// A caller who leaves out the balance gets this form. ItemSpent(kind, "shop", 5f, "sword")
    /// passes null for item type, level and transaction id.
    /// </summary>
    public EventResult ItemSpent(
        AcquisitionKind _currencyType, string _transactionContext, float _amount, string _itemId, string? _itemType = null,
        string? _level = null, string? _transactionId = null, EventData? _eventData = null) =>
        PerformAnalyticAction(
            sink => sink.ItemSpent(_currencyType, _transactionContext, _amount, _itemId, _itemType, _level, _transactionId, _eventData),
            AnalyticEventTypes.ItemSpent);

    public EventResult AdOffer(bool _rewarded, AdNetwork _network, string? _placementId = null, EventData? _eventData = null) =>
        PerformAnalyticAction(sink => sink.AdOffer(_rewarded, _network, _placementId, _eventData), AnalyticEventTypes.AdOffer);

    /// <summary>
    /// AdOffer(true) binds here, as the other form needs a network. _network is declared as a
    /// string, so even a null goes to the sink's string overload, not the AdNetwork one.
    /// </summary>
    public EventResult AdOffer(bool _rewarded, string? _network = null, string? _placementId = null, EventData? _eventData = null) =>
        PerformAnalyticAction(sink => sink.AdOffer(_rewarded, _network, _placementId, _eventData), AnalyticEventTypes.AdOffer);

    public EventResult AdStart(bool _rewarded, AdNetwork _network, string? _placementId = null, EventData? _eventData = null) =>
        PerformAnalyticAction(sink => sink.AdStart(_rewarded, _network, _placementId, _eventData), AnalyticEventTypes.AdStart);

    public EventResult AdStart(bool _rewarded, string? _network = null, string? _placementId = null, EventData? _eventData = null) =>
        PerformAnalyticAction(sink => sink.AdStart(_rewarded, _network, _placementId, _eventData), AnalyticEventTypes.AdStart);

    /// <summary>
    /// The AdNetwork value goes on as it is, without being turned into text, so a sink that
    /// overrides this form can switch on it.
    /// </summary>
    public EventResult AdComplete(bool _rewarded, AdNetwork _network, string? _placementId = null, EventData? _eventData = null) =>
        PerformAnalyticAction(sink => sink.AdComplete(_rewarded, _network, _placementId, _eventData), AnalyticEventTypes.AdComplete);

    public EventResult AdComplete(bool _rewarded, string? _network = null, string? _placementId = null, EventData? _eventData = null) =>
        PerformAnalyticAction(sink => sink.AdComplete(_rewarded, _network, _placementId, _eventData), AnalyticEventTypes.AdComplete);

    public EventResult AdSkip(bool _rewarded, AdNetwork _network, string? _placementId = null, EventData? _eventData = null) =>
        PerformAnalyticAction(sink => sink.AdSkip(_rewarded, _network, _placementId, _eventData), AnalyticEventTypes.AdSkip);

    /// <summary>
    /// Callers report a skip separately; nothing here links it to an earlier AdStart or prevents an
    /// AdComplete for the same placement.
    /// </summary>
    public EventResult AdSkip(bool _rewarded, string? _network = null, string? _placementId = null, EventData? _eventData = null) =>
        PerformAnalyticAction(sink => sink.AdSkip(_rewarded, _network, _placementId, _eventData), AnalyticEventTypes.AdSkip);

    public EventResult PostAdAction(bool _rewarded, AdNetwork _network, string? _placementId = null, EventData? _eventData = null) =>
        PerformAnalyticAction(sink => sink.PostAdAction(_rewarded, _network, _placementId, _eventData), AnalyticEventTypes.PostAdAction);

    /// <summary>
    /// Like the other advertisement calls, it carries no field for the action itself, so such
    /// detail has to go into _eventData.
    /// </summary>
    public EventResult PostAdAction(bool _rewarded, string? _network = null, string? _placementId = null, EventData? _eventData = null) =>
        PerformAnalyticAction(sink => sink.PostAdAction(_rewarded, _network, _placementId, _eventData), AnalyticEventTypes.PostAdAction);
}
