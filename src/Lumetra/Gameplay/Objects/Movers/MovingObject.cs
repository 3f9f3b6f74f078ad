namespace Lumetra;

/// <summary>Carries a platform, a wall or a hazard from where it was placed to another pose, once or over and over.</summary>
public sealed class MovingObject : ResettableObject
{
    private readonly List<RayHit> hits = new(10);

    public InteractionWithLine interactionWithLine;

    /// <summary>Where the travel ends, from where it starts.</summary>
    public Vector2 target;
    public float targetRotation;
    public float travelTime;

    /// <summary>From the share of the time to the share of the way. A curve that comes back to 0 makes a shuttle.</summary>
    public required Curve travelCurve;
    public float initCurvePos;
    public bool loop = true;

    /// <summary>Moves from the moment that the level shows, instead of waiting for an event.</summary>
    public bool startOnAwake = true;

    /// <summary>The share of the travel's time that has passed.</summary>
    public float currentPos;
    public string? sfxLoop;
    public string? sfxBump;
    public Action? onCompleteMove;
    public Action? onCompleteMoveBack;

    private Vector2 initPos;
    private float initRot;
    private LevelSegment? segment;
    private Collider? collider;
    private Routine? movementIe;
    private bool blocked;
    private bool audioPlaying;

    public enum InteractionWithLine
    {
        Push,
        DontCross,
    }

    public bool IsMoving => movementIe is { IsRunning: true };

    /// <summary>When the last travel came to rest.</summary>
    public float LastMovedTime { get; private set; }

    public override void Init(LevelSegment segment)
    {
        if (this.segment is null)
            (initPos, initRot) = (Owner.LocalPosition, Owner.LocalRotation);
        Halt();
        (this.segment, collider, blocked) = (segment, Owner.Find<Collider>(), false);

        if (segment.HintUsed && startOnAwake)
        {
            SnapToHintPos(segment.hintPauseTime);
            return;
        }

        TakePose(initCurvePos);
        if (startOnAwake)
            Move();
    }

    public void Move() => Move(backwards: false);

    public void MoveBack() => Move(backwards: true);

    public void Move(bool backwards)
    {
        movementIe?.Stop();
        movementIe = segment?.Start(MovementCr(backwards));
    }

    /// <summary>Sets off again after the first hint. Every finished line calls this, so a mover that needs no help is left alone.</summary>
    public void MoveFromHint(float time)
    {
        if (startOnAwake && !IsMoving && (loop || currentPos < 1))
            Move();
    }

    /// <summary>Waits at the pose that it has so many seconds into its cycle.</summary>
    public void SnapToHintPos(float time)
    {
        if (!startOnAwake)
            return;
        Halt();
        TakePose(travelTime > 0 ? (initCurvePos + time / travelTime) % 1 : 0);
    }

    /// <summary>Where a mover that stands at its start would be after so many seconds of going there and back.</summary>
    public Vector2 GetPosAtTime(float time) =>
        Owner.Position + OffsetAt(travelTime > 0 ? 1 - Math.Abs((initCurvePos + time / travelTime) % 2 - 1) : 0);

    protected override void OnFrame()
    {
        // The driver ends travels from outside, by stopping the segment's routines.
        if (!IsMoving)
            SetHum(false);
    }

    protected override void OnDisable() => SetHum(false);

    private IEnumerable<Wait> MovementCr(bool backwards)
    {
        var (end, repeats) = backwards ? (0, false) : (1, loop);
        do
        {
            yield return Wait.Frame;
            var step = travelTime > 0 ? Time.Delta / travelTime : 1;
            TryStepTo(repeats ? (currentPos + step) % 1 : Maths.MoveTowards(currentPos, end, step));
        }
        while (repeats || Math.Abs(currentPos - end) > 1e-6f);

        LastMovedTime = Time.Now;
        movementIe = null;
        (backwards ? onCompleteMoveBack : onCompleteMove)?.Invoke();
    }

    private void TryStepTo(float fraction)
    {
        var (wasBlocked, way) = (blocked, initPos + OffsetAt(fraction) - Owner.LocalPosition);
        if (!Game.Paused)
            blocked = interactionWithLine == InteractionWithLine.DontCross && RunsIntoLine(way);
        if (blocked && !wasBlocked && !string.IsNullOrEmpty(sfxBump))
            Sound.Play(sfxBump);

        var moves = !blocked && !Game.Paused;
        SetHum(moves && IsLive);
        if (moves)
            TakePose(fraction);
    }

    private bool RunsIntoLine(Vector2 way)
    {
        collider?.Cast(way.Rotated(Owner.Parent?.Rotation ?? 0), way.Length(), hits);
        return hits.Exists(static hit => hit.Collider.Owner.Tag == "Drawn");
    }

    private Vector2 OffsetAt(float fraction) => target * Maths.Clamp01(travelCurve.Evaluate(fraction));

    private void TakePose(float fraction)
    {
        currentPos = fraction;
        Owner.LocalPosition = initPos + OffsetAt(fraction);
        Owner.LocalRotation = Maths.Lerp(initRot, targetRotation, travelCurve.Evaluate(fraction));
    }

    private void Halt()
    {
        movementIe?.Stop();
        SetHum(false);
    }

    private void SetHum(bool on)
    {
        if (on == audioPlaying || string.IsNullOrEmpty(sfxLoop))
            return;
        audioPlaying = on;
        if (on)
            Sound.Play(sfxLoop);
        else
            Sound.Stop(sfxLoop);
    }
}
