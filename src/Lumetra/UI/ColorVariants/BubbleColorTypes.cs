namespace Lumetra;

/// <summary>Names for the colour indices of gems.</summary>
public enum BubbleColorTypes
{
    Blue,
    Purple,
    Red,
    Orange,
    Yellow,
    Green,
}
