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

        ClosestHintVerts.AddRange(newVerticies.Select(vertex => NearestPointOn(hint, vertex)));
        var closeness = DrawingManager.Inst.averageHintClosenessRequired;
        var covered = hint.Select(point => newVerticies.Any(vertex => Vector2.Distance(vertex, point) < closeness)).ToArray();
        return newVerticies.Zip(ClosestHintVerts, Vector2.Distance).Average() < closeness && QuessaUtils.AllTrue(covered);
    }

    private static Vector2 NearestPointOn(IReadOnlyList<Vector2> path, Vector2 to) => path.Zip(path.Skip(1))
        .Select(segment => QuessaUtils.NearestPointOnFiniteLine(to, segment.Second, segment.First))
        .MinBy(point => Vector2.DistanceSquared(point, to));
}
