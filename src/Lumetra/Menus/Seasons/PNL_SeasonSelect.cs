namespace Lumetra;

// PENDING
public sealed class PNL_SeasonSelect : BasicPanel
{
    public required ScrollSnap scroll;

    public static PNL_SeasonSelect Inst { get; private set; } = null!;

    public void ToggleAnims(bool on) { }

    protected override void OnCreate() => Inst = this;
}
