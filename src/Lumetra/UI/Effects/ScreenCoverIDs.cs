namespace Lumetra;

/// <summary>The screen covers. <see cref="Length"/> counts them.</summary>
public enum ScreenCoverIDs
{
    Main,
    Length,
}
