/*
 * Starts by asking for the tracking consent, then sets the tracking flags and activates the app
 * once the answer arrives. Custom events take a separate path straight to the service, through
 * Custom.
 */
using Corvane.GeneralAnalytics.Core;
using Lumetra;

namespace Corvane.GeneralAnalytics.Systems;

/// <summary>Reports launches and custom events, with advertiser tracking only where the player has allowed it.</summary>
public sealed class FacebookAnalytics(IFacebookSdk sdk) : AnalyticsBase
{
    /// <summary>This service has no switch.</summary>
    public override bool Enabled
    {
        get => throw new NotImplementedException();
        set => throw new NotImplementedException();
    }

    public override bool Start()
    {
        // Activation waits for the callback, so a true result does not mean that the service is
        // ready.
        TrackingConsent.PollTrackingConsent(OnConsentKnown);
        return true;
    }

    public override EventResult Custom(string _eventName, IDictionary<string, object>? _eventData = null)
    {
        // A skipped event still returns Ok. CustomEvent comes through here too, so both obey the
        // same check.
        if (!SkipEventBasedOnFlags(AnalyticEventTypes.CustomEvents))
            sdk.LogAppEvent(_eventName, _eventData);
        return EventResult.Ok;
    }

    public override EventResult CustomEvent(IDictionary<string, object>? _eventData = null) =>
        Custom(NameOfCustomEvent(_eventData), _eventData);

    private void OnConsentKnown(TrackingConsent.ConsentState state)
    {
        // Any state other than Authorised turns both tracking flags off, but the app is still
        // activated.
        var mayTrack = state == TrackingConsent.ConsentState.Authorised;
        if (sdk.IsInitialized)
            Activate(mayTrack);
        else
            sdk.Init(() => Activate(mayTrack));
    }

    private void Activate(bool mayTrack)
    {
        // Both flags are set before ActivateApp so that the launch is reported under the player's
        // choice.
        sdk.SetAdvertiserTrackingEnabled(mayTrack);
        sdk.SetAdvertiserIDCollectionEnabled(mayTrack);
        sdk.ActivateApp();
    }
}
