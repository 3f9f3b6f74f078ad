namespace Lumetra;

/// <summary>Draws a distance joint as a rope that sags when it is slack.</summary>
public sealed class Rope : Component
{
    public const int NumRopeSectionsPerDistanceX = 10;

    private readonly Vector2[] points = new Vector2[NumRopeSectionsPerDistanceX];

    /// <summary>The texture of the rope.</summary>
    public Sprite? ropeMaterial;
    public DistanceJoint? startJoint;
    public float ropeWidth = 0.1f;

    /// <summary>The share of a change of slack that shows in one frame.</summary>
    public float slackSmoothing = 0.3f;
    public LineRenderer? lineRenderer;

    private float prevStartSlack;

    /// <summary>Whether the level's physics runs. The rope is drawn either way.</summary>
    public bool Simulate { get; set; }

    /// <summary>Draws the rope as its joint stands now.</summary>
    public void Hang()
    {
        if (startJoint is null)
        {
            Log.Error($"Rope script on [{Name}] has no start joint!", this);
            Enabled = false;
        }
        else if (lineRenderer is null)
        {
            Log.Error($"LineRenderer not assigned on level[{Name}]\nThe rope has nothing to be drawn with", this);
        }
        else
        {
            (lineRenderer.Width, lineRenderer.Texture, lineRenderer.WorldSpace) = (ropeWidth, ropeMaterial ?? lineRenderer.Texture, true);
            Follow(smoothing: 1);
        }
    }

    protected override void OnCreate() => Hang();

    protected override void OnLateFrame() => Follow(slackSmoothing);

    private void Follow(float smoothing)
    {
        if (startJoint is null || lineRenderer is null)
            return;

        var (from, to) = (startJoint.WorldAnchor, startJoint.WorldConnectedAnchor);
        prevStartSlack = Maths.Lerp(prevStartSlack, startJoint.Distance - Vector2.Distance(from, to), smoothing);
        Catenary.Trace(from, to, prevStartSlack, points);
        lineRenderer.SetPoints(points);
    }
}
