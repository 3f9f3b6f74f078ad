/*
 * Records the calls that the Facebook sink makes, one line each, and plays the part of a service
 * that is ready as soon as Init is called.
 */
using Corvane.GeneralAnalytics.Systems;

namespace Corvane.GeneralAnalytics.Journals;

/// <summary>The file behind the <see cref="FacebookAnalytics"/> sink.</summary>
public sealed class FacebookJournal() : Journal("facebook"), IFacebookSdk
{
    public bool IsInitialized { get; private set; }

    public void Init(Action onReady)
    {
        Write(nameof(Init));
        // Set before the callback runs, so code inside onReady already sees an initialised
        // service. The callback runs before Init returns.
        IsInitialized = true;
        onReady();
    }

    public void SetAdvertiserTrackingEnabled(bool enabled) => Write(nameof(SetAdvertiserTrackingEnabled), ("enabled", enabled));

    public void SetAdvertiserIDCollectionEnabled(bool enabled) => Write(nameof(SetAdvertiserIDCollectionEnabled), ("enabled", enabled));

    public void ActivateApp() => Write(nameof(ActivateApp));

    public void LogAppEvent(string eventName, IDictionary<string, object>? parameters) =>
        Write(nameof(LogAppEvent), ("eventName", eventName), ("parameters", parameters));
}
