namespace Lumetra;

// A finished line is on trial for three frames: on an anchor it is pinned, on a live body it is rejected, or else it turns solid.
public sealed partial class DrawnLine
{
    public const string AnchorTag = "Anchor";

    private const int TrialFrames = 3;

    private static readonly List<Collider> overlaps = [];

    /// <summary>The seconds in which a rejected line fades away.</summary>
    public float invalidLineRemovalTime = 1;

    private int? finishFrame;
    private int lastUpdateFrame;
    private Vector2 initPos;
    private float initRot;
    private bool anchored;
    private Routine? startLevelIe;

    /// <summary>Begins the trial. A line that passes it starts the level, or resumes it after a hint.</summary>
    public void Finish(bool isHintLine)
    {
        finishFrame = Time.Frame;
        polygonCollider.IsTrigger = true;
        if (!IsLive)
            return;

        var levelWasRunning = Game.LevelStarted;
        startLevelIe = Start(QuessaUtils.DelayFrames(TrialFrames, () => Accept(isHintLine, levelWasRunning)));

        // What the line lies on as drawn counts at once, whether or not a physics step falls in these frames.
        polygonCollider.GetOverlaps(overlaps);
        overlaps.ForEach(OnTriggerEnter);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        CheckForAnchor(other);
        if (Time.Frame - finishFrame < TrialFrames && other is { Body: not null, Owner.Layer: not Layer.Wall }
            && Game.Inst.CurrentLevelSegment is { PhysicsEnabled: true })
            Reject();
    }

    protected override void OnTriggerStay(Collider other) => CheckForAnchor(other);

    private void CheckForAnchor(Collider other)
    {
        if (Time.Frame - lastUpdateFrame < TrialFrames && rigidbody.Type == BodyType.Dynamic && other.Owner.Tag == AnchorTag)
            AnchorLine();
    }

    private void AnchorLine()
    {
        (rigidbody.Type, anchored) = (BodyType.Static, true);
        (Owner.Position, Owner.Rotation) = (initPos, initRot);
    }

    private void Accept(bool isHintLine, bool levelWasRunning)
    {
        polygonCollider.IsTrigger = false;
        if (Game.Inst.CurrentLevelSegment is not { } level)
            return;

        level.SetHintsEnabled(false);
        if (isHintLine)
            Game.Inst.ResetLead(LeadUsed - level.hintLength, fullReset: false);

        // The level is not running after a death or a win either, and a late line must not bring it back to life.
        if (!levelWasRunning && !Game.LevelStarted && Manager.Enabled && Game.PlayerInstance is not null)
            Game.Inst.StartLevel();
        if (Game.Paused)
            Game.Inst.SetPausedForHint(false);
    }

    private void Reject()
    {
        finishFrame = null;
        startLevelIe?.Stop();
        Manager.LineInstances.Remove(this);
        Game.Inst.ResetLead(LeadUsed, fullReset: false);
        (rigidbody.Simulated, polygonCollider.Enabled) = (false, false);
        (Owner.Position, Owner.Rotation) = (initPos, initRot);

        // On the driver, because a death scene switches the level off, and the line's own routines with it.
        Game.Inst.Start(FadeAway());
    }

    private IEnumerable<Wait> FadeAway()
    {
        var colours = Array.ConvertAll(lineRenderers, renderer => renderer.Gradient);
        foreach (var renderer in lineRenderers)
            renderer.Color = Color.Red;
        foreach (var wait in QuessaUtils.TimerLoop(invalidLineRemovalTime, t => Owner.Opacity = 1 - t, null))
            yield return wait;

        if (IsDestroyed || !InUse)
            yield break;
        foreach (var (renderer, gradient) in lineRenderers.Zip(colours))
            renderer.Gradient = gradient;
        Owner.Opacity = 1;
        Pooling.Recycle(this);
    }
}
