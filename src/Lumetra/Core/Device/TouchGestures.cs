/*
 * Runs a small state machine over the pointer: a press stores the start position, and later calls
 * measure the drag from it. A swipe is returned as soon as the drag is long enough, while a tap
 * has to wait for the release. One touch gives at most one of them, because either result leaves
 * the RecentlyDown state.
 */
namespace Lumetra;

/// <summary>Tells taps from swipes, for whoever asks it once a frame.</summary>
public sealed class TouchGestures : Component
{
    /// <summary>
    /// Multiplied by the screen density, so the finger travels equally far on different screens:
    /// 0.5 at 160 dots per inch asks for more than 80 pixels.
    /// </summary>
    public float swipeDistanceInches;

    private Vector2 touchDownPos;
    private States state;

    public enum States
    {
        None,
        RecentlyDown,
        SwipeRecognised,
    }

    public enum GestureTypes
    {
        None,
        SwipeUp,
        SwipeLeft,
        SwipeRight,
        SwipeDown,
        Tap,
        SwipeLeftRight,
        SwipeUpDown,
    }

    public GestureTypes UpdateGestures()
    {
        var drag = Pointer.Position - touchDownPos;
        switch (state)
        {
            case States.None when Pointer.WasPressed:
                (state, touchDownPos) = (States.RecentlyDown, Pointer.Position);
                break;
            // Case order matters: a second touch cancels before a swipe can be recognised, and
            // drag length is tested before release, so a long drag that ends in this frame is not
            // a tap.
            case States.RecentlyDown when Pointer.Touches.Count > 1:
            case States.SwipeRecognised when Pointer.WasReleased:
                state = States.None;
                break;
            case States.RecentlyDown when drag.Length() > Screen.Dpi * swipeDistanceInches:
                state = States.SwipeRecognised;
                return SwipeAlong(drag);
            case States.RecentlyDown when Pointer.WasReleased:
                state = States.None;
                return GestureTypes.Tap;
        }

        return GestureTypes.None;
    }

    private static GestureTypes SwipeAlong(Vector2 drag)
    {
        // The longer axis decides and a tie counts as horizontal: (30, -40) gives SwipeDown, (40,
        // 40) gives SwipeRight.
        if (Math.Abs(drag.X) < Math.Abs(drag.Y))
            return drag.Y > 0 ? GestureTypes.SwipeUp : GestureTypes.SwipeDown;
        return drag.X > 0 ? GestureTypes.SwipeRight : GestureTypes.SwipeLeft;
    }
}
