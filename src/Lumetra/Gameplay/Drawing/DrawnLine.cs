namespace Lumetra;

/// <summary>What a stroke becomes: a picture while it is drawn, and then a body with a weight.</summary>
public sealed partial class DrawnLine : PooledObject
{
    public const int MaxVerts = 512;

    /// <summary>The sorting order of lines. Their decals and the pen lie just above.</summary>
    public const int Order = 20;

    // Nothing down there can come back, and a body that falls for ever never sleeps.
    private const float OutOfTheWorld = -40;

    /// <summary>Gives a line that was laid out by hand the collider of its first renderer.</summary>
    public bool editMode;

    /// <summary>All of them show the same points.</summary>
    public required LineRenderer[] lineRenderers;

    public required StrokeCollider polygonCollider;
    public required Body rigidbody;

    private Renderer[] renderers = [];
    private float lineWidth;
    private float templateMass;
    private Vector2 prevVelocity;
    private float prevAngularVelocity;

    public bool LockedPosition { get; set; }

    /// <summary>The ink that was charged while this line was drawn.</summary>
    public float LeadUsed { get; set; }

    /// <summary>The centre line, in the line's own frame.</summary>
    public IReadOnlyList<Vector2> Points => lineRenderers[0].Points;

    private static DrawingManager Manager => DrawingManager.Inst;

    /// <summary>Makes a line from the pool ready for a new stroke, whatever it was before.</summary>
    public DrawnLine Init()
    {
        (LeadUsed, lineWidth, anchored, finishFrame) = (0, Manager.lineWidth, false, null);
        (prevVelocity, prevAngularVelocity) = (Vector2.Zero, 0);
        (polygonCollider.Enabled, polygonCollider.IsTrigger, polygonCollider.Material) = (false, false, Manager.material);
        (rigidbody.Type, rigidbody.Simulated, rigidbody.GravityScale) = (BodyType.Kinematic, false, Manager.gravityScale);
        (rigidbody.Velocity, rigidbody.AngularVelocity, rigidbody.Mass, rigidbody.CenterOfMass) = (Vector2.Zero, 0, templateMass, null);
        (Owner.Position, Owner.Rotation) = (Vector2.Zero, 0);
        verts.Clear();

        if (DrawingManager.ActivePencil is { linePrefab: null } pen)
        {
            foreach (var renderer in lineRenderers)
                (renderer.Width, renderer.Gradient) = (lineWidth, pen.gradient);
        }

        SetUi(DrawingManager.InPreviewMode);
        return this;
    }

    /// <summary>Moves the line over the menus, or back into the level.</summary>
    public void SetUi(bool ui) => DrawingLayers.Move(Owner, renderers, ui, Order);

    /// <summary>Gives the renderers these points, and changes nothing else.</summary>
    public void Show(IReadOnlyList<Vector2> points)
    {
        foreach (var renderer in lineRenderers)
            renderer.SetPoints(points);
    }

    /// <summary>Gives the line its shape and weight, and lets it fall if asked. A preview stays a picture.</summary>
    public void UpdateLine(IReadOnlyList<Vector2> points, bool enablePhysics)
    {
        if (DrawingManager.InPreviewMode)
            return;

        lastUpdateFrame = Time.Frame;
        Owner.Layer = Layer.Drawing;
        UpdateCollider(points, enable: true);
        Show(points);
        CalculatesPrevCenterOfMassAndMass(points);
        if (enablePhysics)
            (rigidbody.Type, rigidbody.Simulated, anchored) = (BodyType.Dynamic, true, false);
        (initPos, initRot) = (Owner.Position, Owner.Rotation);
    }

    /// <summary>Lays the pen's effects along the points, and the collider too if asked.</summary>
    public void UpdateCollider(IReadOnlyList<Vector2> points, bool enable)
    {
        if (enable)
        {
            polygonCollider.SetPoints(points);
            (polygonCollider.Width, polygonCollider.Enabled) = (lineWidth, true);
        }

        if (particleSystems.Length == 0)
            return;
        LineOutline.Trace(points, lineWidth, outline);
        UpdateMesh(Polyline.Length(points));
    }

    /// <summary>Freezes the line, keeping its motion, or lets it go on. A pinned line stays as it is.</summary>
    public void SetPhysicsEnabled(bool enable)
    {
        if (anchored)
            return;

        LevelSegment.SetRigidbodyPhysicsEnabled(rigidbody, enable, ref prevVelocity, ref prevAngularVelocity);

        // A stroke that crossed a live line would only be rejected, so the pen goes on sliding along lines.
        Physics.IgnorePair(polygonCollider, DrawingManager.mouseCollider, ignore: false);
    }

    public override void OnRecycle()
    {
        RemoveDecals();
        base.OnRecycle();
    }

    protected override void OnCreate()
    {
        renderers = [.. Owner.AllBelow<Renderer>(includeInactive: true)];
        templateMass = rigidbody.Mass;
        MeasureEmission();
        if (!editMode)
            return;
        lineWidth = DrawingManager.VerticesDistance;
        UpdateCollider(Points, enable: true);
    }

    protected override void OnFrame()
    {
        MovePingPongDecal();
        if (rigidbody.CenterOfMass is { } centre && Owner.ToWorld(centre).Y < OutOfTheWorld && Manager.LineInstances.Remove(this))
            Pooling.Recycle(this);
    }

    private void CalculatesPrevCenterOfMassAndMass(IReadOnlyList<Vector2> points)
    {
        var (sum, count) = (Vector2.Zero, 0);
        for (var i = 0; i < points.Count - 2; i++)
        {
            var weight = (int)(Vector2.Distance(points[i], points[i + 1]) * Manager.massCenterPrecision) + 1;
            sum += (points[i] + points[i + 1]) / 2 * weight;
            count += weight;
        }

        var mass = Manager.dynamicMass ? templateMass + (count > 0 ? points.Count - 1 : 0) : 1;
        rigidbody.Mass = mass * Manager.massScale;
        if (count > 0 && lineWidth != 0)
            rigidbody.CenterOfMass = sum / count;
    }
}
