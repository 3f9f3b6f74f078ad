/*
 * Evaluates Bezier curves and finds the points of segments that lie nearest to a given point. The
 * 2D curve and segment methods lift their input to z = 0, call the 3D ones and drop z again, so a
 * change to the 3D maths reaches both. The segment methods project onto the unit vector from
 * DirectionOf, which is zero when the ends nearly coincide; the projection is then 0 and the
 * result is the start.
 */
namespace Lumetra;

public static partial class QuessaUtils
{
    /// <summary>
    /// The three weights total 1, so the curve starts at p0, ends at p2 and is only pulled toward
    /// p1. At t = 0.5 they are 0.25, 0.5 and 0.25.
    /// </summary>
    public static Vector3 GetQuadraticBezierPoint(Vector3 p0, Vector3 p1, Vector3 p2, float t)
    {
        t = Math.Clamp(t, 0, 1);
        var u = 1 - t;
        return u * u * p0 + 2 * u * t * p1 + t * t * p2;
    }

    public static Vector3 GetCubicBezierPoint(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        t = Math.Clamp(t, 0, 1);
        var u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    /// <summary>A point on the curve of three or four control points; zero for any other number of them.</summary>
    public static Vector3 GetBezierPoint(IReadOnlyList<Vector3> points, float t) => points switch
    {
        [var p0, var p1, var p2] => GetQuadraticBezierPoint(p0, p1, p2, t),
        [var p0, var p1, var p2, var p3] => GetCubicBezierPoint(p0, p1, p2, p3, t),
        _ => Vector3.Zero,
    };

    /// <inheritdoc cref="GetBezierPoint(IReadOnlyList{Vector3}, float)"/>
    public static Vector2 GetBezierPoint(IReadOnlyList<Vector2> points, float t) => points switch
    {
        [var p0, var p1, var p2] => GetQuadraticBezierPoint(p0.SetZ(0), p1.SetZ(0), p2.SetZ(0), t).XY(),
        [var p0, var p1, var p2, var p3] => GetCubicBezierPoint(p0.SetZ(0), p1.SetZ(0), p2.SetZ(0), p3.SetZ(0), t).XY(),
        _ => Vector2.Zero,
    };

    /// <summary>
    /// The derivative by t, so its length is the speed along the curve rather than 1. Here t is
    /// used without clamping.
    /// </summary>
    public static Vector3 GetQuadraticBezierDirection(Vector3 p0, Vector3 p1, Vector3 p2, float t) =>
        2 * (1 - t) * (p1 - p0) + 2 * t * (p2 - p1);

    /// <summary>
    /// The derivative of a cubic is three times the quadratic curve over the differences of
    /// neighbouring control points. The borrowed method also clamps t.
    /// </summary>
    public static Vector3 GetCubicBezierDirection(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        3 * GetQuadraticBezierPoint(p1 - p0, p2 - p1, p3 - p2, t);

    public static Vector3 NearestPointOnFiniteLine(Vector3 point, Vector3 start, Vector3 end)
    {
        var direction = DirectionOf(end - start);
        // Clamping the projected length keeps the result between the ends. From (0, 0, 0) to (10,
        // 0, 0), the point (3, 4, 0) projects to 3 and gives (3, 0, 0), while (12, 4, 0) is held
        // at 10.
        return start + direction * Math.Clamp(Vector3.Dot(point - start, direction), 0, Vector3.Distance(start, end));
    }

    public static Vector2 NearestPointOnFiniteLine(Vector2 point, Vector2 start, Vector2 end) =>
        NearestPointOnFiniteLine(point.SetZ(0), start.SetZ(0), end.SetZ(0)).XY();

    public static float DistanceToFiniteLine(Vector3 point, Vector3 start, Vector3 end) =>
        Vector3.Distance(point, NearestPointOnFiniteLine(point, start, end));

    public static float DistanceToFiniteLine(Vector2 point, Vector2 start, Vector2 end) =>
        Vector2.Distance(point, NearestPointOnFiniteLine(point, start, end));

    /// <summary>The nearest point of a segment; beyond its ends, exactly <paramref name="a"/> or <paramref name="b"/>.</summary>
    public static Vector3 ClosestPointOnLine(Vector3 a, Vector3 b, Vector3 point)
    {
        var direction = DirectionOf(b - a);
        var along = Vector3.Dot(point - a, direction);
        if (along <= 0)
            return a;
        // Returning b itself avoids the rounding that start plus direction times length would
        // bring.
        return along >= Vector3.Distance(a, b) ? b : a + direction * along;
    }

    /// <summary>The candidate nearest to the target; the first of equally near ones.</summary>
    public static Vector2 FindClosest(this IReadOnlyList<Vector2> candidates, Vector2 target)
    {
        // The list needs at least one candidate, as the first serves as the best so far.
        var closest = candidates[0];
        for (var i = 1; i < candidates.Count; i++)
        {
            // Squared distances rank the same as real ones and save the square roots.
            if (Vector2.DistanceSquared(candidates[i], target) < Vector2.DistanceSquared(closest, target))
                closest = candidates[i];
        }
        return closest;
    }
}
