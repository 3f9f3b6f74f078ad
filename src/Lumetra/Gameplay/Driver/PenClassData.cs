namespace Lumetra;

/// <summary>What all pens of one rarity share: their weight in the lucky-pen draw, and their price.</summary>
public readonly record struct PenClassData(Rarity classification, float luckyPenWeighting, int coinCost);
