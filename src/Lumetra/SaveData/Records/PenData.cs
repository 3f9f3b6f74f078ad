namespace Lumetra;

/// <summary>What the player has of one pen.</summary>
public sealed class PenData
{
    public LocIDs pen;
    public bool unlocked;

    /// <summary>Bought with coins or by watching advertisements.</summary>
    public bool purchased;

    public int adsWatched;

    public override string ToString() => $"{pen} ({unlocked})";
}
