namespace Lumetra;

/// <summary>A camera rig that one finger pans and two fingers zoom, and that code can send to a place.</summary>
public sealed partial class PinchZoom : Component
{
    public required Camera childCamera;
    public PanPlanes panPlane;
    public float snapToPanSpeed = 10;
    public float snapToZoomSpeed = 1;

    /// <summary>The squared distance from the middle, in fractions of the window, at which a snap has arrived.</summary>
    public float snapToThreshold = 0.001f;

    private CameraLimits limits = new(float.MinValue, float.MaxValue, float.MinValue, float.MaxValue);
    private Vector2? snapToDestination;
    private float snapToZoom;
    private float zoomBeforeSnapping;

    public enum TouchStates
    {
        None,
        Down,
        RecentlyUp,
    }

    /// <summary>What the window is taken to show.</summary>
    public enum PanPlanes
    {
        /// <summary>Ground seen from above, limited on all four sides.</summary>
        LocalXZRelative,

        /// <summary>A wall seen from the front, limited only to the left and right.</summary>
        LocalXYRelative,
    }

    public static PinchZoom? instance { get; private set; }

    public int inputBlockers { get; private set; }

    /// <summary>Half the height of the view, in world units.</summary>
    public float CurrentZoom
    {
        get => childCamera.MinHalfHeight > 0 ? childCamera.MinHalfHeight : Camera.PlayArea.Y / 2;
        set => childCamera.MinHalfHeight = value;
    }

    public void BlockInput() => inputBlockers++;

    public void UnblockInput() => inputBlockers = Math.Max(0, inputBlockers - 1);

    public void SetEnabled(bool enable) => Enabled = enable;

    public void Reset()
    {
        ResetPanMomentum();
        ResetZoomMomentum();
    }

    public bool IsSnapping() => snapToDestination is not null || snapToZoom != 0;

    /// <summary>Brings a point to the middle of the view, or goes to a zoom other than 0, or both. No limits apply.</summary>
    public void StartSnappingTo(Vector2? pos, float zoom = 0) =>
        (snapToDestination, snapToZoom, zoomBeforeSnapping) = (pos, zoom, CurrentZoom);

    public void RestorePreSnapZoom(Vector2? snapToPos = null) =>
        (snapToDestination, snapToZoom, zoomBeforeSnapping) = (snapToPos, zoomBeforeSnapping, 0);

    public void SetCameraLimits(CameraLimits newLimits) => limits = newLimits;

    public Vector2 LimitPos(Vector2 pos)
    {
        var limited = Vector2.Min(Vector2.Max(pos, new Vector2(limits.left, limits.top)), new Vector2(limits.right, limits.bottom));
        return panPlane == PanPlanes.LocalXZRelative ? limited : limited.SetY(pos.Y);
    }

    protected override void OnCreate()
    {
        if (instance is not null)
            throw new InvalidOperationException("Singleton instance already exists");
        instance = this;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    protected override void OnFrame()
    {
        if (IsSnapping())
        {
            UpdateSnapping();
            return;
        }

        UpdateTouchZooming();
        UpdateOneFingerPanning();
    }

    private void UpdateSnapping()
    {
        if (snapToDestination is { } destination)
        {
            var offset = childCamera.WorldToViewport(destination) - new Vector2(0.5f);

            // In a view narrower than the speed, a full stride would carry the rig past the point.
            var stride = offset * Vector2.Min(new Vector2(snapToPanSpeed), childCamera.View.Size);
            if (offset.LengthSquared() < snapToThreshold)
                snapToDestination = null;
            else
                Owner.Position += InWorld(stride);
        }

        if (snapToZoom == 0)
            return;

        var arrives = Math.Abs(snapToZoom - CurrentZoom) <= snapToZoomSpeed;
        CurrentZoom = arrives ? snapToZoom : Maths.MoveTowards(CurrentZoom, snapToZoom, snapToZoomSpeed);
        if (arrives)
            snapToZoom = 0;
    }

    private Vector2 InWorld(Vector2 movement) => Vector2.TransformNormal(movement, Owner.WorldMatrix);

    /// <summary>Bounds on the rig's position. <paramref name="top"/> is the lower of its pair.</summary>
    public sealed record CameraLimits(float left, float right, float top, float bottom);
}
