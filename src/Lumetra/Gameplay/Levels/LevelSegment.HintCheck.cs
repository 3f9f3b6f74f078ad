namespace Lumetra;

public sealed partial class LevelSegment
{
    /// <summary>For each vertex of the stroke last given to <see cref="CheckHint"/>, the nearest point of the hint.</summary>
    public static List<Vector2> ClosestHintVerts { get; } = new(512);

    /// <summary>Whether a stroke keeps close to the current hint on average, and comes near each of its points.</summary>
    public bool CheckHint(IReadOnlyList<Vector2> newVerticies)
    {
        ClosestHintVerts.Clear();
        var hint = CurrentHint;
        if (hint.Count < 2 || newVerticies.Count == 0)
            return false;

        var closeness = DrawingManager.Inst.averageHintClosenessRequired;
        var covered = hint.Select(point => newVerticies.Any(vertex => Vector2.Distance(vertex, point) < closeness)).ToArray();
        if (!KeepsClose(hint, newVerticies) || !QuessaUtils.AllTrue(covered))
            return false;

        ClosestHintVerts.AddRange(newVerticies.Select(vertex => NearestPointOn(hint, vertex)));
        return true;
    }

    /// <summary>
    /// Whether a line in the level, where it lies now, does what the current hint asks for: it keeps close to the hint and runs beside
    /// at least half of it. Unlike a stroke that is to snap onto the hint, it need not reach both ends.
    /// </summary>
    public bool IsHintDrawn()
    {
        var hint = CurrentHint;
        if (hint.Count < 2)
            return false;

        var closeness = DrawingManager.Inst.averageHintClosenessRequired;
        var length = Polyline.Length(hint);
        var stations = Enumerable.Range(0, (int)(length / DrawingManager.VerticesDistance) + 1)
            .Select(i => Polyline.PointAt(hint, i * DrawingManager.VerticesDistance)).ToArray();
        return DrawingManager.Inst.LineInstances.Select(line => line.Points.Select(line.Owner.ToWorld).ToArray()).Any(verts =>
            KeepsClose(hint, verts)
                && stations.Count(station => verts.Any(vertex => Vector2.Distance(vertex, station) < closeness)) * 2 >= stations.Length);
    }

    private static bool KeepsClose(IReadOnlyList<Vector2> hint, IReadOnlyList<Vector2> verts) =>
        verts.Count > 0 && verts.Average(vertex =>
            Vector2.Distance(vertex, NearestPointOn(hint, vertex))) < DrawingManager.Inst.averageHintClosenessRequired;

    private static Vector2 NearestPointOn(IReadOnlyList<Vector2> path, Vector2 to) => path.Zip(path.Skip(1))
        .Select(segment => QuessaUtils.NearestPointOnFiniteLine(to, segment.Second, segment.First))
        .MinBy(point => Vector2.DistanceSquared(point, to));
}
