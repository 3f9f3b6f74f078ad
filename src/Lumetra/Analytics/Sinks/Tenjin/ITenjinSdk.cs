namespace Corvane.GeneralAnalytics.Systems;

/// <summary>What the <see cref="TenjinAnalytics"/> sink needs of its service.</summary>
public interface ITenjinSdk
{
    bool Enabled { get; set; }

    void Connect();

    void SendEvent(string eventName);

    void Transaction(
        string productId, string currencyCode, int quantity, double unitPrice, string? transactionId, string receipt, string? signature);
}
