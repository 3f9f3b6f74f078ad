/*
 * Marks every unowned pen of the group as purchased and unlocked, then may add substitutes for
 * those already owned. The two private substitute properties are null while their flags are off,
 * so the other members need only test for null. A group with nothing missing can still be drawn if
 * an active substitute can be given.
 */
namespace Lumetra;

/// <summary>A whole set of pens, with something in place of those that the player owns already.</summary>
public sealed class PenGroupReward : RewardBase
{
    public Pencil?[] penRewardGroup = [];

    /// <summary>Give <see cref="individualSubstituteReward"/> once for each pen that is owned.</summary>
    public bool substituteRewardIfAlreadyPurchased;

    public RewardBase? individualSubstituteReward;

    /// <summary>When all are owned, give <see cref="completeSubstituteReward"/> and nothing else.</summary>
    public bool substituteRewardIfAllPurchased;

    public RewardBase? completeSubstituteReward;

    public override bool CanGiveReward =>
        MissingPens.Any() || ForEachOwned is { CanGiveReward: true } || ForAllOwned is { CanGiveReward: true };

    private IEnumerable<Pencil> MissingPens => penRewardGroup.OfType<Pencil>().Where(pen => !pen.Purchased);

    private RewardBase? ForEachOwned => substituteRewardIfAlreadyPurchased ? individualSubstituteReward : null;

    private RewardBase? ForAllOwned => substituteRewardIfAllPurchased ? completeSubstituteReward : null;

    public override RewardInfo GenerateRewardInfo() =>
        MissingPens.Any() ? overrideRewardInfo : (ForAllOwned ?? ForEachOwned)?.Info ?? overrideRewardInfo;

    public override bool ApplyReward()
    {
        // Counted before any pen is marked below, so that pens given now do not also earn a
        // substitute.
        var owned = penRewardGroup.Count(pen => pen is { Purchased: true });
        var given = MissingPens.Select(pen => Game.Data.GetPenData(pen.nameId)).ToList();
        foreach (var record in given)
            record.purchased = record.unlocked = true;
        if (given.Count > 0)
            Game.Data.SaveProfile();

        // Null entries count towards Length but not towards owned, so a group that contains one
        // does not take this branch.
        if (owned == penRewardGroup.Length && ForAllOwned is { } forAll)
            return forAll.ApplyReward();
        // In a group of five with two owned, three pens are given above and the substitute is
        // applied twice. This also covers a fully owned group that has no complete substitute.
        if (owned > 0 && ForEachOwned is { } forEach)
            return Enumerable.Repeat(forEach, owned).All(substitute => substitute.ApplyReward());
        return given.Count > 0;
    }

    public override string ToString() => $"{name} (Pens In Group: {penRewardGroup.Length})";
}
