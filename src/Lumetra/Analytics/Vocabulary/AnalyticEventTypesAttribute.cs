namespace Corvane.GeneralAnalytics;

/// <summary>Marks an integer field that holds a mask of <see cref="AnalyticEventTypes"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AnalyticEventTypesAttribute : Attribute;
