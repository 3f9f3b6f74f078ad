namespace Lumetra.Workshop;

/// <summary>What a player can see and reach of the widgets.</summary>
public static class Sight
{
    private const float FaintestVisible = 0.05f;

    // As fractions of a control from its middle: a large one may be partly covered, and still be pressed elsewhere.
    private static readonly Vector2[] spots = [new(0, 0), new(0, -0.3f), new(0, 0.3f), new(-0.35f, 0), new(0.35f, 0), new(-0.4f, -0.4f)];

    public static IEnumerable<Control> Controls =>
        Scene.Root.AllBelow<Control>().Where(control => control.IsLive && CanSee(control.Widget));

    public static IEnumerable<Label> Labels =>
        Scene.Root.AllBelow<Label>().Where(label => label is { IsLive: true, Text.Length: > 0 } && CanSee(label.Widget));

    /// <summary>Whether a widget is drawn at all, wherever it lies.</summary>
    public static bool IsDrawn(Widget widget) => OpacityOf(widget.Owner) > FaintestVisible && widget.WorldRect.Width > 0;

    /// <summary>A point of the world at which a click would work the control, if there is one.</summary>
    public static Vector2? PlaceToPress(Control control)
    {
        if (!control.IsUsable || !IsDrawn(control.Widget))
            return null;

        foreach (var spot in spots)
        {
            var point = control.Owner.ToWorld(spot * control.Widget.Size);
            var hit = PointerRouter.WidgetAt(Camera.Main!.WorldToScreen(point));
            if (Camera.Main.View.Contains(point) && hit?.FindAbove<Control>() == control && WidgetGroup.Allows(hit))
                return point;
        }

        return null;
    }

    /// <summary>Whether any of a widget shows: it is drawn, and neither the camera nor a clip area above it hides all of it.</summary>
    public static bool CanSee(Widget widget) =>
        IsDrawn(widget) && Camera.Main!.View.Overlaps(widget.WorldRect)
            && ClipAreasAbove(widget).All(window => window.Overlaps(widget.WorldRect));

    /// <summary>In the world, the windows of the clip areas that a widget is drawn through.</summary>
    public static IEnumerable<Rect> ClipAreasAbove(Widget widget)
    {
        for (var above = widget.Owner.Parent; above is not null; above = above.Parent)
        {
            if (above.Find<IClipArea>() is { } clip)
                yield return clip.ClipArea.Transformed(above.WorldMatrix);
        }
    }

    private static float OpacityOf(SceneObject? each) => each is null ? 1 : each.Opacity * OpacityOf(each.Parent);
}
