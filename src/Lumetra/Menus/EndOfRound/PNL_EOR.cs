using Corvane;
using Corvane.GeneralAnalytics;

namespace Lumetra;

/// <summary>The screen after a won level. It banks the win, runs the phases that celebrate it, and leads on to the next level.</summary>
public sealed partial class PNL_EOR : BasicPanel
{
    private const string MenuMusic = "Music_Menu_Lp";
    private const string Cheering = "UI_EOR_Cheering";

    /// <summary>The value of <see cref="Game.EorProgress"/> at which <see cref="eorCharacters"/> come out.</summary>
    private const int ProgressForCharacters = 8;

    private static readonly string[] LevelSoundCategories = ["SFX_BoulderAudio", "SFX_Obstacles", "Looped_SFX"];

    // What happened during this visit, for the report at its end.
    public static int luckyTicketsAdWatched;
    public static int luckyPenAdsWatched;
    public static int luckyPensUnlocked;
    public static int luckyDipAdsWatched;

    public required UILocLabelText levelNumtext;
    public Graphic[] eorBgImages = [];
    public required Graphic eorTitleImage;
    public required SceneObject animHolder;

    /// <summary>Shown when the level has no win animation.</summary>
    public SceneObject? animPlaceHolder;

    public SceneObject[] eorCharacters = [];
    public required SceneObject retryButton;
    public AnimatedReveal? navigationContainer;
    public AnimatedReveal? titleContainer;

    private PooledObject? currentWinAnim;

    public static PNL_EOR Inst { get; private set; } = null!;

    /// <summary>True from the win until the player leaves the screen.</summary>
    public static bool Active { get; private set; }

    public static int CoinsEarned { get; private set; }

    /// <summary>The stars earned by play; a bonus star is not among them.</summary>
    public static int RoundEarnedStars { get; private set; }

    /// <summary>The saved record of the level just won.</summary>
    public static SaveLevelData CurrentLevelData { get; private set; } = null!;

    public static bool TitleBarVisible
    {
        get => Inst?.titleContainer?.IsVisible ?? false;
        set => Inst?.titleContainer?.IsVisible = value;
    }

    private static PanelManager Panels => PanelManager.Instance;

    /// <summary>Counts an advertisement that the current phase has been paid for.</summary>
    public static void PhaseWatchedAd()
    {
        switch (Inst?.CurrentPhase)
        {
            case EorPhase.LuckyTickets: luckyTicketsAdWatched++; break;
            case EorPhase.LuckyPen: luckyPenAdsWatched++; break;
            case EorPhase.LevelRewards: luckyDipAdsWatched++; break;
        }
    }

    /// <summary>
    /// Takes over a win. Its rating, jackpot stars, coins, lucky-pen progress and free prize are saved together before anything is shown,
    /// so that they are kept however soon the player leaves.
    /// </summary>
    public void PrepareEor(int _stars, int _coins, bool reset)
    {
        (Active, RoundEarnedStars, CoinsEarned) = (true, _stars, _coins);
        skipStars = coinsMultiplied = popupShownThisRound = hasHurried = currentPhaseCompleted = false;
        (CurrentPhase, currentPhaseObj) = (EorPhase.None, null);
        if (reset)
            starsShown = 0;

        CurrentLevelData = Game.Inst.GetLevelData()!;
        CurrentLevelData.rating = Math.Max(CurrentLevelData.rating, _stars);
        AddJackpotStars(_stars - starsShown);
        starsShown = _stars;
        Game.EarnCoins(_coins, save: false);
        coinFlight.Hold(_coins);
        (luckyPenPhase as EORLuckyPen)?.Bank(CurrentLevelData);
        (levelRewardsPhase as EORItemDraw)?.Bank(CurrentLevelData);
        Game.Data.SaveProfile();

        Dress(Game.Inst.CurrentLevelSegment!.CharacterArt);
        coinsEarnedText.Text = $"+{_coins}";
        retryButton.SetActive(false);
        TitleBarVisible = false;
        navigationContainer?.Owner.SetActive(false);
        Panels.DisableScreen(PanelID.Currency);
    }

    public void SpawnWinAnim()
    {
        if (Game.Inst.CurrentLevelSegment is { LevelWinAnim: { } act } level)
        {
            currentWinAnim = Pooling.Spawn(act, animHolder);
            Sound.Play(level.CharacterArt.winAudioId);
        }
        else
        {
            animPlaceHolder?.SetActive(true);
        }
    }

    /// <summary>Ends the win animation and starts the phases.</summary>
    public void StartEor()
    {
        // The player may have left during the animation, which runs on while the screen fades.
        if (!Active)
            return;

        ClearWinAnim();
        Sound.Play(MenuMusic);
        ShowPhase(EorPhase.LuckyTickets);
        Panels.EnableScreen(PanelID.Nav);
        Panels.DisableScreen(PanelID.Currency);
    }

    /// <summary>Told false when another screen covers this one, and true when it hands the screen back.</summary>
    public void ToggleAnims(bool on)
    {
        foreach (var character in eorCharacters)
            character.SetActive(on && Game.EorProgress == ProgressForCharacters);

        isCovered = !on;
        if (on && Active)
            TakeBackBars();
    }

    protected override void OnCreate() => Inst = this;

    protected override void OnEnable()
    {
        base.OnEnable();
        AttachPhases();
        luckyTicketsAdWatched = luckyPenAdsWatched = luckyPensUnlocked = luckyDipAdsWatched = 0;
        isCovered = false;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ClearWinAnim();
        SettleCoins();
        HideJackpotButton();
        RestoreSound();
        ProgressionVisible = false;
        ReportVisit();
        DetachPhases();
    }

    private static void RestoreSound()
    {
        if (!Settings.SoundMuted)
        {
            foreach (var category in LevelSoundCategories)
                Sound.SetCategoryVolume(category, 1);
        }

        // A menu that has opened meanwhile plays the same tune.
        if (Panels.IsScreenEnabled(PanelID.HUD))
            Sound.Stop(MenuMusic);
    }

    private static void ReportVisit() => Analytics.Instance.Custom("EORComplete", new Dictionary<string, object>
    {
        ["ScratchieCollected"] = Game.ConsumeLuckyTicketThisRound(),
        ["ScratchiesOwned"] = Game.LuckyTickets,
        ["ScratchieBonusAdsWatched"] = luckyTicketsAdWatched,
        ["LuckyPensUnlocked"] = luckyPensUnlocked,
        ["LuckyPensPurchased"] = luckyPenAdsWatched,
        ["LuckyDipAdsWatched"] = luckyDipAdsWatched,
    });

    private void Dress(CharacterArt art)
    {
        foreach (var background in eorBgImages)
            background.Color = art.eorBgColor;
        eorTitleImage.Color = art.eorTitleColor;
        jackpotBg.Color = art.eorJackpotColor;

        if (Game.IsInDailyChallenge)
            levelNumtext.Set(LocIDs.ChallengeLevelComplete);
        else
            levelNumtext.Set(LocIDs.LevelComplete, Game.Inst.CurrentSketchbookStartLevel + Game.Inst.CurrentLevelIndex + 1);
    }

    private void ClearWinAnim()
    {
        if (currentWinAnim is { InUse: true })
            currentWinAnim.Recycle();
        currentWinAnim = null;
        animPlaceHolder?.SetActive(false);
        Sound.Stop(Cheering);
    }
}
