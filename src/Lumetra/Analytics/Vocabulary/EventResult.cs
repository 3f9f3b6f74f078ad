namespace Corvane.GeneralAnalytics;

/// <summary>What became of a raised event.</summary>
public enum EventResult
{
    Ok,
    NotInitialized,
    AnalyticsDisabled,
    TooManyItems,
    SizeLimitReached,
    TooManyRequests,
    InvalidData,
    UnsupportedPlatform,
}
