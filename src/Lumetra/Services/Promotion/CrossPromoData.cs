/*
 * Holds one promotion's weight, media and platform entries, and finds the entry for the current
 * device.
 */
namespace Corvane.CrossPromo;

/// <summary>A promotion for another game.</summary>
public sealed class CrossPromoData
{
    public bool disabled;
    public float selectionWeight = 1;
    public PlatformPromoData?[] platformPromoData = [];
    public PromoUsage promoUsage;
    public Sprite? stillImage;
    public VideoClip? videoClip;

    /// <summary>
    /// The first match wins; null means that no entry lists this platform.
    /// </summary>
    public PlatformPromoData? ActivePlatformData =>
        Array.Find(platformPromoData, data => data?.supportedPlatforms?.Contains(Device.Current.Platform) == true);
}
