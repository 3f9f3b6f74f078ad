namespace Lumetra.Composition;

/// <summary>The drawing manager with its pen tip and erasers, and the numbers that every level is tuned to.</summary>
public static class DrawingDesk
{
    public static SceneObject Build()
    {
        var desk = new SceneObject("Drawing");
        desk.Add(new DrawingManager
        {
            mousePointer = desk.Attach(PenTip()),
            defaultLinePrefab = Template.Of(() => Lines.Build("Line", new LineRenderer())),
            material = new PhysicsMaterial(Friction: 0.9f),
            lineWidth = Lines.Width,
            forceEqualVertDistance = true,
            massCenterPrecision = 100,
            dynamicMass = true,
            massScale = 0.1f,
            gravityScale = 1,

            // One sample moves the start by about the line's round end, so the ink begins right where the press was.
            initialVertsToAverage = 1,
            averageHintClosenessRequired = 0.35f,
            ballSpawnTime = 0.25f,
            ballMassMultiplier = 10,

            eraserTrailPrefab = Template.Of(EraserTrail),
            eraserInstance = Eraser(desk, "Eraser", opacity: 1),
            ftueEraserInstance = Eraser(desk, "Tutorial eraser", opacity: 0.8f),
            eraseRadius = 0.16f,
            ballMassEraseRate = 4,
        });
        return desk;
    }

    // The tip is never simulated: it feels its way round other things, but they cannot feel it.
    private static SceneObject PenTip() => new SceneObject("Pen tip") { Layer = Layer.OnDraw }.With(
        new Body { Type = BodyType.Kinematic, Simulated = false },
        new CircleCollider { IsTrigger = true },
        new TargetJoint { Clearance = 0.025f });

    private static Pencil Eraser(SceneObject desk, string name, float opacity)
    {
        var eraser = HandTool.Build(name, Sprite.Load("drawing/eraser"));
        (eraser.Owner.ActiveSelf, eraser.Owner.Opacity, eraser.animationLength) = (false, opacity, 0.25f);
        desk.Add(eraser.Owner);
        return eraser;
    }

    private static TimedDestroy EraserTrail() => new SceneObject("Eraser trail")
    {
        new TrailRenderer
        {
            Lifetime = 0.25f,
            Gradient = new Gradient(Palette.White with { A = 0.8f }, Palette.Pink with { A = 0.2f }),
            SortingOrder = DrawnLine.Order + 1,
        },
    }.Attach(new TimedDestroy());
}
