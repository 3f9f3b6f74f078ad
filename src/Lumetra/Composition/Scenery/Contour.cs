namespace Lumetra.Composition;

/// <summary>The corners of a simple polygon, clockwise, so that its top edges run from left to right.</summary>
internal sealed class Contour
{
    private const float ShortestEdge = 0.001f;

    private readonly Vector2[] corners;

    public Contour(IReadOnlyList<Vector2> points)
    {
        corners = [.. points.Where((point, i) => Vector2.Distance(point, points[(i + 1) % points.Count]) > ShortestEdge)];
        if (corners.Length < 3)
            throw new ArgumentException("Terrain needs at least three different corners", nameof(points));
        if (ClockwiseArea < 0)
            Array.Reverse(corners);
    }

    public IReadOnlyList<Vector2> Corners => corners;

    public Rect Bounds => Rect.Enclosing(corners);

    /// <summary>For a long slab, how thick it is; for a chunky shape, about half its width.</summary>
    public float Thickness => 2 * ClockwiseArea / Indices.Sum(i => Edge(i).Length());

    public IEnumerable<int> Indices => Enumerable.Range(0, corners.Length);

    private float ClockwiseArea => Indices.Sum(i => Vector2.Cross(this[i + 1], this[i])) / 2;

    /// <summary>A corner; the index wraps around.</summary>
    public Vector2 this[int index] => corners[(index + corners.Length) % corners.Length];

    /// <summary>The way from a corner to the next.</summary>
    public Vector2 Edge(int index) => this[index + 1] - this[index];

    /// <summary>Whether a corner is a nook, such as the foot of a wall.</summary>
    public bool IsHollow(int index) => Vector2.Cross(Edge(index - 1), Edge(index)) > 0;

    /// <summary>The contour with every edge moved inwards.</summary>
    public Contour Inset(float distance) => new([.. Indices.Select(i =>
    {
        // Keeps the tip of a sharp wedge from retreating far from where things touch it.
        const float LongestMitre = 4;
        var outward = Edge(i).Normalised().Perpendicular();
        var bisector = (Edge(i - 1).Normalised().Perpendicular() + outward).Normalised();
        return this[i] - bisector * distance / Math.Max(Vector2.Dot(bisector, outward), 1 / LongestMitre);
    })]);

    /// <summary>The contour with the edges that lie along a frame, or outside it, pushed well out of it.</summary>
    public Contour SpilledOver(Rect frame, float distance)
    {
        List<Vector2> spilled = [];
        foreach (var i in Indices)
        {
            var (hiddenBefore, hiddenAfter) = (IsHidden(i - 1), IsHidden(i));
            if (!hiddenBefore)
                spilled.Add(this[i]);
            if (hiddenBefore || hiddenAfter)
                spilled.Add(this[i] + Side(this[i]) * distance);
            if (!hiddenAfter)
                spilled.Add(this[i]);
        }

        return new Contour(spilled);

        bool IsHidden(int edge) => Side(this[edge]) * Side(this[edge + 1]) is { X: > 0 } or { Y: > 0 };

        Vector2 Side(Vector2 point)
        {
            var beyond = point - Vector2.Clamp(point, frame.Min, frame.Max);
            return new Vector2(Math.Sign(beyond.X), Math.Sign(beyond.Y));
        }
    }
}
