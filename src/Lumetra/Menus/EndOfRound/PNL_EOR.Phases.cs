/*
 * Runs a won round's phases one at a time and decides when the player may move on. StartEor enters
 * through ShowPhase, which picks the next phase that is due, asks for its buttons and shows it.
 * The phase answers through OnComplete, and EORPhaseCompletedCallback then reveals the buttons,
 * moves on at once or starts a timer. Presses, automatic steps and timers all go through
 * BtnNextLevel, which starts the close-out when Finished is reached. OnEnable must attach the
 * phases before the first is shown, and OnDisable detaches them.
 */
namespace Lumetra;

// The sequence of phases, and the buttons that move it on.
public sealed partial class PNL_EOR
{
    private const int MostStars = 3;

    public EORPhase? luckyTicketsPhase;
    public required EORPhase starsEarnedPhase;
    public EORPhase? luckyPenPhase;
    public EORPhase? levelRewardsPhase;
    public AutoProgressSetting[] autoProgressionSettings = [];

    /// <summary>Holds the three buttons below. Its object must be off while it is hidden, as they are swapped only then.</summary>
    public AnimatedReveal? progressionContainer;

    public SceneObject? nextButton;
    public SceneObject? tapToContinueButton;
    public SceneObject? noThanksButton;
    public float progressionRevealDelay = 2;

    /// <summary>
    /// Phases on show, each with the last phase it stays for, since one may outlast its own turn.
    /// PrepareEor does not empty this list, so DetachPhases must.
    /// </summary>
    private readonly List<(EorPhase After, EORPhase Phase)> phasesToHide = [];
    private EORPhase? currentPhaseObj;
    private bool hasHurried;
    private bool currentPhaseCompleted;
    private Routine? progressionRevealOp;

    /// <summary>
    /// The numbers are the order of play: ShowPhase is asked for CurrentPhase + 1, so None at -1
    /// leads to LuckyTickets at 0.
    /// </summary>
    public enum EorPhase { None = -1, LuckyTickets, StarsEarned, LuckyPen, LevelRewards, Finished }

    public enum ProgressionVisuals { None, Next, TapToContinue, NoThanks }

    /// <summary>Whether the buttons that move on are shown. They go at once, and come after <see cref="progressionRevealDelay"/>.</summary>
    public static bool ProgressionVisible
    {
        get => Inst?.progressionContainer?.IsVisible ?? false;
        set
        {
            if (Inst is not { progressionContainer: { } container } screen)
                return;

            // A reveal still waiting is cancelled first, or it would bring the buttons back after
            // a later hide. Setting true again restarts the delay.
            screen.progressionRevealOp?.Stop();
            if (value)
                screen.progressionRevealOp = screen.WaitToExecute(screen.progressionRevealDelay, () => container.IsVisible = true);
            else
                container.IsVisible = false;
        }
    }

    public EorPhase CurrentPhase { get; private set; } = EorPhase.None;

    /// <summary>Whether no later phase has anything to show.</summary>
    public bool IsAtLastPhase => FirstDueFrom(CurrentPhase + 1) == EorPhase.Finished;

    private IEnumerable<EORPhase> Phases =>
        new[] { starsEarnedPhase, luckyTicketsPhase, luckyPenPhase, levelRewardsPhase }.OfType<EORPhase>();

    public void BtnNextLevel()
    {
        // DoesNeedNextButton must be asked before the flag is read, because EORItemDraw can
        // complete its phase inside that call. At Finished the flag stays false, so another press
        // cannot start the close-out twice.
        if (!Active || currentPhaseObj?.DoesNeedNextButton() == true || !currentPhaseCompleted)
            return;

        ShowPhase(CurrentPhase + 1);
        if (CurrentPhase == EorPhase.Finished)
            Start(CloseOutEOR_CR());
    }

    /// <summary>A click on the screen hurries each phase once.</summary>
    public void HurrayCurrentPhase()
    {
        if (hasHurried || currentPhaseObj is null)
            return;

        hasHurried = true;
        currentPhaseObj.HurryPhase();
    }

    /// <summary>
    /// Skips forward over phases with nothing to show; StarsEarned has no condition and always
    /// runs. With too few tickets, LuckyTickets gives StarsEarned; with neither pen nor draw due,
    /// LuckyPen passes to LevelRewards, which gives Finished.
    /// </summary>
    private EorPhase FirstDueFrom(EorPhase phase) => phase switch
    {
        EorPhase.LuckyTickets when Game.LuckyTickets < RemoteSync.LuckyTicketDrawEntry => FirstDueFrom(phase + 1),
        EorPhase.LuckyPen when !IsLuckyPenDue() => FirstDueFrom(phase + 1),
        EorPhase.LevelRewards when levelRewardsPhase is not EORItemDraw { IsDue: true } => EorPhase.Finished,
        > EorPhase.Finished => EorPhase.Finished,
        _ => phase,
    };

