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
}
