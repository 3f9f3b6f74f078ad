namespace Lumetra.Composition;

/// <summary>One step of a level's solution: a line to draw or a sweep of the eraser.</summary>
/// <param name="When">For every step but the first, the place that the character has reached when the step is due.</param>
/// <param name="Delay">Seconds that pass after it has got there.</param>
public sealed record Move(Vector2[] Path, bool Erases, Vector2? When, float Delay, LocIDs Prompt)
{
    private const int PointsPerCurve = 6;

    public static Move Read(Fields move, bool isFirst)
    {
        var erases = move.Has("erase");
        if (isFirst && erases)
            throw move.Fault("erase", "cannot come first, since only a line starts the level");

        var path = move.Has("ring") ? Ring(move.Point("ring"), move.Positive("radius")) : move.Points(erases ? "erase" : "draw");
        return new Move(
            move.Flag("smooth") ? Smoothed(path) : path,
            erases,
            isFirst ? null : move.Point("when"),
            isFirst ? 0 : move.Number("delay", 0),
            move.Choice<LocIDs>("prompt", LocIDs.None));
    }

    private static Vector2[] Ring(Vector2 center, float radius) =>
        [.. Enumerable.Range(0, 25).Select(step => center + Maths.Direction(90 + step * 15) * radius)];

    /// <summary>A Catmull-Rom curve through the points.</summary>
    private static Vector2[] Smoothed(Vector2[] points)
    {
        Vector2 Slope(int i) => (points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]) / 2;

        var curve = new List<Vector2>();
        for (var i = 0; i < points.Length - 1; i++)
        {
            for (var step = 0; step < PointsPerCurve; step++)
            {
                var t = step / (float)PointsPerCurve;
                curve.Add(Maths.Lerp(points[i], points[i + 1], Maths.SmoothStep(t)) + t * (1 - t)
                    * (Slope(i) * (1 - t) - Slope(i + 1) * t));
            }
        }

        return [.. curve, points[^1]];
    }
}
