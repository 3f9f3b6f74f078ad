namespace Corvane.GeneralAnalytics.Systems;

/// <summary>What happened to an advertisement.</summary>
public enum GAAdAction { Undefined, Clicked, Show, FailedShow, RewardReceived, Request, Loaded }
