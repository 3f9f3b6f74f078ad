/*
 * Setting the progress stretches the target along one axis by the curve's value and writes the
 * number out. The target and the label are independent, and either may be missing.
 */
namespace Lumetra;

/// <summary>Shows progress by stretching an object, and as a number.</summary>
public sealed class ScaleProgressDisplay : Component
{
    public SceneObject? scaleTarget;
    public Axis scaleAxis;
    public Curve scaleCurve = Curve.Linear(0, 1);
    public Label? progressDisplay;
    public float displayTextMultiplier = 1;
    public string progressDisplayFormat = "{0:P}%";

    public enum Axis
    {
        X,
        Y,

        /// <summary>Stretches nothing, the scene being flat.</summary>
        Z,
    }

    public float Progress
    {
        set
        {
            var progress = Maths.Clamp01(value);
            var stretch = scaleCurve.Evaluate(progress);
            // With no target the right side is not evaluated.
            scaleTarget?.LocalScale = scaleAxis switch
            {
                Axis.X => scaleTarget.LocalScale.SetX(stretch),
                Axis.Y => scaleTarget.LocalScale.SetY(stretch),
                _ => scaleTarget.LocalScale,
            };
            // The number comes from the clamped progress, so the curve shapes only the stretch.
            progressDisplay?.Text = string.Format(progressDisplayFormat, progress * displayTextMultiplier);
        }
    }
}
