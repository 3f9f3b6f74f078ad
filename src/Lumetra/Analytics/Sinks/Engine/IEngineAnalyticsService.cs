namespace Corvane.GeneralAnalytics.Systems;

/// <summary>What the <see cref="EngineAnalytics"/> sink needs of its service.</summary>
public interface IEngineAnalyticsService
{
    bool Enabled { get; set; }

    EventResult Record(string? eventName, IReadOnlyList<(string Name, object? Value)> arguments, IDictionary<string, object>? data);
}
