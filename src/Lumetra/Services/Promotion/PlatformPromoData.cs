namespace Corvane.CrossPromo;

/// <summary>Where a promoted game is to be found on some platforms.</summary>
public sealed class PlatformPromoData
{
    public List<RuntimePlatform>? supportedPlatforms = [];
    public string promoURL = "";
    public string bundleID = "";
}
