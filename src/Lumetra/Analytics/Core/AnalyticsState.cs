/*
 * Keeps the list of started sinks and runs each event's call through them. Initialise must come
 * first: it fills activatedSystems from initialiseSystems, and until then PerformAnalyticAction
 * answers NotInitialized. After that an event has to pass the master mask, then goes to the
 * started sinks in order, and their results are folded into one. Shutdown drops the list, which
 * returns the object to its uninitialised state.
 */
namespace Corvane.GeneralAnalytics.Core;

/// <summary>The dispatcher: starts the sinks and hands each event to all of them.</summary>
public sealed partial class AnalyticsState
{
    public AnalyticsBase?[]? initialiseSystems = [];

    [AnalyticEventTypes]
    public long activeEvents = (long)AnalyticEventTypes.AllEvents;

    // Null exactly while the dispatcher is not initialised.
    private List<AnalyticsBase>? activatedSystems;

    /// <summary>The master mask: other kinds of event reach no sink.</summary>
    public AnalyticEventTypes ActiveEvents
    {
        get => (AnalyticEventTypes)activeEvents;
        set => activeEvents = (long)value;
    }

    /// <summary>Whether every started sink is collecting.</summary>
    public bool Enabled
    {
        // Reads true when there is no list or the list is empty.
        get => activatedSystems?.TrueForAll(sink => sink.Enabled) ?? true;
        set => activatedSystems?.ForEach(sink => sink.Enabled = value);
    }

    public void Initialise()
    {
        activatedSystems = [];
        foreach (var (index, sink) in (initialiseSystems ?? []).Index())
        {
            // A null or failing sink is logged and left out, and the ones after it still get their
            // turn.
            if (sink is null)
                Log.Error($"Unable to startup analytics system at _index {index}, null reference", this);
            else if (sink.Start())
                activatedSystems.Add(sink);
            else
                Log.Error($"Unable to startup analytics system '{sink}', startup failed", this);
        }
    }

    public void Shutdown()
    {
        activatedSystems?.ForEach(sink => sink.Shutdown());
        activatedSystems = null;
    }

    public void OnSessionSuspended(bool suspended)
    {
        if (ActiveEvents.Contains(AnalyticEventTypes.OnSessionSuspended))
            activatedSystems?.ForEach(sink => sink.OnSessionSuspended(suspended));
    }

    public override string ToString() => nameof(AnalyticsState);

    private EventResult PerformAnalyticAction(Func<AnalyticsBase, EventResult> action, AnalyticEventTypes eventType)
    {
        // Tested before the mask, so even a masked event gives NotInitialized here.
        if (activatedSystems is null)
        {
            Log.Error($"Attempted to raise analytics event '{eventType}' but the state object '{this}' hasn't been initialised yet");
            return EventResult.NotInitialized;
        }

        // A masked event counts as a success, so callers see no error for it.
        if (!ActiveEvents.Contains(eventType))
            return EventResult.Ok;

        // A failure does not stop the loop, and a later one replaces an earlier: InvalidData, Ok,
        // AnalyticsDisabled returns AnalyticsDisabled.
        var lastFailure = EventResult.Ok;
        foreach (var sink in activatedSystems)
        {
            var result = action(sink);
            if (result == EventResult.Ok)
                continue;

            Log.Error($"The error result '{result}' occurred while processing the Analytics Event {eventType} via {sink}");
            lastFailure = result;
        }

        return lastFailure;
    }
}
