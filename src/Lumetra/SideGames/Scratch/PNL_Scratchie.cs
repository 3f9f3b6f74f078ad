/*
 * Keeps the latest created panel in Inst, and Init switches to the HUD and requests a segment
 * transition.
 */
namespace Lumetra;

// PENDING
public sealed class PNL_Scratchie : BasicPanel
{
    public static PNL_Scratchie Inst { get; private set; } = null!;

    public void Init()
    {
        PanelManager.Instance.SwitchToScreen(PanelID.Scratchie, PanelID.HUD);
        Game.Inst.SegmentTransition(true, false, true);
    }

    protected override void OnCreate() => Inst = this;
}
