namespace Lumetra.Engine;

/// <summary>Shows where its object has just been. The trail starts at the object and ends at the oldest point.</summary>
public sealed class TrailRenderer : Ribbon
{
    private const float ShortestStep = 0.02f;

    private readonly List<float> times = [];

    public TrailRenderer() => (WorldSpace, EndWidth) = (true, 0);

    /// <summary>The seconds for which a point stays.</summary>
    public float Lifetime { get; set; } = 0.3f;

    public void Clear()
    {
        points.Clear();
        times.Clear();
        PointsChanged();
    }

    protected override void OnDisable() => Clear();

    protected override void OnLateFrame()
    {
        while (times.Count > 0 && Time.Now - times[^1] > Lifetime)
        {
            points.RemoveAt(points.Count - 1);
            times.RemoveAt(times.Count - 1);
            PointsChanged();
        }

        if (points.Count > 0 && Vector2.Distance(points[0], Owner.Position) < ShortestStep)
            return;
        points.Insert(0, Owner.Position);
        times.Insert(0, Time.Now);
        PointsChanged();
    }
}
