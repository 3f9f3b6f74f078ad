using System.Globalization;

namespace Lumetra;

// Where the bird has to last rather than reach a flag, the goal and the time left show from the level's appearing.
public sealed partial class PNL_HUD
{
    public required SceneObject survivalGoal;
    public required Label survivalSeconds;

    protected override void OnFrame()
    {
        var left = Game.Inst.CurrentLevelSegment?.SurvivalLeft ?? float.PositiveInfinity;
        survivalGoal.SetActive(float.IsFinite(left));
        if (!float.IsFinite(left))
            return;

        // Rounded up, so that it reads 0.0 only when the bird has made it.
        var text = (MathF.Ceiling(MathF.Max(left, 0) * 10) / 10).ToString("0.0", CultureInfo.CurrentCulture);
        if (survivalSeconds.Text != text)
            survivalSeconds.Text = text;
    }
}
