/*
 * Walks a path segment by segment to get its length, the point at a given distance, or the point
 * nearest to another.
 */
namespace Lumetra;

/// <summary>Measures a path of straight segments, given as its points.</summary>
public static class Polyline
{
    public static float Length(IReadOnlyList<Vector2> points)
    {
        var length = 0f;
        for (var i = 1; i < points.Count; i++)
            length += Vector2.Distance(points[i - 1], points[i]);
        return length;
    }

    /// <summary>The point so far along the path; its end for any distance beyond.</summary>
    public static Vector2 PointAt(IReadOnlyList<Vector2> points, float distance)
    {
        // Along (0,0), (3,0), (3,4), distance 5 uses up the first segment's 3 and goes 2/4 into
        // the second, giving (3,2). The strict comparison skips zero-length segments at distance
        // 0, avoiding a division by zero.
        for (var i = 1; i < points.Count; i++)
        {
            var segment = Vector2.Distance(points[i - 1], points[i]);
            if (distance < segment)
                return Maths.Lerp(points[i - 1], points[i], distance / segment);
            distance -= segment;
        }

        return points[^1];
    }

    public static Vector2 NearestPoint(IReadOnlyList<Vector2> points, Vector2 to)
    {
        // Starting from the first point lets a one-point path work; an empty one throws.
        var nearest = points[0];
        for (var i = 1; i < points.Count; i++)
        {
            var candidate = QuessaUtils.NearestPointOnFiniteLine(to, points[i], points[i - 1]);
            if (Vector2.DistanceSquared(candidate, to) < Vector2.DistanceSquared(nearest, to))
                nearest = candidate;
        }

        return nearest;
    }
}
