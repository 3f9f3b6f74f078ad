/*
 * Plays the movement between a press and its effect. OnClick starts PressAnimation, which poses
 * the widget each frame and ends in OnAnimComplete, where the button's work is called. OnDisable
 * leads to AbandonAnimation, which restores the resting pose and drops that work.
 */
namespace Lumetra;

public sealed partial class SuperButton
{
    /// <summary>What moves; the button itself unless another is given.</summary>
    public Widget? transformToAnimate;
    public AnimationTypes animationType = AnimationTypes.Scale;
    public Curve animCurveScale = new(new(0, 1, 1), new(0.1f, 1.2f), new(1, 1, -0.5f));
    public Curve animCurveMove = new(new(0, 0, 1), new(0.1f, 1), new(1, 0, -0.5f));
    public float animDuration = 0.2f;
    public float moveDistance = 10;
    public WidgetGroup? highlightCanvasGroup;
    public Curve animCurveHighlight = new(new(0, 1), new(0.5f, 0, -0.5f) { SlopeAfter = 0 }, new(1, 0));

    private int animationsRunning;
    private Vector2 origScale;
    private Vector2 origAnchoredPos;

    public enum AnimationTypes
    {
        None,
        Scale,
        MoveUpDown,
        MoveLeftRight,
    }

    private Widget Animated => transformToAnimate ?? Widget;

    private IEnumerable<Wait> PressAnimation()
    {
        // A press in mid-bounce must not take the swollen button for its resting pose.
        if (animationsRunning++ == 0)
            (origScale, origAnchoredPos) = (Animated.Owner.LocalScale, Animated.AnchoredPosition);

        var direction = animationType == AnimationTypes.MoveUpDown ? Vector2.UnitY : Vector2.UnitX;
        for (var progress = 0f; progress < 1;)
        {
            // Progress advances before the pose is set, so the last pose is taken at 1 or beyond.
            // Frames of 0.05 seconds and a duration of 0.2 give four steps of 0.25.
            progress += Time.Delta / animDuration;
            Pose(animCurveScale.Evaluate(progress), direction * moveDistance * animCurveMove.Evaluate(progress));
            highlightCanvasGroup?.Alpha = animCurveHighlight.Evaluate(progress);
            yield return Wait.Frame;
        }

        // Counted down first, because the button's work may disable it, and AbandonAnimation must
        // not treat this finished run as pending.
        animationsRunning--;
        OnAnimComplete();
    }

    private void AbandonAnimation()
    {
        if (animationsRunning == 0)
            return;

        animationsRunning = 0;
        // A button left in the set could keep PressLock holding the other controls.
        acting.Remove(this);
        StopAllRoutines();
        Pose(1, Vector2.Zero);
        highlightCanvasGroup?.Alpha = animCurveHighlight.Keys[^1].Value;
    }

    private void Pose(float scale, Vector2 offset)
    {
        if (animationType == AnimationTypes.Scale)
            Animated.Owner.LocalScale = origScale * scale;
        else
            Animated.AnchoredPosition = origAnchoredPos + offset;
    }
}
