namespace Lumetra;

/// <summary>Names for the colour indices of rarities.</summary>
public enum RarityColorTypes
{
    Common,
    Rare,
    Epic,
}
