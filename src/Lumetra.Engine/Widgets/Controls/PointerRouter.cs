namespace Lumetra.Engine;

/// <summary>Turns the pointer into hovers, presses, clicks and drags of the widgets under it.</summary>
public static class PointerRouter
{
    /// <summary>In canvas units. A hand that moves less than this during a press meant to click.</summary>
    private const float DragThreshold = 10;

    private static Vector2 pressedAt;
    private static ScrollView? grabbed;
    private static bool isDragging;

    public static bool IsPointerOverWidget => IsOverWidget(Pointer.Position);

    /// <summary>The control under the pointer.</summary>
    internal static Control? Hovered { get; private set; }

    /// <summary>The control on which the present press began, until that turns into a drag.</summary>
    internal static Control? Pressed { get; private set; }

    private static PointerDrag Drag => new(pressedAt, Pointer.WorldPosition);

    public static bool IsOverWidget(Vector2 screenPoint) => WidgetAt(screenPoint) is not null;

    /// <summary>The frontmost object that stops a pointer at this place on the screen.</summary>
    public static SceneObject? WidgetAt(Vector2 screenPoint) =>
        Camera.Main is { } camera ? HitTest.Frontmost(camera.ScreenToWorld(screenPoint)) : null;

    internal static void Route()
    {
        var hit = WidgetAt(Pointer.Position);
        if (!WidgetGroup.Allows(hit))
            hit = null;
        Hovered = !isDragging && hit?.FindAbove<Control>() is { IsLive: true } control ? control : null;

        if (Pointer.WasPressed)
            Press(hit);
        if (Pointer.IsHeld)
            Hold();
        else if (Pointer.WasReleased)
            Release();
        else if (Pointer.Wheel != Vector2.Zero && hit?.FindAbove<ScrollView>() is { IsLive: true } list)
            list.Call(Pointer.Wheel, static (list, notches) => ((ScrollView)list).TurnWheel(notches));
    }

    private static void Press(SceneObject? hit)
    {
        (Pressed, pressedAt) = (Hovered, Pointer.WorldPosition);
        grabbed = hit?.FindAbove<ScrollView>();
        grabbed?.Halt();
    }

    private static void Hold()
    {
        // A press does not outlast its control, even if that comes back before the release.
        if (Pressed is { IsLive: false })
            Pressed = null;

        if (grabbed is null)
            return;
        if (!isDragging && Vector2.Distance(pressedAt, Pointer.WorldPosition) * Sprite.PixelsPerUnit > DragThreshold)
            BeginDrag(grabbed);
        if (isDragging && grabbed is { IsLive: true })
            grabbed.Call(Drag, static (list, drag) => ((ScrollView)list).Drag(drag));
        else if (isDragging)
            LetGo();
    }

    private static void BeginDrag(ScrollView list)
    {
        (Pressed, isDragging) = (null, list.IsLive);
        if (isDragging)
            list.Call(Drag, static (list, drag) => ((ScrollView)list).BeginDrag(drag));
        else
            grabbed = null;
    }

    private static void Release()
    {
        var clicked = Pressed == Hovered && Runtime.HasFocus ? Pressed : null;
        Pressed = null;
        LetGo();
        clicked?.Call(0, static (control, _) => ((Control)control).Click());
    }

    private static void LetGo()
    {
        if (isDragging)
            grabbed?.Call(Drag, static (list, drag) => ((ScrollView)list).EndDrag(drag));
        (grabbed, isDragging) = (null, false);
    }
}
