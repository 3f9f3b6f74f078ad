namespace Lumetra.Engine;

/// <summary>Measures along a chain of straight segments.</summary>
public static class Polyline
{
    public static float Length(IReadOnlyList<Vector2> points)
    {
        var length = 0f;
        for (var i = 1; i < points.Count; i++)
            length += Vector2.Distance(points[i - 1], points[i]);
        return length;
    }

    /// <summary>The point that lies so far along; the last point when the line is shorter, and the origin when it has none.</summary>
    public static Vector2 PointAt(IReadOnlyList<Vector2> points, float distance)
    {
        for (var i = 1; i < points.Count; i++)
        {
            var length = Vector2.Distance(points[i - 1], points[i]);
            if (distance < length)
                return Maths.Lerp(points[i - 1], points[i], distance / length);
            distance -= length;
        }

        return points.Count > 0 ? points[^1] : Vector2.Zero;
    }
}
