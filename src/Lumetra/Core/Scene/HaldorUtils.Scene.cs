/*
 * Shortcuts for scene objects: resetting a transform, switching colliders, fetching or attaching a
 * component and scrolling to an element. They change the objects they are given at once and keep
 * no state.
 */
namespace Lumetra;

public static partial class HaldorUtils
{
    /// <summary>Puts an object on its parent's origin, unturned and unscaled.</summary>
    public static void Reset(this SceneObject sceneObject) =>
        (sceneObject.LocalPosition, sceneObject.LocalRotation, sceneObject.LocalScale) = (Vector2.Zero, 0, Vector2.One);

    /// <summary>Switches the colliders on a component's object, and on request those below it.</summary>
    public static void SetPhysics2DState(this Component behaviour, bool enabled, bool searchChildren = false, bool searchDisabled = false)
    {
        var owner = behaviour.Owner;
        // searchDisabled counts only together with searchChildren; without that, the colliders
        // come straight from the owner's own component list.
        foreach (var collider in searchChildren ? owner.AllBelow<Collider>(searchDisabled) : owner.Components.OfType<Collider>())
            collider.Enabled = enabled;
    }

    /// <summary>
    /// Attaches a new component only when Find returns null, so the result is never null.
    /// </summary>
    public static T GetOrAddComponent<T>(this SceneObject sceneObject) where T : Component, new() =>
        sceneObject.Find<T>() ?? sceneObject.Attach(new T());

    public static T GetOrAddComponent<T>(this Component component) where T : Component, new() => component.Owner.GetOrAddComponent<T>();

    /// <summary>Scrolls an element to the viewport's origin; on request, only as far as the content still fills the viewport.</summary>
    public static void CenterScrollElement(this ScrollView scrollView, Widget element, bool respectViewportArea)
    {
        var (content, viewport) = (scrollView.content, scrollView.Viewport);
        var axis = scrollView.horizontal ? Vector2.UnitX : Vector2.UnitY;
        // The element's position in viewport space is its distance from the origin, so moving the
        // content back by it along the scroll axis brings the element there.
        content.AnchoredPosition -= axis * viewport.Owner.ToLocal(element.Owner.Position);
        if (!respectViewportArea)
            return;

        // Measured after the move above, since the correction depends on where the content now
        // lies.
        var (min, max) = (InViewport(content.Rect.Min), InViewport(content.Rect.Max));
        var view = viewport.Rect;
        var excess = new Vector2(Excess(min.X, max.X, view.Left, view.Right), Excess(min.Y, max.Y, view.Bottom, view.Top));
        content.AnchoredPosition -= axis * excess;

        Vector2 InViewport(Vector2 point) => viewport.Owner.ToLocal(content.Owner.ToWorld(point));

        static float Excess(float from, float to, float viewFrom, float viewTo)
        {
            // Content smaller than the view is centred: 0 to 60 in a view of 0 to 100 gives -20,
            // and subtracting that moves it to 20 to 80.
            if (to - from < viewTo - viewFrom)
                return (from + to - viewFrom - viewTo) / 2;
            // Otherwise only a gap at one end is closed: -250 to 80 in a view of 0 to 100 gives
            // -20, which moves the content to -230 to 100. With no gap the result is 0.
            return to < viewTo ? to - viewTo : Math.Max(from - viewFrom, 0);
        }
    }
}
