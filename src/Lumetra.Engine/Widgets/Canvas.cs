namespace Lumetra.Engine;

/// <summary>The root of the widgets. It covers the window: 1280 x 720 units at 16:9, and more along one axis at any other shape.</summary>
public sealed class Canvas : DrawGroup
{
    private static readonly List<Canvas> live = [];

    private Widget area = null!;

    public Canvas() => SortingLayer = SortingLayer.UI;

    /// <summary>The room that there is at every window shape.</summary>
    public static Vector2 SmallestSize => new(1280, 720);

    public static Vector2 Size => Screen.Size / PixelsPerUnit;

    internal static float PixelsPerUnit => Math.Min(Screen.Size.X / SmallestSize.X, Screen.Size.Y / SmallestSize.Y);

    internal static IReadOnlyList<Canvas> Live => live;

    /// <summary>Puts every active widget in its place, for code that cannot wait for the frame's own layout.</summary>
    public static void LayOutNow()
    {
        foreach (var canvas in live)
        {
            canvas.CoverWindow();
            LayOut(canvas.Owner);
        }
    }

    internal static void LayOut(SceneObject branch)
    {
        Measure(branch);
        Place(branch);
    }

    protected override void OnCreate()
    {
        area = Owner.Find<Widget>() ?? Owner.Attach(new Widget());
        Owner.LocalScale = Vector2.One / Sprite.PixelsPerUnit;
        CoverWindow();
    }

    protected override void OnEnable() => live.Add(this);

    protected override void OnDisable() => live.Remove(this);

    // Sizes grow from the leaves, as a row hugs its items; places then follow from the root.
    private static void Measure(SceneObject each)
    {
        for (var i = 0; i < each.Children.Count; i++)
        {
            if (each.Children[i].ActiveSelf)
                Measure(each.Children[i]);
        }

        for (var i = 0; i < each.Components.Count; i++)
        {
            if (each.Components[i] is ILayout layout and Component { Enabled: true })
                layout.Arrange();
        }
    }

    private static void Place(SceneObject each)
    {
        each.Find<Widget>()?.Place();
        for (var i = 0; i < each.Children.Count; i++)
        {
            if (each.Children[i].ActiveSelf)
                Place(each.Children[i]);
        }
    }

    private void CoverWindow()
    {
        area.SizeDelta = Size;
        Owner.Position = Camera.Main?.Owner.Position ?? default;
    }
}
