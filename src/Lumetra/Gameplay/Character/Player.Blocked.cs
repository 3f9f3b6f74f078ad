namespace Lumetra;

public sealed partial class Player
{
    private static readonly string[] countdownDigits = ["1", "2", "3"];

    // Progress is judged over this many physics steps of play. A bird that rocks at the foot of a slope, or jitters in a
    // wedge, may be quick at any moment, yet stays within a small reach of where it is: on steep ice, about half a unit.
    private const int ProgressSteps = (int)(2f / Time.PhysicsStep);

    // Where it was at each physics step of that stretch, oldest first.
    private readonly Queue<Vector2> trail = new(ProgressSteps);

    /// <summary>Below this pace the character counts as blocked.</summary>
    public float minMovementSpeed;

    /// <summary>Seconds for which its pace stays below that before the countdown appears.</summary>
    public float maxBlockageTime;

    /// <summary>
    /// Units a second at which it is getting somewhere: how far it is from the farthest place that it was at over the latest
    /// stretch of play, for the length of that stretch. Turning back counts, and so does being carried; rocking on the spot does not.
    /// </summary>
    private float Pace
    {
        get
        {
            if (trail.Count == 0)
                return rb.Speed;

            var farthest = 0f;
            foreach (var then in trail)
                farthest = MathF.Max(farthest, Vector2.DistanceSquared(then, rb.Position));
            return MathF.Sqrt(farthest) / (trail.Count * Time.PhysicsStep);
        }
    }

    private static bool HelpIsOnItsWay => Level is { BlockedCountdownOverrideRigidbodiesMoving: true };

    /// <summary>Watches for the character getting stuck, until the attempt ends.</summary>
    public void StartBlockedCheck() => Start(QuessaUtils.WaitForConditionForDurationCancellable(
        () => Pace < minMovementSpeed && !HelpIsOnItsWay,
        maxBlockageTime,
        cancelCondition: () => !Game.LevelStarted,
        pauseCondition: () => Game.Paused,
        onFinish: StartBlockedCountdown));

    private void StartBlockedCountdown()
    {
        var label = PNL_HUD.Inst.countdownText;
        var seconds = countdownDigits.Length;
        (label.Text, label.Enabled) = (countdownDigits[^1], true);
        Start(QuessaUtils.TimerLoopCancellable(
            seconds,
            endCondition: () => Pace > minMovementSpeed || HelpIsOnItsWay || !Game.LevelStarted,
            onRepeat: left => label.Text = countdownDigits[Math.Min((int)(left * seconds), seconds - 1)],
            onFinish: () => Kill(null),
            onCancel: () =>
            {
                HideCountdown();
                StartBlockedCheck();
            },
            countDown: true));
    }

    private void FollowTrail()
    {
        if (trail.Count == ProgressSteps)
            trail.Dequeue();
        trail.Enqueue(rb.Position);
    }

    private static void HideCountdown() => PNL_HUD.Inst.countdownText.Enabled = false;
}
