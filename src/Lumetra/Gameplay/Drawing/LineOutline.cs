namespace Lumetra;

/// <summary>The edge of a line's ink, from which its particles are born.</summary>
public static class LineOutline
{
    /// <summary>Fills a list with a closed ring: back along the line's left side, and out again along its right.</summary>
    public static void Trace(IReadOnlyList<Vector2> points, float width, List<Vector2> ring)
    {
        ring.Clear();
        if (points.Count < 2)
            return;

        for (var i = points.Count - 1; i >= 0; i--)
            ring.Add(points[i] + Left(i));
        for (var i = 0; i < points.Count; i++)
            ring.Add(points[i] - Left(i));
        ring.Add(ring[0]);

        Vector2 Left(int vertex)
        {
            var segment = Math.Min(vertex, points.Count - 2);
            return (points[segment + 1] - points[segment]).Normalised().Perpendicular() * width / 2;
        }
    }
}
