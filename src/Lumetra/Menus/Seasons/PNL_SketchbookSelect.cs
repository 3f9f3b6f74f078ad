namespace Lumetra;

// PENDING
public sealed class PNL_SketchbookSelect : BasicPanel
{
    public required ScrollSnap scroll;

    public static PNL_SketchbookSelect Inst { get; private set; } = null!;

    public static bool HasUnlockAnimationsToShowForCurrentSeason() => false;

    public IEnumerable<Wait> ShowSeasonSketchbookUnlocks() => [];

    protected override void OnCreate() => Inst = this;
}
