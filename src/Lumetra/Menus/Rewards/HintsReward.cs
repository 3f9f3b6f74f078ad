/*
 * Passes the availability check, the generated info and the giving on to alternativeReward;
 * without one, a draw skips this reward and ApplyReward returns false.
 */
namespace Lumetra;

/// <summary>Hints are unlimited, so this stands for its alternative.</summary>
public sealed class HintsReward : RewardBase
{
    public int hintsToAward;
    public RewardBase? alternativeReward;

    public override bool CanGiveReward => alternativeReward is { CanGiveReward: true };

    public override RewardInfo GenerateRewardInfo() => alternativeReward?.Info ?? overrideRewardInfo;

    public override bool ApplyReward() => alternativeReward?.ApplyReward() ?? false;

    public override string ToString() => $"{name} (Hints: {hintsToAward})";
}
