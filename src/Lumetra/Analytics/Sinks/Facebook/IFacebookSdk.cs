namespace Corvane.GeneralAnalytics.Systems;

/// <summary>What the <see cref="FacebookAnalytics"/> sink needs of its service.</summary>
public interface IFacebookSdk
{
    bool IsInitialized { get; }

    void Init(Action onReady);

    void SetAdvertiserTrackingEnabled(bool enabled);

    void SetAdvertiserIDCollectionEnabled(bool enabled);

    void ActivateApp();

    void LogAppEvent(string eventName, IDictionary<string, object>? parameters);
}
