namespace Lumetra;

/// <summary>Starts the eraser tutorial, unless no line is left to cut where it shows, and knows the path that its eraser sweeps.</summary>
public sealed class EraserHintTrigger : PausingTrigger
{
    /// <summary>The ends of a straight sweep, used when there are no <see cref="hintVerts"/>.</summary>
    public Vector2 hintOrigin;

    /// <inheritdoc cref="hintOrigin"/>
    public Vector2 hintTarget;

    public Vector2[] hintVerts = [];

    private IReadOnlyList<Vector2> Sweep => hintVerts.Length == 0 ? [hintOrigin, hintTarget] : hintVerts;

    public Vector2 GetEraserPos(float t) =>
        hintVerts.Length == 0 ? Maths.Lerp(hintOrigin, hintTarget, t) : Polyline.PointAt(hintVerts, Polyline.Length(hintVerts) * t);

    // Once the player has rubbed out what lay in the way, there is nothing left to teach here.
    protected override bool TakeStep() => DrawingManager.Inst.Reaches(Sweep);

    protected override void ShowHint() => PNL_HUD.Inst.StartEraserFtue(this);
}
