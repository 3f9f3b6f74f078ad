namespace Corvane.GeneralAnalytics.Systems;

/// <summary>The form of an advertisement.</summary>
public enum GAAdType { Undefined, Video, RewardedVideo, Playable, Interstitial, OfferWall, Banner }
