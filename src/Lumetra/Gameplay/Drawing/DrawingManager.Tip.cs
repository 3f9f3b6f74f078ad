namespace Lumetra;

// The pen tip: it chases the pointer, slides along what it may not draw on, and carries the pen's sprite.
public sealed partial class DrawingManager
{
    private const string DrawableTag = "DrawableCollider";

    // Short enough for the ink to follow the tip round a corner.
    private const float TipStride = VerticesDistance / 2;
    private const int MostStrides = 1000;

    // A press this close to the open air, in any of these directions, was meant to be on the surface.
    private static readonly float[] EscapeDistances = [0.07f, 0.14f, 0.22f];
    private static readonly float[] EscapeHeadings = [90, 45, 135, 0, 180, 270];

    private readonly List<Collider> mouseContacts = new(10);
    private TargetJoint? mousePointerTargetJoint;

    public static Collider mouseCollider { get; private set; } = null!;

    /// <summary>The sprite of the equipped pen, which rides on the tip.</summary>
    public Pencil? PencilInstance { get; private set; }

    /// <summary>Puts a pen in the player's hand, hidden until the next stroke.</summary>
    public void SpawnPencil(Pencil template)
    {
        Discard(PencilInstance);
        PencilInstance = Pooling.Spawn(template, mousePointer);
        PencilInstance.SetUi(false);
        PencilInstance.Disable();
    }

    public void EnablePencil(bool enable, bool hidePencilImmediately)
    {
        if (PencilInstance is null)
        {
            Log.Error("Unable to Update Pencil Enabled state, there is no PencilInstance assigned");
        }
        else if (enable)
        {
            PencilInstance.Owner.Scale = Vector2.One;
            PencilInstance.Enable();
        }
        else
        {
            PencilInstance.FadeOut(null, hidePencilImmediately);
        }
    }

    protected override void OnPhysicsStep()
    {
        if (mousePointerTargetJoint is null)
            Log.Error("There is no MousePointerTargetJoint for allocation");
        else if (Camera.Main is null)
            Log.Error(
                "There is no Main Camera for determining the conversion of input location to world point for the MousePointerTargetJoint");
    }

    /// <summary>Solid things and no-drawing areas stop the pen. Anchors, the character and other triggers do not.</summary>
    private static bool StopsPen(Collider other) => other.IsTrigger
        ? other.Owner.Find<Undrawable>() is not null
        : other.Owner.Tag != DrawnLine.AnchorTag && other.Owner.Layer != Layer.Player;

    private void SetUpTip()
    {
        mouseCollider = mousePointer.Get<Collider>();
        mousePointer.LocalScale = new Vector2(lineWidth);
        mousePointerTargetJoint = mousePointer.Find<TargetJoint>();
        mousePointerTargetJoint?.IsObstacle = StopsPen;
    }

    // Every report of the pointer counts, not just the frame's last, so the frame rate has no say in the line.
    private void FollowPointer()
    {
        if (mousePointerTargetJoint is not { } joint || Camera.Main is not { } camera)
            return;

        if (newVerticies.Count == 0)
            Chase(joint, mousePointer.Position);
        for (var i = 0; i < Pointer.Path.Count; i++)
            Chase(joint, Vector2.Clamp(camera.ScreenToWorld(Pointer.Path[i]), camera.View.Min, camera.View.Max));

        // What held the tip back may have moved away.
        Chase(joint, joint.Target);
        ShowStroke();
    }

    private void Chase(TargetJoint joint, Vector2 target)
    {
        joint.Target = target;
        for (var strides = 0; strides < MostStrides && joint.Pull(TipStride); strides++)
            DrawVisibleLine();

        if (newVerticies.Count == 0 && IsTipBlocked())
            LiftOntoSurface(joint);
        DrawVisibleLine();
    }

    private bool IsTipBlocked()
    {
        mouseCollider.GetOverlaps(mouseContacts, margin: (mousePointerTargetJoint?.Clearance ?? 0) * 0.9f);
        return mouseContacts.Exists(static other => StopsPen(other) && other.Owner.Tag != DrawableTag);
    }

    // Players start a bridge on the ground, not above it. Waiting for the pointer to come clear would cost them its support.
    private void LiftOntoSurface(TargetJoint joint)
    {
        foreach (var distance in EscapeDistances)
        {
            foreach (var heading in EscapeHeadings)
            {
                mousePointer.Position = joint.Target + Maths.Direction(heading) * distance;
                if (IsTipBlocked())
                    continue;

                mouseCollider.IsTrigger = false;
                joint.Pull(distance);
                return;
            }
        }

        mousePointer.Position = joint.Target;
    }
}
