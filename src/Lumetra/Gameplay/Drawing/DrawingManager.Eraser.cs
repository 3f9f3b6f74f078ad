namespace Lumetra;

// The eraser as the player sees it: its mode, its sprite and its trail.
public sealed partial class DrawingManager
{
    /// <summary>A pooled effect with a <see cref="TrailRenderer"/>.</summary>
    public required TimedDestroy eraserTrailPrefab;

    public required Pencil eraserInstance;

    /// <summary>The eraser with which the tutorial shows where to rub.</summary>
    public required Pencil ftueEraserInstance;

    public float eraseRadius;

    /// <summary>The weight that the eraser takes from a ball in a second.</summary>
    public float ballMassEraseRate;

    private TimedDestroy? currentEraserTrail;
    private Vector2 lastMousePos;

    /// <summary>The pointer rubs lines out instead of drawing them.</summary>
    public bool Erasing { get; set; }

    /// <summary>Something has been erased since the pointer went down.</summary>
    public bool ErasingFromHint { get; private set; }

    public void SpawnEraserTrail()
    {
        currentEraserTrail = Pooling.Spawn(eraserTrailPrefab, Owner, Pointer.WorldPosition);
        var trail = currentEraserTrail.Owner.Get<TrailRenderer>();
        (trail.StartWidth, trail.EndWidth) = (2 * eraseRadius, 0);
        Sound.Play("Line_Erase_Start");
        Sound.Play("Line_Erase_Lp");
        EnableEraser(true);
    }

    public void RemoveEraserTrail()
    {
        if (currentEraserTrail is null)
            return;

        if (currentEraserTrail.Owner.IsActive)
            currentEraserTrail.Destroy(currentEraserTrail.Owner.Get<TrailRenderer>().Lifetime);
        currentEraserTrail = null;
        Sound.Stop("Line_Erase_Lp");
        Sound.Play("Line_Erase_End");
        EnableEraser(false);
    }

    public void EnableEraser(bool enable)
    {
        if (enable)
            eraserInstance.Enable();
        else
            eraserInstance.FadeOut();
    }

    private void RunEraser()
    {
        if (Pointer.WasPressed)
            lastMousePos = Pointer.WorldPosition;

        if (Erasing && Pointer.IsHeld && Game.LevelStarted)
        {
            if (currentEraserTrail is null)
                SpawnEraserTrail();
            Erase();
        }
        else
        {
            RemoveEraserTrail();
        }

        if (Erasing && Pointer.WasReleased)
            ErasingFromHint = false;
        lastMousePos = Pointer.WorldPosition;
    }

    private void StopErasing(bool hideImmediately)
    {
        RemoveEraserTrail();
        if (hideImmediately && eraserInstance.Owner.ActiveSelf)
            eraserInstance.FadeOut(null, hidePencilImmediately: true);
    }
}
