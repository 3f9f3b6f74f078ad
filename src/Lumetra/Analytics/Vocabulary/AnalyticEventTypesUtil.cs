namespace Corvane.GeneralAnalytics;

/// <summary>Set operations on event masks.</summary>
public static class AnalyticEventTypesUtil
{
    /// <summary>Whether the two share at least one kind.</summary>
    public static bool Contains(this AnalyticEventTypes value, AnalyticEventTypes flags) => (value & flags) != 0;

    public static bool ContainsAll(this AnalyticEventTypes value, AnalyticEventTypes flags) => (flags & ~value) == 0;

    public static AnalyticEventTypes Remove(this AnalyticEventTypes value, AnalyticEventTypes flags) => value & ~flags;
}
