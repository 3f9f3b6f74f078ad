/*
 * Passes a press on to PNL_ColourIt, which clears the mark of the button chosen before, and then
 * marks and, for a colour, enlarges itself.
 */
namespace Lumetra;

/// <summary>A colour, or a shade of the chosen colour, on the colour-in screen.</summary>
public sealed class UI_ColourButton : Component
{
    /// <summary>Its colour is the one that the button stands for.</summary>
    public required Image image;
    public required SceneObject selectedIndicator;

    private float initHeight;
    private Routine? sizeChange;

    public int ColourIndex { get; set; }

    public Color GradientInnerColor { get; set; }

    public void BtnSetColour()
    {
        // Must come before the mark: if this button was already chosen, SetColour switches its
        // indicator off.
        PNL_ColourIt.Inst.SetColour(this);
        selectedIndicator.SetActive(true);
        ChangeSize(grow: true);
    }

    public void BtnSetShade()
    {
        PNL_ColourIt.Inst.SetShade(this);
        selectedIndicator.SetActive(true);
    }

    public void ChangeSize(bool grow)
    {
        var (screen, area) = (PNL_ColourIt.Inst, Owner.Get<Widget>());
        // Starting from the present height lets an interrupted change carry on without a jump. A
        // height of 40 grows to 70 at a multiplier of 1.75.
        var (from, to) = (area.SizeDelta.Y, grow ? initHeight * screen.colourButtonSelectSizeMultiplier : initHeight);
        sizeChange?.Stop();
        sizeChange = Start(QuessaUtils.TimerLoop(
            screen.colourButtonSelectSizeTime, progress => area.SizeDelta = area.SizeDelta.SetY(Maths.Lerp(from, to, progress))));
    }

    protected override void OnCreate() => initHeight = Owner.Get<Widget>().SizeDelta.Y;
}
