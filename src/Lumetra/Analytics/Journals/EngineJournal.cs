/*
 * Writes each engine event as one journal line, with its arguments and data as nested objects, and
 * tells the caller whether the journal was on.
 */
using Corvane.GeneralAnalytics.Systems;

namespace Corvane.GeneralAnalytics.Journals;

/// <summary>The file behind the <see cref="EngineAnalytics"/> sink.</summary>
public sealed class EngineJournal() : Journal("engine"), IEngineAnalyticsService
{
    public EventResult Record(string? eventName, IReadOnlyList<(string Name, object? Value)> arguments, IDictionary<string, object>? data)
    {
        // Checked before the switch, so a null or empty name throws even while disabled.
        ArgumentException.ThrowIfNullOrEmpty(eventName);
        Write(nameof(Record), ("event", eventName), ("arguments", arguments), ("data", data));
        return Enabled ? EventResult.Ok : EventResult.AnalyticsDisabled;
    }
}
