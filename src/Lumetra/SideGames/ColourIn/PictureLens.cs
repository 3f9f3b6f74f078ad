namespace Lumetra;

/// <summary>
/// A window on a picture that fingers or the wheel magnify and a drag moves. The rig's camera draws nothing: its zoom is the
/// share of the picture that shows, and the rig stands on the point that is in the middle.
/// </summary>
public sealed class PictureLens : Component, IClipArea
{
    private const float ZoomPerNotch = 1.25f;

    /// <summary>How far a tap may wander, in canvas units, before it is a drag.</summary>
    private const float TapSlack = 12;

    public required PinchZoom rig;
    public required SceneObject picture;

    private Vector2? pendingTap;
    private Vector2? draggedFrom;

    public Rect ClipArea => Owner.Get<Widget>().Rect;

    private bool IsMagnified => rig.CurrentZoom < rig.maxZoom;

    private bool IsUnderPointer => PointerRouter.WidgetAt(Pointer.Position) == Owner;

    public void ShowAll()
    {
        rig.Reset();
        rig.CurrentZoom = rig.maxZoom;
        Follow();
    }

    /// <summary>
    /// Asked every frame: where on the screen a tap has just been made. A press that may yet become a pinch or a drag counts
    /// only when it is let go.
    /// </summary>
    public Vector2? TakeTap()
    {
        if (Pointer.WasPressed)
            pendingTap = IsUnderPointer ? Pointer.Position : null;
        if (pendingTap is not { } tap)
            return null;

        var wandered = Vector2.Distance(tap, Pointer.Position) > TapSlack * Screen.Size.Y / Canvas.Size.Y;
        var isGesture = Pointer.Touches.Count > 1 || (IsMagnified && wandered);
        if (!isGesture && Pointer.IsHeld && (IsMagnified || Pointer.Touches.Count > 0))
            return null;

        pendingTap = null;
        return isGesture ? null : tap;
    }

    protected override void OnEnable() => rig.SetEnabled(true);

    protected override void OnDisable()
    {
        rig.SetEnabled(false);
        (pendingTap, draggedFrom) = (null, null);
    }

    protected override void OnLateFrame()
    {
        // At this speed the picture keeps up with the finger.
        rig.panSpeed = new Vector2(Canvas.Size.Y / 2 / rig.maxZoom);
        if (Pointer.Wheel.Y != 0 && IsUnderPointer)
            ZoomAtPointer(Pointer.Wheel.Y);
        DragWithMouse();
        Follow();
    }

    private void ZoomAtPointer(float notches)
    {
        var zoom = Math.Clamp(rig.CurrentZoom / MathF.Pow(ZoomPerNotch, notches), rig.minZoom, rig.maxZoom);
        rig.Owner.LocalPosition += Owner.ToLocal(Pointer.WorldPosition) * (rig.CurrentZoom - zoom) / rig.maxZoom;
        rig.CurrentZoom = zoom;
    }

    private void DragWithMouse()
    {
        var isDragging = Pointer.IsHeld && Pointer.Touches.Count == 0 && (Pointer.WasPressed ? IsUnderPointer : draggedFrom is not null);
        if (isDragging && draggedFrom is { } from)
            rig.Pan(from - Pointer.Position);
        draggedFrom = isDragging ? Pointer.Position : null;
    }

    private void Follow()
    {
        var share = rig.CurrentZoom / rig.maxZoom;
        var reach = ClipArea.Max * (1 - share);
        rig.Owner.LocalPosition = Vector2.Clamp(rig.Owner.LocalPosition, -reach, reach);
        (picture.LocalPosition, picture.LocalScale) = (-rig.Owner.LocalPosition / share, new Vector2(1 / share));
    }
}