    private bool IsLuckyPenDue() => luckyPenPhase is EORLuckyPen { IsDue: true };

    private void ShowPhase(EorPhase earliest)
    {
        currentPhaseObj?.PhaseComplete();
        hasHurried = currentPhaseCompleted = false;
        CurrentPhase = FirstDueFrom(earliest);
        (currentPhaseObj, var buttons) = Enter(CurrentPhase);
        SetVisualProgressStateOnDisable(buttons);

        for (var i = phasesToHide.Count - 1; i >= 0; i--)
        {
            // A phase kept until StarsEarned (1) stays while CurrentPhase is 1 and is hidden at 2
            // or later. The loop runs backwards so that RemoveAt does not shift entries still to
            // be visited.
            if (phasesToHide[i].After >= CurrentPhase)
                continue;

            phasesToHide[i].Phase.Hide();
            phasesToHide.RemoveAt(i);
        }

        if (currentPhaseObj is not { } shown)
            return;

        phasesToHide.Add((shown.HideAfterPhase, shown));
        shown.Owner.SetActive(true);
        shown.Reset();
        shown.Show();
    }

    private (EORPhase?, ProgressionVisuals) Enter(EorPhase phase)
    {
        switch (phase)
        {
            case EorPhase.LuckyTickets:
                // The tickets are spent on entry, after FirstDueFrom has read their count.
                Game.LuckyTickets = 0;
                return (luckyTicketsPhase, ProgressionVisuals.NoThanks);
            case EorPhase.StarsEarned:
                // With every star won there is no bonus star to stop for.
                starsEarnedPhase.AutoContinueOnComplete = RoundEarnedStars == MostStars && IsLuckyPenDue();
                TitleBarVisible = true;
                return (starsEarnedPhase, ProgressionVisuals.Next);
            case EorPhase.LuckyPen:
                return (luckyPenPhase, ProgressionVisuals.TapToContinue);
            case EorPhase.LevelRewards:
                TitleBarVisible = false;
                return (levelRewardsPhase, ProgressionVisuals.TapToContinue);
            default:
                TitleBarVisible = false;
                return (null, ProgressionVisuals.TapToContinue);
        }
    }

    /// <summary>
    /// Waits until the container is off, or acts without one, so that the buttons do not change
    /// under the player's eyes.
    /// </summary>
    private void SetVisualProgressStateOnDisable(ProgressionVisuals state) =>
        Start(QuessaUtils.WaitForCondition(() => progressionContainer is not { Owner.IsActive: true }, () =>
        {
            nextButton?.SetActive(state == ProgressionVisuals.Next);
            tapToContinueButton?.SetActive(state == ProgressionVisuals.TapToContinue);
            noThanksButton?.SetActive(state == ProgressionVisuals.NoThanks);
        }));

    private void EORPhaseCompletedCallback()
    {
        if (CurrentPhase == EorPhase.LuckyTickets)
            SetVisualProgressStateOnDisable(ProgressionVisuals.TapToContinue);
        ProgressionVisible = currentPhaseCompleted = true;

        // BtnNextLevel refuses an uncompleted phase, so the flag above has to be set first.
        if (currentPhaseObj is { AutoContinueOnComplete: true })
            BtnNextLevel();
        else if (Array.Find(autoProgressionSettings, row => row.phase == CurrentPhase) is { } setting)
            Start(MoveOnLater(setting));
    }

    private IEnumerable<Wait> MoveOnLater(AutoProgressSetting setting)
    {
        yield return Wait.Seconds(setting.moveOnAfterSeconds);
        while (!IsInView || AdManager.IsBusy || Panels.IsScreenEnabled(PanelID.Popups))
            yield return Wait.Frame;

        // The player may have moved on during the wait; without this check the timer could skip a
        // later phase.
        if (CurrentPhase == setting.phase)
            BtnNextLevel();
    }

    private void AttachPhases()
    {
        foreach (var phase in Phases)
        {
            phase.DisableSelf();
            phase.OnComplete += EORPhaseCompletedCallback;
        }
    }

    private void DetachPhases()
    {
        foreach (var phase in Phases)
        {
            // Unsubscribed before the teardown, so that a completion raised by it cannot move the
            // sequence on. Each enable subscribes again, and a handler left behind would run
            // twice.
            phase.OnComplete -= EORPhaseCompletedCallback;
            if (!phase.Owner.ActiveSelf)
                continue;

            phase.PhaseComplete();
            phase.Hide();
            phase.DisableSelf();
        }

        phasesToHide.Clear();
    }

    /// <summary>How long after a phase has completed the screen moves on by itself.</summary>
    public sealed record AutoProgressSetting(EorPhase phase, float moveOnAfterSeconds);
}
