namespace Lumetra;

public static partial class QuessaUtils
{
    public static bool IsPointOnScreen(this Camera camera, Vector2 point) => camera.View.Contains(point);

    /// <summary>Whether any corner of the renderer's bounds is in view.</summary>
    public static bool IsVisibleToCamera(this Renderer renderer, Camera camera)
    {
        var bounds = renderer.Bounds;
        return camera.IsPointOnScreen(bounds.Min) || camera.IsPointOnScreen(new Vector2(bounds.Left, bounds.Top))
            || camera.IsPointOnScreen(bounds.Max) || camera.IsPointOnScreen(new Vector2(bounds.Right, bounds.Bottom));
    }

    public static bool IsInLayerMask(Layer layer, LayerMask mask) => mask.Contains(layer);

    /// <summary>Whether <paramref name="b"/> is the first thing on the line between the two.</summary>
    public static bool CanSee(Collider a, Collider b) => Physics.Linecast(a.Owner.Position, b.Owner.Position)?.Collider == b;

    /// <inheritdoc cref="CanSee(Collider, Collider)"/>
    public static bool CanSee(Contact a, Body b) => Physics.Linecast(a.Point, b.Owner.Position)?.Body == b;

    /// <inheritdoc cref="CanSee(Collider, Collider)"/>
    public static bool CanSee(Collider a, Body b) => Physics.Linecast(a.Owner.Position, b.Owner.Position)?.Body == b;

    /// <summary>Whether nothing on these layers stands between a body and the place where it was touched.</summary>
    public static bool CanSee(Body a, Contact b, LayerMask layers)
    {
        var reach = Vector2.Distance(a.Position, b.Other.Owner.Position);
        return Physics.Raycast(a.Position, (b.Point - a.Position).Normalised(), reach, layers)?.Collider == b.Other;
    }
}
