namespace Lumetra;

/// <summary>The patterns that a device can vibrate in.</summary>
public enum HapticTypes
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
}
