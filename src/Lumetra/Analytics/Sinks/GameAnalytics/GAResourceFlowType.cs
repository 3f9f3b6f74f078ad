namespace Corvane.GeneralAnalytics.Systems;

/// <summary>Whether an item was gained or spent.</summary>
public enum GAResourceFlowType { Undefined, Source, Sink }
