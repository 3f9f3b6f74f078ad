namespace Lumetra.Composition;

/// <summary>The ink line around everything solid. It lies inside the solid's edge, so that things are seen to rest on it.</summary>
internal static class Outline
{
    public const float Width = 5 / Sprite.PixelsPerUnit;

    /// <summary>The middle of the line around a box.</summary>
    public static Shape Within(Rect box, float cornerRadius) => Shape.Box(box.Grown(-Width / 2), cornerRadius);

    public static void Draw(Painter painter, Shape shape) => painter.Stroke(shape, Palette.Ink, Width);
}
