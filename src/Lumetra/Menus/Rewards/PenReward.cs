/*
 * Gives one pen at a time from an ordered list, then falls back on a backup reward if that is
 * switched on. Availability, display and giving all go through ChosenPen, so they agree as long as
 * no pen changes hands in between.
 */
namespace Lumetra;

/// <summary>The first pen of a list that the player does not own yet.</summary>
public sealed class PenReward : RewardBase
{
    public Pencil?[] options = [];
    public LocIDs descriptionID;

    /// <summary>Once every pen is owned, give <see cref="backupReward"/>.</summary>
    public bool giveOtherRewardIfUnlocked;

    public RewardBase? backupReward;

    public override bool CanGiveReward => ChosenPen is not null || Backup is { CanGiveReward: true };

    /// <summary>
    /// Searched again on each read, in array order and skipping null entries, so the order of
    /// options decides which pen comes first.
    /// </summary>
    private Pencil? ChosenPen => Array.Find(options, pen => pen is { Purchased: false });

    private RewardBase? Backup => giveOtherRewardIfUnlocked ? backupReward : null;

    public override RewardInfo GenerateRewardInfo() => ChosenPen is { } pen
        ? new RewardInfo(pen.nameId, descriptionID, "", pen.spriteRenderer.Sprite)
        : Backup?.Info ?? overrideRewardInfo;

    public override bool ApplyReward()
    {
        if (ChosenPen is not { } pen)
            return Backup?.ApplyReward() ?? false;

        var record = Game.Data.GetPenData(pen.nameId);
        record.purchased = record.unlocked = true;
        Game.Data.SaveProfile();
        return true;
    }

    public override string ToString() => $"{name} (Possible Pens: {options.Length})";
}
