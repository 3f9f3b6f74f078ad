namespace Lumetra;

/// <summary>Where a list's items stand in its window.</summary>
internal static class ScrollGeometry
{
    /// <summary>The direction in which the view scrolls.</summary>
    public static Vector2 Axis(this ScrollView view) => view.horizontal ? Vector2.UnitX : Vector2.UnitY;

    /// <summary>From the middle of the viewport to the middle of an item, whatever scale the screen is being animated at.</summary>
    public static Vector2 OffsetOf(this ScrollView view, SceneObject item)
    {
        var offset = Vector2.Zero;
        for (var each = item; each is not null && each != view.Owner; each = each.Parent)
            offset += each.LocalPosition;
        return offset;
    }
}
