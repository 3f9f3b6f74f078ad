using Corvane.Diagnostics;

namespace Lumetra;

/// <summary>The game driver: runs the rounds, and keeps the player's progress, balances and place in the game.</summary>
public sealed partial class Game : Component
{
    private const int FrameRate = 60;

    public DiagnosticsManager? diagnosticsManager;

    /// <summary>Every season in play order. A season's place here is its index everywhere.</summary>
    public required SeasonDefinition[] seasonDefinitions;

    /// <summary>Lends its background colours to the daily challenges.</summary>
    public required SeasonDefinition challengeSeasonDefinition;

    public SketchbookDefinition? newFtueSketchbook;

    /// <summary>How many levels at the start of every sketchbook are always open.</summary>
    public int numPreviewLevels = 3;

    public required Player playerPrefab;

    /// <summary>The smoke at the muzzle of every cannon.</summary>
    public TimedDestroy? cannonPfx;
    public float levelTransitionTime;
    public float deathSceneRestartDelay = 0.5f;
    public float undrawableFlashes = 3;
    public float undrawableFlashTime = 1;
    public Color undrawableFlashColor = Color.Red;
    public required Pencil[] pencils;
    public PenClassData[] penClassData = [];
    public PenClassData defaultPenClassData = new(Rarity.Default, 0.75f, 450);

    /// <summary>The character's art, indexed by <see cref="Environment"/>.</summary>
    public required CharacterArt[] characterArtAssignments;

    /// <summary>A level's three-star ink times this is the most that earns two stars.</summary>
    public float leadMultiplierFor2Stars = 2;

    /// <summary>A level's three-star ink times this is its full ink bar.</summary>
    public float leadMultiplierFor3Stars = 3;

    /// <summary>What a rating of 0 to 3 stars is worth. A win pays the difference to the level's best rating so far.</summary>
    public int[] coinsPerStar = [0, 50, 100, 200];

    public float hintPulseSpeed = 10;
    public float hintDrawSpeed = 2;
    public float hintReplayDelay = 1;

    public static Game Inst { get; private set; } = null!;

    protected override void OnCreate()
    {
        Runtime.TargetFrameRate = FrameRate;
        Inst = this;
        RegisterDiagnostics();
        BuildClassDataLookup();
        if (!IsSaveDataValid())
            return;

        CheckForSerialisationUpdates();
        UpdateStarSystem();
        CurrentSeasonIndex = lowestUnfinishedSeason ?? 0;
        FindSeasonEntryPoint();
        SetUpPens();
    }

    protected override void OnStart()
    {
        if (!IsSaveDataValid())
            return;

        DrawingManager.Inst?.SpawnPencil(CurrentPencilPrefab);
        IntField.UpdateUiElement(IntField.DataField.TotalCoins, TotalCoins);
        IntField.UpdateUiElement(IntField.DataField.HintsAvailable, HintsAvailable);
        PublishStarTotal();
    }

    protected override void OnFrame()
    {
        RetryFailedSave();
        if (Keyboard.WasPressed(Key.Back) && !PressLock.IsHeld)
            GoBack();
    }

    protected override void OnDestroy()
    {
        if (saveData is { IsManaged: true })
            saveData.SaveProfile();
    }

    private void RegisterDiagnostics()
    {
        if (diagnosticsManager is not { } diagnostics)
            return;

        diagnostics.AssignMetaData("active_panel", () => ActivePanel?.ToString());
        diagnostics.AssignMetaData("overall_level_index", () => $"{OverallLevelIndex}");
        diagnostics.AssignMetaData("current_season_index", () => $"{CurrentSeasonIndex}");
        diagnostics.AssignMetaData("current_sketchbook_index", () => $"{CurrentSketchbookIndex}");
        diagnostics.AssignMetaData("current_level_index", () => $"{CurrentLevelIndex}");
    }
}
