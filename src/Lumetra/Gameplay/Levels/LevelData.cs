namespace Lumetra;

// PENDING
public sealed class LevelData
{
    public LevelSegmentResource levelData;
    public Environment environment;

    public bool Unlocked { get; set; }
}
