namespace Corvane.GeneralAnalytics;

/// <summary>The kind of currency that a store takes.</summary>
public enum StoreKind
{
    Soft,
    Premium,
}
