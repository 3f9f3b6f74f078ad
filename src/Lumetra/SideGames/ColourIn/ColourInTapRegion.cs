namespace Lumetra;

/// <summary>A widget around something too small to hit: a tap on it goes to the nearest marker of a group.</summary>
public sealed class ColourInTapRegion : Component
{
    /// <summary>Into <see cref="ColouringInDefinition.regionGroups"/>.</summary>
    public int regionIndex;
}
