namespace Lumetra;

// PENDING
public sealed class AdManager : Component
{
    public static void CheckForInterstitial() { }

    public static void SetBannerShown(bool shown) { }

    public static bool ShowRewardedAd(string placement, Action onSuccess) => false;
}
