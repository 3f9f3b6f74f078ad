namespace Corvane.GeneralAnalytics.Systems;

/// <summary>What the <see cref="FirebaseAnalytics"/> sink needs of its service.</summary>
public interface IFirebaseSdk
{
    void SetAnalyticsCollectionEnabled(bool enabled);

    void LogEvent(string? name, Parameter[] parameters);
}
