namespace Lumetra;

/// <summary>A pooled display that starts as a mystery and is then given its reward.</summary>
public sealed class ItemUnlockVisualiser : PooledObject
{
    public RevealDisplayObjects revealDisplays;

    public void DisplayRewardInfo(RewardInfo info)
    {
        revealDisplays.ShowRewardObjects(true);
        revealDisplays.DisplayRewardInfo(info);
    }

    protected override void OnEnable() => revealDisplays.ShowRewardObjects(false);
}
