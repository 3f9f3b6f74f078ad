namespace Lumetra;

// PENDING
public sealed class AdManager : Component
{
    public static void CheckForInterstitial() { }
}
