namespace Lumetra;

// PENDING
public struct RewardInfo
{
    public LocIDs title;
    public LocIDs description;
    public string? value;
    public Sprite? sprite;
}
