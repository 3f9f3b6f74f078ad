using Corvane.GeneralAnalytics.Systems;

namespace Corvane.GeneralAnalytics.Journals;

/// <summary>The file behind the <see cref="TenjinAnalytics"/> sink. It is never given the API key, so it cannot leak it.</summary>
public sealed class TenjinJournal() : Journal("tenjin"), ITenjinSdk
{
    public void Connect() => Write(nameof(Connect));

    public void SendEvent(string eventName) => Write(nameof(SendEvent), ("eventName", eventName));

    public void Transaction(
        string productId, string currencyCode, int quantity, double unitPrice, string? transactionId, string receipt, string? signature) =>
        Write(nameof(Transaction),
            ("productId", productId), ("currencyCode", currencyCode), ("quantity", quantity), ("unitPrice", unitPrice),
            ("transactionId", transactionId), ("receipt", receipt), ("signature", signature));
}
