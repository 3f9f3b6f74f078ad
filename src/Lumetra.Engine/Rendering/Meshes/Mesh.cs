using SkiaSharp;

namespace Lumetra.Engine;

/// <summary>Triangles, as three indices each, whose corners carry texture coordinates and may carry colours.</summary>
public sealed class Mesh(Vector2[] corners, int[] triangles, Vector2[]? textureCoordinates = null, Color[]? colors = null)
{
    private SKVertices? vertices;

    public Rect Bounds { get; } = Rect.Enclosing(corners);

    internal SKVertices Vertices => vertices ??= SKVertices.CreateCopy(
        SKVertexMode.Triangles,
        [.. corners.Select(Skia.ToSkia)],
        [.. (textureCoordinates ?? corners).Select(Skia.ToSkia)],
        colors?.Select(color => color.ToSkia()).ToArray(),
        [.. triangles.Select(index => checked((ushort)index))]);

    /// <summary>A rectangle that shows its texture once.</summary>
    public static Mesh Quad(Rect area) => new(
        [area.Min, new(area.Right, area.Bottom), area.Max, new(area.Left, area.Top)],
        [0, 1, 2, 0, 2, 3],
        [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY]);
}
