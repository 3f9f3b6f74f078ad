/*
 * Turns happenings in the game into calls on a service found by API key: start and resumption
 * connect, a purchase becomes a transaction, and a custom event is sent by name. The event methods
 * consult the event flags first and answer with an EventResult; a purchase also needs a currency
 * and a receipt in its data. CustomEvent only finds the name and leaves the rest to Custom.
 */
using Corvane.GeneralAnalytics.Core;

namespace Corvane.GeneralAnalytics.Systems;

/// <summary>Reports launches, purchases and the names of custom events for attribution.</summary>
/// <param name="instanceFor">Answers the one instance of the service for an API key, or none.</param>
public sealed class TenjinAnalytics(Func<string, ITenjinSdk?> instanceFor) : AnalyticsBase
{
    public required string TenjinApiKey;
    public string isoCurrencyKey = "CurrencyCode";
    public string receiptKey = "Receipt";
    public string signatureKey = "Signature";
    public string quantityKey = "Quantity";

    public override bool Enabled
    {
        // Reads false while there is no instance; setting it then does nothing, and the value is
        // not kept for later.
        get => TenjinInstance?.Enabled ?? false;
        set => TenjinInstance?.Enabled = value;
    }

    /// <summary>
    /// Asks instanceFor again at each read, so a method that needs the instance more than once
    /// holds it in a local.
    /// </summary>
    private ITenjinSdk? TenjinInstance => instanceFor(TenjinApiKey);

    public override bool Start()
    {
        var sdk = TenjinInstance;
        sdk?.Connect();
        return sdk is not null;
    }

    public override void OnSessionSuspended(bool _suspended)
    {
        if (!_suspended)
            TenjinInstance?.Connect();
    }

    public override EventResult IAPTransaction(
        string _transactionContext, float _price, string _itemId, string? _itemType = "", string? _level = "", string? _transactionId = "",
        IDictionary<string, object>? _eventData = null)
    {
        // A skipped purchase answers Ok, so the caller can't tell it from one that was sent.
        if (SkipEventBasedOnFlags(AnalyticEventTypes.IAPTransaction))
            return EventResult.Ok;

        var currency = GetConvertedValue<string>(isoCurrencyKey, _eventData);
        if (string.IsNullOrWhiteSpace(currency))
            return RefusePurchase("ISO 4217 Currency Code", isoCurrencyKey);

        var receipt = GetConvertedValue<string>(receiptKey, _eventData);
        if (string.IsNullOrWhiteSpace(receipt))
            return RefusePurchase("receipt", receiptKey);

        // Comes after the data checks, so a purchase without a receipt answers InvalidData even
        // when there is no instance.
        if (TenjinInstance is not { } sdk)
            return EventResult.NotInitialized;

        // The signature, unlike the currency and the receipt, may be missing; 1 is passed as the
        // fallback for the quantity.
        var quantity = GetConvertedValue(quantityKey, _eventData, 1);
        sdk.Transaction(_itemId, currency, quantity, _price, _transactionId, receipt, GetConvertedValue<string>(signatureKey, _eventData));
        return EventResult.Ok;
    }

    public override EventResult Custom(string _eventName, IDictionary<string, object>? _eventData = null)
    {
        if (SkipEventBasedOnFlags(AnalyticEventTypes.CustomEvents))
            return EventResult.Ok;

        if (TenjinInstance is not { } sdk)
            return EventResult.NotInitialized;

        sdk.SendEvent(_eventName);
        return EventResult.Ok;
    }

    public override EventResult CustomEvent(IDictionary<string, object>? _eventData = null) =>
        Custom(NameOfCustomEvent(_eventData), _eventData);

    private EventResult RefusePurchase(string missing, string key)
    {
        Log.Warning($"Unable to log IAPTransaction using Tenjin without the {missing} defined in eventData under \"{key}\"", this);
        return EventResult.InvalidData;
    }
}
