namespace Lumetra;

// PENDING
public sealed class Pencil : Component
{
    public LocIDs nameId;
    public Rarity rarity;
    public bool initiallyUnlocked;
    public bool free;

    public static bool AtLeastOneBought { get; set; }

    public bool Unlocked => Game.Data.GetPenData(nameId).unlocked;

    public bool Purchased => Game.Data.GetPenData(nameId).purchased;
}
