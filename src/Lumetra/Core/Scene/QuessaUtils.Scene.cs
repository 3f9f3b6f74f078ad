namespace Lumetra;

public static partial class QuessaUtils
{
    public static void SetLayerRecursive(this SceneObject top, Layer layer)
    {
        top.Layer = layer;
        for (var i = 0; i < top.Children.Count; i++)
            top.Children[i].SetLayerRecursive(layer);
    }

    /// <summary>An unknown name gives layer -1.</summary>
    public static void SetLayerRecursive(this SceneObject top, string layerName) =>
        top.SetLayerRecursive(Enum.TryParse(layerName, out Layer layer) ? layer : (Layer)(-1));

    /// <summary>
    /// Acts on the descendants that meet the condition, last child first, without looking below a match.
    /// Unless <paramref name="onlyFirst"/> is set, it does look below matching direct children.
    /// </summary>
    public static void RecursiveDo(this SceneObject top, Func<SceneObject, bool> condition, Action<SceneObject>? action, bool onlyFirst)
    {
        foreach (var child in top.Children.Reverse())
        {
            if (condition(child) && action is not null)
            {
                action(child);
                if (onlyFirst)
                    continue;
            }
            child.RecursiveDo(condition, action, onlyFirst: true);
        }
    }

    /// <summary>The nearest object that lies above both.</summary>
    public static SceneObject? GetClosestCommonAncestor(SceneObject first, SceneObject second)
    {
        var ancestor = first.Parent;
        while (ancestor is not null && !second.IsUnder(ancestor))
            ancestor = ancestor.Parent;
        return ancestor;
    }

    public static Matrix3x2 WorldToMatrix(this SceneObject sceneObject) => sceneObject.WorldMatrix;

    public static Matrix3x2 LocalToMatrix(this SceneObject sceneObject) => sceneObject.LocalMatrix;

    public static bool IsPointerOverUI() => PointerRouter.IsPointerOverWidget;

    /// <summary>The sum of the anchored positions of a widget and of the widgets above it.</summary>
    public static Vector2 GetRelativePositionToAncestor(this Widget widget) =>
        widget.AnchoredPosition + (widget.Owner.Parent?.Find<Widget>()?.GetRelativePositionToAncestor() ?? Vector2.Zero);

    /// <summary>The offset of one widget from another, going by their anchored positions.</summary>
    public static Vector2 GetRelativePositionTo(this Widget widget, Widget other) =>
        widget.GetRelativePositionToAncestor() - other.GetRelativePositionToAncestor();

    /// <summary>Outlines a rectangle of screen pixels for this frame, as an aid while placing things.</summary>
    public static void DrawRectGizmo(Rect rect)
    {
        if (Camera.Main is not { } camera)
            return;

        Vector2[] corners = [rect.Min, new(rect.Left, rect.Top), rect.Max, new(rect.Right, rect.Bottom)];
        var outline = new LineRenderer { Loop = true, WorldSpace = true, Width = 2 / camera.Zoom };
        outline.SetPoints(corners.Select(camera.ScreenToWorld).ToList());
        Scene.Add(new SceneObject("Gizmo") { outline }).Destroy();
    }

    public static void ReloadScene() => Runtime.ReloadScene();
}
