namespace Lumetra;

// The eraser tutorial: time stands still until the eraser is picked, and then a ghost of it shows where to rub.
public sealed partial class PNL_HUD
{
    /// <summary>Points at the erase button until it is picked.</summary>
    public required SceneObject eraserPointer;

    /// <summary>By what share the erase button grows at the top of a pulse.</summary>
    public float eraserPulseScale = 0.3f;

    /// <summary>In radians per second of real time, as is <see cref="eraserSpeed"/>.</summary>
    public float eraserPulseSpeed = 7;
    public float eraserSpeed = 4;

    private Vector2 initEraserBtnScale;
    private Routine? eraserFtueIe;

    /// <summary>True while the tutorial runs. Clearing it ends the tutorial and resumes play.</summary>
    public static bool EraserFtueActive { get; set; }

    public void StartEraserFtue(EraserHintTrigger eraserFtue)
    {
        eraserFtueIe?.Stop();
        eraserFtueIe = Start(TeachEraser(eraserFtue));
    }

    /// <summary>Ends the tutorial without resuming play.</summary>
    public void ClearEraserFtue()
    {
        EraserFtueActive = false;
        Time.Scale = 1;
        // Without a tutorial the fader may be in the middle of a fade, which is not ours to end.
        if (eraserFtueIe is null)
            return;

        eraserFtueIe.Stop();
        eraserFtueIe = null;
        StopAskingForEraser();
        DrawingManager.Inst.ftueEraserInstance.Owner.SetActive(false);
    }

    private static float Swing(float radiansPerSecond) => (MathF.Sin(Time.RealNow * radiansPerSecond) + 1) / 2;

    private IEnumerable<Wait> TeachEraser(EraserHintTrigger trigger)
    {
        var drawing = DrawingManager.Inst;
        EraserFtueActive = true;
        Time.Scale = 0;
        Fader.Inst.Darken(true);
        eraserPointer.SetActive(true);
        while (!drawing.Erasing)
        {
            erasingBtnAnim.Owner.LocalScale = initEraserBtnScale * (1 + eraserPulseScale * Swing(eraserPulseSpeed));
            yield return Wait.Frame;
        }

        StopAskingForEraser();
        var ghost = drawing.ftueEraserInstance.Owner;
        ghost.SetActive(true);
        while (EraserFtueActive)
        {
            ghost.Position = trigger.GetEraserPos(Swing(eraserSpeed));
            yield return Wait.Frame;
        }

        Game.Inst.SetPausedForHint(false);
        ghost.SetActive(false);
        eraserFtueIe = null;
    }

    private void StopAskingForEraser()
    {
        Time.Scale = 1;
        erasingBtnAnim.Owner.LocalScale = initEraserBtnScale;
        eraserPointer.SetActive(false);
        Fader.Inst.Darken(false);
    }
}
