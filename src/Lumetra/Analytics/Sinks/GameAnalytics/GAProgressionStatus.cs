namespace Corvane.GeneralAnalytics.Systems;

/// <summary>How far a level has come.</summary>
public enum GAProgressionStatus { Undefined, Start, Complete, Fail }
