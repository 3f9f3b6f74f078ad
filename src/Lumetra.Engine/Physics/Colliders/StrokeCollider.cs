namespace Lumetra.Engine;

/// <summary>A path with a width and round ends. Any path will do, however it turns back on or crosses itself.</summary>
public sealed class StrokeCollider : Collider
{
    private const float Tolerance = 0.01f;

    // Only a dense scribble needs more, and there nobody can tell; two of them in full would make thousands of contacts.
    private const int MostSegments = 100;

    private readonly List<Vector2> points = [];

    public float Width { get; set => Reshape(ref field, value); } = 0.1f;

    /// <summary>The centre line, in the object's own space.</summary>
    public IReadOnlyList<Vector2> Points => points;

    public void SetPoints(IEnumerable<Vector2> centreLine)
    {
        points.Clear();
        points.AddRange(centreLine);
        Reshape();
    }

    // One blunt capsule for each segment: unlike pieces cut from an outline, these can never come out wrong.
    private protected override void AddShapes(List<SolverShape> shapes, Matrix3x2 placement)
    {
        var radius = Math.Max(Width / 2 - Solver.Skin, Solver.Skin / 2);
        var path = Outline.Simplify(points, Tolerance);
        for (var coarser = Tolerance * 1.5f; path.Count > MostSegments + 1; coarser *= 1.5f)
            path = Outline.Simplify(path, coarser);

        if (path.Count == 1)
            AddCapsule(path[0], path[0], Vector2.UnitX);
        for (var i = 1; i < path.Count; i++)
            AddCapsule(path[i - 1], path[i], (path[i] - path[i - 1]).Normalised());

        void AddCapsule(Vector2 from, Vector2 to, Vector2 direction)
        {
            var side = direction.Perpendicular() * radius;
            var nose = direction * radius * 0.9f;
            shapes.AddPolygon(
                [
                    to - side, to + nose - side / 2, to + nose + side / 2, to + side,
                    from + side, from - nose + side / 2, from - nose - side / 2, from - side,
                ],
                placement);
        }
    }
}
