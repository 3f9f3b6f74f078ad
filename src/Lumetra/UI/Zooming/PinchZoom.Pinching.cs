/*
 * Turns a two-finger gesture into a zoom and a pan of the rig, then lets the zoom coast. While
 * exactly two fingers touch, each frame goes to Pinch. When that ends, the average of the recorded
 * changes becomes a speed that decays until it rests.
 */
namespace Lumetra;

public sealed partial class PinchZoom
{
    private const float RestingZoomSpeed = 0.001f;

    public float minZoom = 12;
    public float maxZoom = 30;

    /// <summary>The share of its momentum that a zoom keeps from one frame to the next.</summary>
    public float zoomDecelRate = 0.85f;

    private readonly List<float> zoomHistory = [];
    private TouchStates touchStateTwoFingers;
    private float oldTouchDistance;
    private Vector2 oldTouchMidPos;
    private Vector2 pannedMidPos;
    private float aveZoomVel;

    private void UpdateTouchZooming()
    {
        if (inputBlockers == 0 && Pointer.Touches is [var first, var second])
            Pinch((first.Position + second.Position) / 2, Vector2.Distance(first.Position, second.Position));
        else if (touchStateTwoFingers == TouchStates.Down)
            StartZoomMomentum();
        else if (touchStateTwoFingers == TouchStates.RecentlyUp)
            UpdateZoomMomentum();
    }

    private void Pinch(Vector2 middle, float distance)
    {
        if (touchStateTwoFingers != TouchStates.Down)
        {
            // Pan records into this list too, so moves from before the pinch must not count
            // towards its coasting.
            panHistory.Clear();
            ResetZoomMomentum();
            (touchStateTwoFingers, oldTouchMidPos) = (TouchStates.Down, middle);
        }
        else
        {
            Pan(pannedMidPos - oldTouchMidPos);

            // Two fingers on one point have no distance to compare with.
            var before = CurrentZoom;
            // At zoom 24, spreading the fingers from 100 to 125 pixels gives 24 * 100 / 125 =
            // 19.2, a closer view.
            if (distance > 0 && oldTouchDistance > 0)
                ZoomTo(before * oldTouchDistance / distance);
            Record(zoomHistory, CurrentZoom - before);
        }

        (pannedMidPos, oldTouchMidPos, oldTouchDistance) = (oldTouchMidPos, middle, distance);
    }

    /// <summary>
    /// A pinch of a single frame has recorded nothing, and DefaultIfEmpty gives it speed 0 where
    /// Average would throw.
    /// </summary>
    private void StartZoomMomentum() =>
        (aveZoomVel, touchStateTwoFingers) = (zoomHistory.DefaultIfEmpty().Average(), TouchStates.RecentlyUp);

    private void UpdateZoomMomentum()
    {
        aveZoomVel *= zoomDecelRate;
        ZoomTo(CurrentZoom + aveZoomVel);
        if (Math.Abs(aveZoomVel) < RestingZoomSpeed)
            ResetZoomMomentum();
    }

    /// <summary>
    /// Clearing oldPointerPosition as well keeps a finger left over from the pinch from panning the
    /// rig across the gap.
    /// </summary>
    private void ResetZoomMomentum()
    {
        zoomHistory.Clear();
        (oldPointerPosition, aveZoomVel, touchStateTwoFingers) = (null, 0, TouchStates.None);
    }

    private void ZoomTo(float zoom) => CurrentZoom = Math.Clamp(zoom, minZoom, maxZoom);
}
