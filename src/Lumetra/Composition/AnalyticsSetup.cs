/*
 * Builds the scene object whose Analytics component owns the sinks. Sinks is a lazy iterator, but
 * the spread in Build runs it to its end, so the sinks are made and the configuration is read
 * during that call.
 */
using Corvane.GeneralAnalytics;
using Corvane.GeneralAnalytics.Core;
using Corvane.GeneralAnalytics.Journals;
using Corvane.GeneralAnalytics.Systems;

namespace Lumetra.Composition;

/// <summary>Which events go where. Behind every sink is a file under Analytics/ in the data directory; nothing is sent anywhere.</summary>
public static class AnalyticsSetup
{
    private const AnalyticEventTypes EventsWithData = AnalyticEventTypes.ProgressionEvents | AnalyticEventTypes.CustomEvents;

    public static SceneObject Build() => new("Analytics")
    {
        new Analytics
        {
            autoInitState = Analytics.AutoInitState.Awake,
            autoShutState = Analytics.AutoShutState.Destroy,
            manager = new AnalyticsState { initialiseSystems = [.. Sinks()] },
        },
    };

    private static IEnumerable<AnalyticsBase> Sinks()
    {
        // Replaces the default key "currency". It is set before any event, so the sink's set of
        // ignored keys, built on first use, takes it in without a call to SettingsChanged.
        yield return new GameAnalytics(new GameAnalyticsJournal()) { currencyKey = "Currency" };
        yield return new FirebaseAnalytics(new FirebaseJournal())
        {
            sendEventDataAsParameters = EventsWithData,
            maximumEventParameters = 25,
        };
        yield return new EngineAnalytics(new EngineJournal());
        yield return new FacebookAnalytics(new FacebookJournal()) { ActiveEvents = AnalyticEventTypes.CustomEvents };

        // A missing or empty key leaves this sink out altogether.
        if (Configuration.Get("tenjinApiKey") is { Length: > 0 } key)
        {
            // Made once, outside the lambda, because the sink asks for its instance at every use
            // and has to meet the same journal each time.
            var journal = new TenjinJournal();
            yield return new TenjinAnalytics(_ => journal)
            {
                TenjinApiKey = key,
                ActiveEvents = AnalyticEventTypes.IAPTransaction | AnalyticEventTypes.CustomEvents,
            };
        }
    }
}
