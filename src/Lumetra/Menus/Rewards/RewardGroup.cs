namespace Lumetra;

/// <summary>Several rewards at once. It never comes up in a draw: a screen has to give it directly.</summary>
public sealed class RewardGroup : RewardBase
{
    public RewardBase?[] rewards = [];

    public override bool CanGiveReward => false;

    public override bool ApplyReward()
    {
        var gaveAny = false;
        foreach (var reward in rewards)
            gaveAny |= reward?.ApplyReward() ?? false;
        return gaveAny;
    }

    public override string ToString() => $"{name} (Sub-Rewards: {rewards.Length})";
}
