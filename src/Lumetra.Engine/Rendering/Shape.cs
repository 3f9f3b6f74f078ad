using SkiaSharp;

namespace Lumetra.Engine;

/// <summary>An outline for a <see cref="Painter"/> to fill, stroke or clip to.</summary>
public sealed class Shape
{
    internal Shape(SKPath path) => Path = path;

    internal SKPath Path { get; }

    /// <summary>An open line through the points.</summary>
    public static Shape Line(params IReadOnlyList<Vector2> points) =>
        Build(path => path.AddPoly([.. points.Select(Skia.ToSkia)], close: false));

    /// <summary>A closed outline, whose corners are rounded from so far along each edge.</summary>
    public static Shape Polygon(IReadOnlyList<Vector2> corners, float rounding = 0) => Build(path =>
    {
        for (var i = 0; i < corners.Count; i++)
        {
            var corner = corners[i];
            var entry = Near(corner, corners[(i + corners.Count - 1) % corners.Count]);
            if (i == 0)
                path.MoveTo(entry);
            else
                path.LineTo(entry);
            path.QuadTo(corner.ToSkia(), Near(corner, corners[(i + 1) % corners.Count]));
        }

        path.Close();

        SKPoint Near(Vector2 corner, Vector2 other) =>
            Maths.MoveTowards(corner, other, Math.Min(rounding, Vector2.Distance(corner, other) / 2)).ToSkia();
    });

    public static Shape Box(Rect area, float cornerRadius = 0) =>
        Build(path => path.AddRoundRect(area.ToSkia(), cornerRadius, cornerRadius));

    private static Shape Build(Action<SKPathBuilder> trace)
    {
        using var builder = new SKPathBuilder();
        trace(builder);
        return new Shape(builder.Detach());
    }
}
