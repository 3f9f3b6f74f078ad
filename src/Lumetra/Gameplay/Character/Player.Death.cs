using Corvane.GeneralAnalytics;

namespace Lumetra;

public sealed partial class Player
{
    private const int HiddenKillSteps = 2;
    private const float DeathEffectTime = 3;

    private static readonly int[] DeathMilestones = [1, 5, 10, 20, 30, 40, 50];

    /// <summary>What falls on the character kills it when it comes down faster than this and hits harder than the impulse.</summary>
    public float deathImpactSpeed;
    public float deathImpactImpulse;

    /// <summary>Seconds from a death to the restart.</summary>
    public float deathDelay = 0.5f;

    /// <summary>Shown where the character died, unless a death scene plays.</summary>
    public required TimedDestroy deathPfx;

    /// <summary>The layers that can hide a deadly object from the character.</summary>
    public LayerMask killCastLayers;

    private int killFrames = HiddenKillSteps;

    /// <summary>Deaths since the save began. A change is stored with the next save.</summary>
    public static int TotalDeaths
    {
        get => Game.Data.totalDeaths;
        set => Game.Data.totalDeaths = value;
    }

    /// <summary>Ends the attempt and has the level restarted. Only the first death of a running attempt counts.</summary>
    public void Kill(SceneObject? _killer)
    {
        if (!Game.LevelStarted)
            return;

        EndAttempt();
        SpawnBloodDecals(_killer);
        RecordDeath();
        if (_killer?.Find<DeathSceneObject>() is { } scene)
            scene.TriggerDeathScene();
        else
            Burst();
    }

    /// <summary>Takes the character out of the level and back to the pool.</summary>
    internal void Leave()
    {
        Pooling.Recycle(this);
        Game.PlayerInstance = null;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == "Kill")
            Kill(other.Owner);
    }

    protected override void OnContactEnter(Contact contact)
    {
        var other = contact.Other.Owner;
        if (other.Tag == "Kill" ? QuessaUtils.CanSee(rb, contact, killCastLayers) : Crushes(contact))
            Kill(other);
        else if (other.Tag == "Kill")
            killFrames = HiddenKillSteps;
    }

    // A danger behind a shield can graze the character for a step. Only a lasting touch kills.
    protected override void OnContactStay(Contact contact)
    {
        if (contact.Other.Owner.Tag == "Kill" && --killFrames == 0)
            Kill(contact.Other.Owner);
    }

    private bool Crushes(Contact contact)
    {
        var dangerous = contact.Other.Owner.Tag switch
        {
            "FallingKill" => true,
            "Drawn" => Level is { HintUsed: false } && contact.Other.Body is { Type: BodyType.Dynamic },
            _ => false,
        };
        return dangerous && -contact.RelativeVelocity.Y > deathImpactSpeed && contact.Impulse > deathImpactImpulse;
    }

    private static void EndAttempt()
    {
        DrawingManager.Inst.FinishDrawing(checkForGameStart: false, hidePencilImmediately: true, updateLine: true);
        PNL_HUD.Inst.ClearEraserFtue();
        HideCountdown();
        Game.LevelStarted = false;
        Game.levelDeaths++;
        if (Level is { showTutorialHint: false })
            PNL_HUD.Inst.SetHintNotification(true);
        Level?.StopHints();
    }

    private static void RecordDeath()
    {
        if (DeathMilestones.Contains(++TotalDeaths))
            Analytics.Instance.Custom("DeathMilestone", Detail("Value", TotalDeaths));

        var level = Game.Inst.OverallLevelIndex;
        if (Game.IsInDailyChallenge)
            Analytics.Instance.LevelFail("Challenge", level, Detail("PreviousChallengeLevel", Game.PreviousChallengeLevelIndex));
        else
            Analytics.Instance.LevelFail(level, Detail("PreviousLevel", Game.PreviousOverallLevelIndex));

        static Dictionary<string, object> Detail(string key, int value) => new() { [key] = value };
    }

    private void Burst()
    {
        Pooling.Spawn(deathPfx, null, Owner.Position, Owner.Rotation).Destroy(DeathEffectTime);
        Sound.Play("UI_Goal_Fail");
        Sound.Play("Player_Death");
        Leave();
        Game.Inst.RestartAfter(deathDelay);
    }
}
