namespace Lumetra.Composition;

/// <summary>
/// The themed pieces from which every screen and popup is put together. Lengths are canvas units, and a new piece lies in the
/// middle of its parent until <see cref="Placement"/> or a row, column or grid says otherwise.
/// </summary>
public static partial class Kit
{
    /// <summary>Between the window's edge and what is pinned to it.</summary>
    public const float Margin = 24;

    public const float OutlineWidth = 5;
    public const float ShadowDepth = 6;

    /// <summary>An unseen rectangle that holds other pieces.</summary>
    public static SceneObject Box(float width, float height, params IEnumerable<ScenePart?> parts) =>
        new SceneObject("Box") { Widget.Sized(width, height) }.With(parts);

    /// <summary>An unseen rectangle as large as its parent.</summary>
    public static SceneObject Sheet(string name, params IEnumerable<ScenePart?> parts) =>
        new SceneObject(name) { Widget.Stretched() }.With(parts);

    /// <summary>Pieces side by side; it is as large as those that are shown.</summary>
    public static SceneObject Row(float spacing, params IEnumerable<ScenePart?> parts) =>
        Box(0, 0, new StackLayout { spacing = spacing, hugsItems = true }).With(parts).Named("Row");

    /// <summary>Pieces one below the other; it is as large as those that are shown.</summary>
    public static SceneObject Column(float spacing, params IEnumerable<ScenePart?> parts) =>
        Box(0, 0, new StackLayout { vertical = true, spacing = spacing, hugsItems = true }).With(parts).Named("Column");

    /// <summary>Pieces of one size in rows; it is as large as those that are shown.</summary>
    public static SceneObject Grid(int columns, Vector2 cell, float spacing, params IEnumerable<ScenePart?> parts) =>
        Box(0, 0, new GridLayout { columns = columns, cellSize = cell, spacing = new Vector2(spacing), hugsItems = true })
            .With(parts).Named("Grid");

    /// <summary>An outlined plate with a hard shadow.</summary>
    public static SceneObject Card(float width, float height, Color color, params IEnumerable<ScenePart?> parts) =>
        Box(width, height, Outlined(color, radius: 24)).With(parts).Named("Card");

    /// <summary>A flat patch of colour without an outline.</summary>
    public static SceneObject Patch(float width, float height, Color color, float radius = 16) =>
        Box(width, height, new Plate { Color = color, CornerRadius = radius }).Named("Patch");

    /// <summary>A sprite at the largest size that fits the box.</summary>
    public static SceneObject Picture(Sprite? sprite, float width, float height) => Box(width, height, new Image(sprite)).Named("Picture");

    /// <summary>A sprite that fills an outlined frame, as a snapshot does. Further parts lie on the sprite, under the frame.</summary>
    public static SceneObject Photo(Sprite? sprite, float width, float height, params IEnumerable<ScenePart?> parts) =>
        Box(width, height,
            Sheet("Picture", new Image(sprite) { Crops = true }).With(parts).Stretched(3),
            Sheet("Frame", new Plate { Color = Color.Clear, CornerRadius = 9, OutlineWidth = 4, OutlineColor = Palette.Ink }))
        .Named("Photo");

    public static SceneObject Icon(Sprite? sprite, float size = 48) => Picture(sprite, size, size).Named("Icon");

    /// <summary>Something made in world units, such as the bird or a particle effect, shown among widgets.</summary>
    public static SceneObject Figure(SceneObject worldObject, float scale = 1) =>
        Box(0, 0, new SceneObject("World") { LocalScale = new Vector2(Sprite.PixelsPerUnit * scale) }.With(worldObject)).Named("Figure");

    /// <summary>Dims all that lies behind, and keeps the pointer from it.</summary>
    public static SceneObject Scrim(float strength = 0.6f) =>
        Sheet("Scrim", new Plate { Color = Palette.Ink with { A = strength }, CatchesPointer = true });

    private static Plate Outlined(Color color, float radius) => new()
    {
        Color = color,
        CornerRadius = radius,
        OutlineWidth = OutlineWidth,
        OutlineColor = Palette.Ink,
        ShadowDepth = ShadowDepth,
        CatchesPointer = true,
    };
}
