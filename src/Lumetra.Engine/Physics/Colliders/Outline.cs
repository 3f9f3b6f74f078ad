namespace Lumetra.Engine;

/// <summary>Plane geometry of paths and polygons.</summary>
internal static class Outline
{
    private const float ShortestSegment = 0.005f;

    /// <summary>Positive when the way from a over b to c turns left.</summary>
    public static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    /// <summary>Positive when the corners run counter-clockwise.</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> corners)
    {
        var area = 0f;
        for (var i = 2; i < corners.Length; i++)
            area += Turn(corners[0], corners[i - 1], corners[i]);
        return area / 2;
    }

    /// <summary>Whether a point lies in or on a convex polygon whose corners run counter-clockwise.</summary>
    public static bool ConvexContains(ReadOnlySpan<Vector2> corners, Vector2 point)
    {
        for (var i = 0; i < corners.Length; i++)
        {
            if (Turn(corners[i], corners[(i + 1) % corners.Length], point) < 0)
                return false;
        }

        return true;
    }

    public static bool SegmentsCross(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        Turn(a, b, c) * Turn(a, b, d) < 0 && Turn(c, d, a) * Turn(c, d, b) < 0;

    public static Vector2 NearestOnSegment(Vector2 point, Vector2 from, Vector2 to) =>
        from == to ? from : Maths.Lerp(from, to, Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to));

    /// <summary>The fewest points that keep a path within a tolerance (Douglas-Peucker), none of them on top of the one before.</summary>
    public static List<Vector2> Simplify(List<Vector2> path, float tolerance)
    {
        var kept = new List<Vector2>();
        if (path.Count == 0)
            return kept;

        kept.Add(path[0]);
        KeepUpTo(0, path.Count - 1);
        return kept;

        void KeepUpTo(int first, int last)
        {
            var (farthest, distance) = (first, tolerance * tolerance);
            var (start, chord) = (path[first], path[last] - path[first]);
            var shareOfChord = chord / Math.Max(chord.LengthSquared(), ShortestSegment * ShortestSegment);
            for (var i = first + 1; i < last; i++)
            {
                var offset = path[i] - start;
                var off = Vector2.DistanceSquared(offset, chord * Math.Clamp(Vector2.Dot(offset, shareOfChord), 0, 1));
                if (off > distance)
                    (farthest, distance) = (i, off);
            }

            if (farthest != first)
            {
                KeepUpTo(first, farthest);
                KeepUpTo(farthest, last);
            }
            else if (Vector2.Distance(kept[^1], path[last]) >= ShortestSegment)
            {
                kept.Add(path[last]);
            }
        }
    }
}
