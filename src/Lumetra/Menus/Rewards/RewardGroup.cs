namespace Lumetra;

/// <summary>Several rewards at once. Unless it is made drawable, it never comes up in a draw: a screen has to give it directly.</summary>
public sealed class RewardGroup : RewardBase
{
    public RewardBase?[] rewards = [];

    /// <summary>Lets a draw pick the group, as long as one of its members can still be given.</summary>
    public bool drawable;

    public override bool CanGiveReward => drawable && rewards.Any(reward => reward is { CanGiveReward: true });

    public override bool ApplyReward()
    {
        var gaveAny = false;
        foreach (var reward in rewards)
            gaveAny |= reward?.ApplyReward() ?? false;
        return gaveAny;
    }

    public override string ToString() => $"{name} (Sub-Rewards: {rewards.Length})";
}
