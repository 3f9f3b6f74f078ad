using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Lumetra;

// One attempt at the level on screen: the character, the ink, the freeze for a hint, and the restart after a death.
public sealed partial class Game
{
    private const string BeeLoop = "Obstacle_Bee_Moving_Lp";

    /// <summary>The ink of a full bar in the current level.</summary>
    public static float maxLead;

    private Routine? pendingRestart;

    /// <summary>The character. Null between rounds, and from a death until the next attempt.</summary>
    public static Player? PlayerInstance { get; set; }

    public static DeathCutscene? CurrentDeathScene { get; set; }

    /// <summary>The first line is down and play runs.</summary>
    public static bool LevelStarted { get; set; }

    /// <summary>Play is frozen for a hint or the eraser tutorial.</summary>
    public static bool Paused { get; private set; }

    public static int LastUnpauseFrame { get; private set; }

    /// <summary>The ink left in this attempt.</summary>
    public static float LeadLeft
    {
        get;
        set
        {
            field = value;
            PNL_HUD.Inst?.UpdateLeadDisplay(LeadFraction);
        }
    }

    public static float LeadUsed => maxLead - LeadLeft;

    public bool ShouldShowHint =>
        CurrentLevelSegment is { } level && (level.HintUsed || (level.showTutorialHint && levelDeaths >= level.numDeathsForHint));

    public bool ShouldPromptHint =>
        CurrentLevelSegment is { additionalHintPrompt: not null } level && levelDeaths >= level.numDeathsForAdditionalHintPrompt;

    private static float LeadFraction => maxLead > 0 ? LeadLeft / maxLead : 0;

    /// <summary>Gives ink back, or fills the bar.</summary>
    public void ResetLead(float leadUsed, bool fullReset)
    {
        LeadLeft = fullReset ? maxLead : LeadLeft + leadUsed;
        PNL_HUD.Inst.ResetLeadDisplay();
    }

    public void SpawnPlayer()
    {
        var level = Require(CurrentLevelSegment, "for Spawn Player");
        var position = level.Owner.Position + level.playerSpawnPos;
        if (PlayerInstance is null)
        {
            PlayerInstance = Pooling.Spawn(playerPrefab, level.Owner, position);
        }
        else
        {
            PlayerInstance.Owner.SetParent(level.Owner);
            PlayerInstance.Owner.Position = position;
        }

        PlayerInstance.Restart(level);
    }

    /// <summary>Sets the level and the character going. The first finished line of an attempt calls it.</summary>
    public void StartLevel()
    {
        const string Step = "for Start Level";
        var hud = Require(PNL_HUD.Inst, Step);
        var level = Require(CurrentLevelSegment, Step);
        if (PlayerInstance is null)
        {
            Log.Error("Unknown issue occurred that caused the player instance to be missing for the start of a level. Instantiating now");
            SpawnPlayer();
        }

        hud.SetHintNotification(false);
        hud.SetHintButtonEnabled(false);
        LevelStarted = true;
        hud.countdownText.Enabled = false;
        level.SetPhysicsEnabled(true);
        level.StartTimers();

        var player = PlayerInstance!;
        player.Owner.SetParent(null);
        player.rb.Simulated = true;
        player.rb.FreezeRotation = true;
        if (!level.noDeathCountdown)
            player.StartBlockedCheck();
        if (!level.staticLevel)
        {
            player.CurrentArt?.Anim.Play("Walk");
            Sound.Play("Player_Move_Start");
        }
    }

    public void SetPausedForHint(bool pause)
    {
        if (CurrentLevelSegment is not { } level)
            return;

        Paused = pause;
        if (level.PhysicsEnabled == pause)
            level.SetPhysicsEnabled(!pause);
        level.SetAllPfxPaused(pause);
        DrawingManager.Inst.SetAllLinesPhysicsEnabled(!pause);
        if (!pause)
            LastUnpauseFrame = Time.Frame;

        if (PlayerInstance is { } player)
        {
            player.rb.Simulated = !pause;
            player.rb.Velocity = Vector2.Zero;
            player.CurrentArt?.Anim.Play(pause || level.staticLevel ? "Idle" : "Walk");
        }
    }

    /// <summary>Restarts the level once a death scene of the given length is over.</summary>
    public void DelayedRestart(float delay) => RestartAfter(deathSceneRestartDelay + delay, keepLines: true);

    /// <summary>Restarts the level after a while, unless the attempt ends in some other way first.</summary>
    public void RestartAfter(float seconds, bool keepLines = false)
    {
        pendingRestart?.Stop();
        pendingRestart = Start(QuessaUtils.Delay(seconds, () => SegmentTransition(progress: false, skipTransition: keepLines)));
    }

    public void ResetAudio()
    {
        if (Sound.IsPlaying(BeeLoop))
            Sound.Stop(BeeLoop);
    }

    private static T Require<T>([NotNull] T? part, string step, [CallerArgumentExpression(nameof(part))] string name = "")
        where T : class => part ?? throw new NullReferenceException($"{name} is null/missing {step}");

    // Nothing that an attempt has set going may outlast it.
    private void EndAttempt()
    {
        transition = null;
        pendingRestart?.Stop();
        CurrentLevelSegment?.StopAllRoutines();
        CurrentLevelSegment?.StopHints();
        PNL_HUD.Inst?.ClearEraserFtue();

        if (CurrentDeathScene is { InUse: true })
            Pooling.Recycle(CurrentDeathScene);
        CurrentDeathScene = null;

        if (DrawingManager.Inst is { } drawing)
        {
            drawing.FinishDrawing(false, false, true);
            drawing.Enabled = false;
        }

        if (Paused)
            CurrentLevelSegment?.SetAllPfxPaused(false);
        LevelStarted = Paused = false;
    }
}
