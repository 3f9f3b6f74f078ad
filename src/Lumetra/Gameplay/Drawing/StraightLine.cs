namespace Lumetra;

/// <summary>Strings a line through the active objects under a container, such as a cable between moving posts.</summary>
public sealed class StraightLine : Component
{
    /// <summary>This component's own object when not set.</summary>
    public SceneObject? pointContainer;

    /// <summary>The one on this component's object when not set. It should work in world space.</summary>
    public LineRenderer? lineRenderer;

    public bool autoUpdate;
    public bool loop;
    public Vector2 offset;

    private readonly List<Vector2> points = [];

    public void UpdatePosition()
    {
        pointContainer ??= Owner;
        if (!pointContainer.IsActive)
            return;

        points.Clear();
        AddPointsBelow(pointContainer);
        if (loop && points.Count > 0)
            points.Add(points[0]);
        (lineRenderer ??= Owner.Get<LineRenderer>()).SetPoints(points);
    }

    protected override void OnEnable() => UpdatePosition();

    protected override void OnFrame()
    {
        if (autoUpdate)
            UpdatePosition();
    }

    private void AddPointsBelow(SceneObject parent)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i] is not { ActiveSelf: true } child)
                continue;
            points.Add(child.Position + offset);
            AddPointsBelow(child);
        }
    }
}
