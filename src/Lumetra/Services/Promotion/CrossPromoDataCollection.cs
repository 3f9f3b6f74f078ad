using Corvane.GeneralAnalytics;
using Lumetra;

namespace Corvane.CrossPromo;

/// <summary>The promotions from which a display draws.</summary>
public sealed class CrossPromoDataCollection
{
    public CrossPromoData?[] promoData = [];

    public static bool OpenPromotion(CrossPromoData promo)
    {
        if (promo.ActivePlatformData is not { } data)
        {
            Log.Error("Unable to open the specified promotional data, "
                + $"no platform specific data could be found for '{Device.Current.Platform}'");
            return false;
        }

        Links.Open(data.promoURL);
        Analytics.Instance.Custom("CrossPromoOpen", new Dictionary<string, object> { ["BundleID"] = data.bundleID });
        return true;
    }

    /// <summary>The promotions that have a link here, suit the display, and are not for this game itself.</summary>
    public List<CrossPromoData> GetUsableDataPool(PromoUsage supported) =>
    [
        .. promoData.OfType<CrossPromoData>().Where(promo => !promo.disabled && (promo.promoUsage & supported) != 0
            && promo.ActivePlatformData is { bundleID: not Product.Identifier } data && !string.IsNullOrWhiteSpace(data.promoURL)),
    ];
}
