namespace Corvane.GeneralAnalytics;

/// <summary>The kind of currency that an item was gained or spent in.</summary>
public enum AcquisitionKind
{
    Soft,
    Premium,
}
