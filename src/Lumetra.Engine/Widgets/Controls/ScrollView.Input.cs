/*
 * Turns pointer drags and wheel turns into movement of the scrolled content. A drag writes Offset
 * directly and keeps Velocity current, so on release OnLateFrame, which stands still while
 * isDragged is set, glides on from that speed. Wheel turns only add to wheelTravel, which
 * OnLateFrame spends over later frames, unless a wheel listener on the same object takes them as
 * whole steps.
 */
namespace Lumetra.Engine;

public sealed partial class ScrollView
{
    private const float UnitsPerNotch = 120;
    private const float SpeedTrackingRate = 25;
    private const float LongestStretch = 200;

    private bool isDragged;
    private float grip;
    private float spareNotches;

    internal void Halt() => (Velocity, wheelTravel) = (Vector2.Zero, 0);

    internal void BeginDrag(PointerDrag drag)
    {
        isDragged = true;
        // The gap between content and pointer stays fixed, so the content does not jump to the
        // pointer.
        grip = Offset - Along(Owner.ToLocal(drag.Start));
        Tell(drag, static (listener, drag) => listener.OnBeginDrag(drag));
    }

    internal void Drag(PointerDrag drag)
    {
        var before = Offset;
        var wanted = grip + Along(Owner.ToLocal(drag.Position));
        var overshoot = wanted - Limited(wanted);
        // Past the limit the content follows ever less and stays under 200 units out: an overshoot
        // of 400 shows as 400 * 200 / 800 = 100.
        Offset = wanted - overshoot + overshoot * LongestStretch / (Math.Abs(overshoot) + 2 * LongestStretch);
        if (Time.RealDelta > 0)
            Velocity = Vector2.Lerp(Velocity, Axis * (Offset - before) / Time.RealDelta, Share(SpeedTrackingRate));
        Tell(drag, static (listener, drag) => listener.OnDrag(drag));
    }

    internal void EndDrag(PointerDrag drag)
    {
        isDragged = false;
        Tell(drag, static (listener, drag) => listener.OnEndDrag(drag));
    }

    internal void TurnWheel(Vector2 notches)
    {
        var onwards = notches.X - notches.Y;
        if (Owner.Find<IWheelListener>() is not { } listener)
        {
            wheelTravel += onwards * (horizontal ? -UnitsPerNotch : UnitsPerNotch);
            return;
        }

        // A touchpad reports slivers of a notch.
        spareNotches += onwards;
        // The cast cuts towards zero, so both directions work alike: 1.2 gives one step and leaves
        // 0.2, -1.2 gives -1 and leaves -0.2.
        var steps = (int)spareNotches;
        spareNotches -= steps;
        if (steps != 0)
            listener.OnWheel(steps);
    }

    private void Tell(PointerDrag drag, Action<IDragListener, PointerDrag> tell)
    {
        for (var i = 0; i < Owner.Components.Count; i++)
        {
            if (Owner.Components[i] is IDragListener listener and Component { IsLive: true })
                tell(listener, drag);
        }
    }
}
