namespace Lumetra;

/// <summary>How rare a pen is.</summary>
public enum Rarity
{
    Default = -1,
    Common,
    Rare,
    Epic,
}
