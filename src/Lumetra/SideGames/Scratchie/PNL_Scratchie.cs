using Corvane.GeneralAnalytics;

namespace Lumetra;

/// <summary>The scratch card that lucky tickets win: it deals a card, times the scratching, pays, and goes on to the next level.</summary>
public sealed partial class PNL_Scratchie : BasicPanel
{
    private const string AnalyticsName = "Scratchie";

    public static bool timerRunning;

    public required ScratchieDefinition[] scratchieDefinitions;

    /// <summary>It must hold at least <see cref="numObjectsToSpawn"/> coin rewards, as none is drawn twice.</summary>
    public required RewardDefinition[] rewardDefinitions;

    public required ScratchieMask mask;
    public required SceneObject scratchieHolder;
    public required TimedDestroy revealPfx;
    public required Label rewardsFoundText;
    public required Label timerText;
    public required SceneObject timerObject;
    public required SceneObject timerDial;

    /// <summary>In degrees a second, clockwise.</summary>
    public float timerDialSpeed = 1;

    public int timeLimit = 10;
    public int numObjectsToSpawn = 4;

    /// <summary>An object is found when at most this share of it is still covered.</summary>
    public float spriteRevealPixelThreshold = 0.1f;

    /// <summary>Mask pixels to the canvas unit.</summary>
    public float textureSizeMultiplier = 0.5f;

    public float spriteAlphaThreshold = 0.25f;

    /// <summary>Half the width of a stroke, in canvas units.</summary>
    public int scratchRadius = 20;

    /// <summary>The least movement, in mask pixels, that extends a stroke.</summary>
    public float minVertDistance = 5;

    private float timeLeft;
    private int scratchieIndex;
    private int layoutIndex;
    private int? secondsShown;
    private int? foundShown;

    public enum RewardType { Coins, Hints }

    public static PNL_Scratchie Inst { get; private set; } = null!;

    public static ScratchieDefinition? CurrentScratchie { get; private set; }

    /// <summary>Deals a new card.</summary>
    public void Init()
    {
        (totalCoinsWon, totalHintsWon, findsCounted) = (0, 0, false);
        watchAdsButton.SetActive(false);
        ViewportBars.Inst.UpdateBarColors(Color.Clear);

        scratchieIndex = Chance.Range(0, scratchieDefinitions.Length);
        var card = CurrentScratchie = Pooling.Spawn(scratchieDefinitions[scratchieIndex], scratchieHolder);
        mask.Init(card.scratchImage);
        // Hints are unlimited, so they are no prize.
        layoutIndex = card.Init(numObjectsToSpawn, rewardDefinitions.WeightedShuffled(reward => reward.type != RewardType.Hints));
        Analytics.Instance.LevelStart(AnalyticsName, scratchieIndex, new Dictionary<string, object> { ["LayoutIndex"] = layoutIndex });

        (timeLeft, timerRunning, foundShown) = (timeLimit, false, null);
        ShowSeconds(timeLimit);
        timerObject.SetActive(false);
    }

    /// <summary>Pays whatever is still owed and goes on to the next level, however far the card has got.</summary>
    public void BtnNextLevel()
    {
        if (CurrentScratchie is not { } card)
            return;

        StopAllRoutines();
        mask.Stop();
        SettleUp();
        RecycleAll(rewardInstances);

        PanelManager.Instance.SwitchToScreen(PanelID.Scratchie, PanelID.HUD);
        Sound.Stop("Music_Menu_Lp");
        ShowFound(0, card);
        timerObject.SetActive(false);
        Game.Inst.SegmentTransition(progress: true, skipTransition: false, eor: true);
        Analytics.Instance.LevelComplete(AnalyticsName, scratchieIndex, new Dictionary<string, object>
        {
            ["Score"] = card.NumRevealed,
            ["LayoutIndex"] = layoutIndex,
            ["TotalCoinsWon"] = totalCoinsWon,
            ["TotalHintsWon"] = totalHintsWon,
        });

        card.Recycle();
        CurrentScratchie = null;
    }

    protected override void OnCreate() => Inst = this;

    protected override void OnEnable()
    {
        base.OnEnable();
        HideHintCounter();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        HideHintCounter();
    }

    protected override void OnFrame()
    {
        if (CurrentScratchie is not { } card)
            return;

        ShowFound(card.NumRevealed, card);
        if (!timerRunning || mask.Completed)
            return;

        timeLeft -= Time.Delta;
        TickTimer(timeLeft);
        if (timeLeft <= 0)
        {
            ShowSeconds(0);
            mask.Complete();
        }
    }

    private static void HideHintCounter() => PNL_Currency.Inst?.hintDisplay.SetActive(false);

    private void TickTimer(float secondsLeft)
    {
        timerObject.SetActive(true);
        ShowSeconds((int)secondsLeft + 1);
        timerDial.LocalRotation -= timerDialSpeed * Time.Delta;
    }

    private void ShowSeconds(int seconds)
    {
        if (seconds != secondsShown)
            (secondsShown, timerText.Text) = (seconds, $"{seconds}");
    }

    private void ShowFound(int found, ScratchieDefinition card)
    {
        if (found != foundShown)
            (foundShown, rewardsFoundText.Text) = (found, $"{found}/{card.CurrentSpawners.Count}");
    }

    /// <summary>A row of the reward table.</summary>
    public readonly record struct RewardDefinition(float probability, RewardType type, int quantity) : IProbabilityItem
    {
        public float Probability => probability;
    }
}
