using Corvane.GeneralAnalytics;

namespace Lumetra;

/// <summary>The hub of the level on screen. It is loaded once and put back to its start for every attempt.</summary>
public sealed partial class LevelSegment : Component
{
    public Environment environment;

    /// <summary>The character stands still instead of walking.</summary>
    public bool staticLevel;

    /// <summary>The character may stand blocked for as long as it likes.</summary>
    public bool noDeathCountdown;

    public Vector2 playerSpawnPos;
    public Sprite? screenshotSprite;
    public int pctPlayersBeaten;
    public float leadFor3Stars;

    /// <summary>Raised one physics step after every <see cref="Init"/>.</summary>
    public Action? onReset;

    public string? audioAmbience;
    public string? audioMusic;
    public string? audioObstacleLoop;
    public string? audioObstacleLoop2;
    public PooledObject? overrideWinAnimation;

    public ScratchiePickup? scratchiePickup;
    public PhysicsButton[] buttons = [];
    public ExplosiveTrigger[] explosiveTriggers = [];
    private Rope[] ropes = [];
    private Undrawable[] undrawables = [];
    private ResettableObject[] resettableObjects = [];
    private MovingObject[] movingObjects = [];
    private Cannon[] cannons = [];

    public float FullLeadDistance => leadFor3Stars * Game.Inst.leadMultiplierFor3Stars;

    public int CurrentStarsAwarded =>
        Game.LeadUsed <= leadFor3Stars ? 3 : Game.LeadUsed <= leadFor3Stars * Game.Inst.leadMultiplierFor2Stars ? 2 : 1;

    public Color BgColor =>
        (Game.IsInDailyChallenge ? Game.Inst.challengeSeasonDefinition
            : Game.Inst.CurrentSeason).backgroundColorAssignments[(int)environment];

    public CharacterArt CharacterArt => Game.Inst.characterArtAssignments[(int)environment];

    public PooledObject LevelWinAnim => overrideWinAnimation ?? CharacterArt.winAnim;

    /// <summary>Lists what the finished level is made of, so that play never has to search for it.</summary>
    public void CollectObjects()
    {
        scratchiePickup = Owner.FindBelow<ScratchiePickup>(includeInactive: true);
        buttons = Collect<PhysicsButton>();
        explosiveTriggers = Collect<ExplosiveTrigger>();
        ropes = Collect<Rope>();
        undrawables = Collect<Undrawable>();
        resettableObjects = Collect<ResettableObject>();
        movingObjects = Collect<MovingObject>();
        cannons = Collect<Cannon>();
        CollectBodies();
        CollectHints();
    }

    /// <summary>Prepares an attempt, and answers the ink that it starts with.</summary>
    public float Init()
    {
        StopKinematicBodies();
        SetPhysicsEnabled(false);
        SurvivalLeft = completionTime;

        // With no hint current, hiding the hints leaves the movers alone.
        CurrentHintIndex = -1;
        SetHintsEnabled(false);

        foreach (var cue in new[] { audioAmbience, audioMusic, audioObstacleLoop, audioObstacleLoop2 })
        {
            if (!string.IsNullOrWhiteSpace(cue) && !Sound.IsPlaying(cue))
                Sound.Play(cue);
        }

        foreach (var resettable in resettableObjects.Where(each => !each.IsDestroyed))
            resettable.Init(this);

        Start(QuessaUtils.FixedUpdate(() => onReset?.Invoke()));
        CurrentHintIndex = 0;
        return FullLeadDistance;
    }

    public void FlashUndrawable()
    {
        foreach (var area in undrawables.Where(area => area.Owner.IsActive))
            area.Flash();
    }

    public void EnableScratchie(bool enable)
    {
        scratchiePickup?.Owner.SetActive(enable);
        if (enable)
            Analytics.Instance.Custom("ScratchieSpawned", new Dictionary<string, object> { ["Value"] = Game.Inst.OverallLevelIndex });
    }

    private T[] Collect<T>() => [.. Owner.AllBelow<T>(includeInactive: true)];
}
