namespace Lumetra;

// A stroke that follows the hint well enough slides onto it.
public sealed partial class DrawingManager
{
    /// <summary>How close to the hint a stroke has to keep.</summary>
    public float averageHintClosenessRequired;

    /// <summary>The seconds that a stroke takes to slide onto the hint.</summary>
    public float ballSpawnTime;

    private readonly List<Vector2> vertsCopy = new(DrawnLine.MaxVerts);
    private readonly List<Vector2> lerpVerts = new(DrawnLine.MaxVerts);
    private readonly List<Vector2> interpolatedHintVerts = new(DrawnLine.MaxVerts);
    private DrawnLine? snapping;
    private Routine? snapIe;

    /// <summary>While a stroke slides onto the hint, the pointer is ignored.</summary>
    public bool lerping => snapping is not null;

    public void LerpToHint()
    {
        if (line is not { } stroke || Game.Inst.CurrentLevelSegment is not { } level)
            return;

        snapping = stroke;
        vertsCopy.Clear();
        vertsCopy.AddRange(newVerticies);
        SampleHint(level.CurrentHintLineRenderer.Points);
        snapIe = Start(QuessaUtils.TimerLoop(ballSpawnTime, t => Slide(stroke, t), () => LandOnHint(stroke)));
    }

    private void SampleHint(IReadOnlyList<Vector2> hint)
    {
        interpolatedHintVerts.Clear();
        for (var i = 1; i < hint.Count; i++)
        {
            var steps = (int)MathF.Ceiling(Vector2.Distance(hint[i - 1], hint[i]) / VerticesDistance);
            for (var step = 0; step < steps; step++)
                interpolatedHintVerts.Add(Vector2.Lerp(hint[i - 1], hint[i], (float)step / steps));
        }

        interpolatedHintVerts.Add(hint[^1]);
    }

    private void Slide(DrawnLine stroke, float t)
    {
        lerpVerts.Clear();
        for (var i = 0; i < vertsCopy.Count; i++)
            lerpVerts.Add(Maths.Lerp(vertsCopy[i], LevelSegment.ClosestHintVerts[i], t));
        stroke.UpdateLine(lerpVerts, enablePhysics: false);
    }

    private void LandOnHint(DrawnLine stroke)
    {
        snapping = null;
        LineInstances.Add(stroke);
        stroke.UpdateLine(interpolatedHintVerts, enablePhysics: true);
        stroke.UpdateDecals(interpolatedHintVerts, respawnDecals: true);
        stroke.Finish(isHintLine: true);
        Time.Scale = 1;
    }

    // The attempt that the stroke was meant for is over.
    private void CancelSnap()
    {
        snapIe?.Stop();
        Discard(snapping);
        (snapIe, snapping) = (null, null);
    }
}
