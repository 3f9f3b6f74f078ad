namespace Lumetra;

/// <summary>Turns the pointer into drawn lines, and runs the eraser. It is switched on only while there is something to draw on.</summary>
public sealed partial class DrawingManager : Component
{
    /// <summary>The spacing of a stroke's vertices, and the ink that each one costs.</summary>
    public const float VerticesDistance = 0.05f;

    public const int MinVertsPerLine = 3;

    private const int InitLinePoolSize = 3;
    private const int LinePoolSize = 32;

    /// <summary>The pen tip, with a collider and a <see cref="TargetJoint"/>. Strokes sample it, not the pointer.</summary>
    public required SceneObject mousePointer;

    /// <summary>The line template for pens without one of their own.</summary>
    public required DrawnLine defaultLinePrefab;

    public PhysicsMaterial material = PhysicsMaterial.Default;
    public float lineWidth = 0.05f;

    /// <summary>Vertices lie exactly <see cref="VerticesDistance"/> apart, so that ink follows length.</summary>
    public bool forceEqualVertDistance;

    /// <summary>How many times more a unit of length counts towards a line's centre of mass.</summary>
    public int massCenterPrecision;

    /// <summary>A line weighs <see cref="massScale"/> for each of its vertices, instead of as a whole.</summary>
    public bool dynamicMass;

    public float massScale;
    public float gravityScale;
    public float ballMassMultiplier;

    public static DrawingManager Inst { get; private set; } = null!;

    /// <summary>False after a press with no ink left.</summary>
    public static bool CanDraw { get; set; } = true;

    /// <summary>Whether a stroke is open.</summary>
    public static bool Drawing { get; private set; }

    /// <summary>The pen whose line is drawn: the one on preview, or else the one equipped.</summary>
    public static Pencil? ActivePencil => Inst.previewPencil ?? Game.Inst.CurrentPencilPrefab;

    public bool LockedPosition { get; set; }

    /// <summary>The lines on screen, oldest first.</summary>
    public List<DrawnLine> LineInstances { get; } = new(LinePoolSize);

    public List<DrawnBall> BallInstances { get; } = new(LinePoolSize);

    public void SetAllLinesPhysicsEnabled(bool enable)
    {
        foreach (var drawn in LineInstances)
            drawn.SetPhysicsEnabled(enable);
    }

    /// <summary>Clears the page: every line and ball goes back to the pool, and so does a stroke that is still under way.</summary>
    public void DestroyLines()
    {
        foreach (var drawn in LineInstances)
        {
            drawn.SetUi(false);
            Discard(drawn);
        }

        LineInstances.Clear();
        CancelSnap();
        if (Drawing)
        {
            LiftPen(hidePencilImmediately: true);
            Discard(line);
            CloseStroke();
        }

        BallInstances.ForEach(Discard);
        BallInstances.Clear();
    }

    protected override void OnCreate()
    {
        Inst = this;
        Enabled = false;
        SetUpTip();
    }

    protected override void OnStart()
    {
        Pooling.AddPool(defaultLinePrefab, InitLinePoolSize);
        foreach (var pen in Game.Inst.Pencils)
        {
            Pooling.AddPool(pen, 1);
            if (pen.linePrefab is not null)
                Pooling.AddPool(pen.linePrefab, InitLinePoolSize);
        }

        Physics.IgnoreLayers(Layer.OnDraw, Layer.OnDraw);
    }

    protected override void OnFrame()
    {
        if (lerping)
            return;

        if (Fader.Inst is { Owner.IsActive: true })
        {
            if (Drawing)
                FinishDrawing(checkForGameStart: true, hidePencilImmediately: false, updateLine: true);
        }
        else if (InPreviewMode)
        {
            RunPreview();
        }
        else
        {
            RunEraser();
            RunPen();
        }
    }

    protected override void OnDisable()
    {
        CancelSnap();
        RemoveEraserTrail();
    }

    private static void Discard(PooledObject? pooled)
    {
        if (pooled is { InUse: true, IsDestroyed: false })
            Pooling.Recycle(pooled);
    }

    private void RunPen()
    {
        if (Pointer.WasPressed && !Erasing && TryBeginStroke())
            return;

        if (!Drawing)
            mousePointer.Position = Pointer.WorldPosition;
        else if (Pointer.IsHeld)
            FollowPointer();
        else
            FinishDrawing(checkForGameStart: true, hidePencilImmediately: false, updateLine: true);
    }
}
