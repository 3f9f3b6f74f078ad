using System.Runtime.InteropServices;

namespace Lumetra.Engine;

/// <summary>Shows a line through points that its owner sets.</summary>
public sealed class LineRenderer : Ribbon
{
    public LineRenderer(params IReadOnlyList<Vector2> points) => SetPoints(points);

    /// <summary>Growing repeats the last point, so the line does not jump before the new ones are set.</summary>
    public int PointCount
    {
        get => points.Count;
        set
        {
            if (value == points.Count)
                return;
            while (points.Count < value)
                points.Add(points.Count > 0 ? points[^1] : Vector2.Zero);
            CollectionsMarshal.SetCount(points, value);
            PointsChanged();
        }
    }

    public Vector2 GetPoint(int index) => points[index];

    public void SetPoint(int index, Vector2 point)
    {
        if (points[index] == point)
            return;
        points[index] = point;
        PointsChanged();
    }

    /// <summary>Copies the points. Setting the same ones again costs next to nothing.</summary>
    public void SetPoints(IReadOnlyList<Vector2> newPoints)
    {
        PointCount = newPoints.Count;
        for (var i = 0; i < newPoints.Count; i++)
            SetPoint(i, newPoints[i]);
    }
}
