namespace Lumetra;

public sealed partial class Player
{
    private static readonly string[] countdownDigits = ["1", "2", "3"];

    /// <summary>Below this speed the character counts as blocked.</summary>
    public float minMovementSpeed;

    /// <summary>Seconds of being blocked before the countdown appears.</summary>
    public float maxBlockageTime;

    private static bool HelpIsOnItsWay => Level is { BlockedCountdownOverrideRigidbodiesMoving: true };

    /// <summary>Watches for the character getting stuck, until the attempt ends.</summary>
    public void StartBlockedCheck() => Start(QuessaUtils.WaitForConditionForDurationCancellable(
        () => rb.Speed < minMovementSpeed && !HelpIsOnItsWay,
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
            endCondition: () => rb.Speed > minMovementSpeed || HelpIsOnItsWay || !Game.LevelStarted,
            onRepeat: left => label.Text = countdownDigits[Math.Min((int)(left * seconds), seconds - 1)],
            onFinish: () => Kill(null),
            onCancel: () =>
            {
                HideCountdown();
                StartBlockedCheck();
            },
            countDown: true));
    }

    private static void HideCountdown() => PNL_HUD.Inst.countdownText.Enabled = false;
}
