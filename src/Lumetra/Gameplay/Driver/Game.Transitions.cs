/*
 * Drives each change of level through a fade with two callbacks. SegmentTransition ends the
 * attempt and either hands a win to the end-of-round screen, without fading, or starts a fade.
 * OnScreenCovered then loads the next level or resets the current one and prepares the attempt,
 * and OnScreenUncovered reports the start and turns drawing on. Both callbacks carry their own
 * Transition and act only while it is still the one in the transition field.
 */
namespace Lumetra;

// Every change of level: the win, and the fade to a next level or a new attempt.
public sealed partial class Game
{
    private const string LoopedSounds = "Looped_SFX";

    /// <summary>The fade that is under way. One that was overtaken, or whose level was left, does nothing more.</summary>
    private Transition? transition;

    /// <summary>Ends the attempt. With <paramref name="progress"/> alone, and a level on screen, that is a win.</summary>
    /// <param name="progress">Go forward, rather than play the same level again.</param>
    /// <param name="skipTransition">Keep the drawn lines.</param>
    /// <param name="eor">The player comes from the end-of-round screen.</param>
    public void SegmentTransition(bool progress, bool skipTransition = false, bool eor = false)
    {
        ViewportBars.Inst.Owner.SetActive(true);
        EndAttempt();
        if (!PanelManager.Instance.IsScreenEnabled(PanelID.HUD))
            PanelManager.Instance.EnableScreenInstant(PanelID.HUD);
        PNL_HUD.Inst.BtnSetLocked(false);

        // StartRound also asks for progress without eor, but it removes the level first, so it
        // falls through to the fade instead of counting as a win.
        if (progress && !eor && CurrentLevelSegment is { } wonLevel)
        {
            Win(wonLevel);
            return;
        }

        // Taken before the progression below, which can leave the round and set
        // CurrentLevelSegment to null.
        var lastLevel = CurrentLevelSegment;
        lastLevel?.SetPhysicsEnabled(false);
        if (!progress && !eor)
        {
            Sound.StopCategory(LoopedSounds);
        }
        else if (lastLevel is null)
        {
            PNL_HUD.Inst.countdownText.Text = "";
        }
        else
        {
            // A plain restart skips this, so deaths add up over the attempts at a level; even a
            // replay from the end-of-round screen starts again at 0.
            levelDeaths = 0;
            Silence(lastLevel);
        }

        // When nothing playable follows, the answer is false and the level is already gone. The
        // fade still runs, but its callbacks then find no level to prepare or start.
        if (progress && eor)
            progress = IsInDailyChallenge ? NextChallengeProgression() : NextLevelProgression();

        var fade = transition = new Transition(progress, skipTransition, eor, lastLevel);
        Fader.Inst.StartFade(levelTransitionTime, () => OnScreenCovered(fade), () => OnScreenUncovered(fade));
    }

    private static void Silence(LevelSegment level)
    {
        LevelSounds.Hush();
        foreach (var sound in (ReadOnlySpan<string?>)[level.audioAmbience, level.audioMusic, level.audioObstacleLoop])
        {
            if (!string.IsNullOrWhiteSpace(sound))
                Sound.Stop(sound);
        }
    }

    private void OnScreenCovered(Transition fade)
    {
        if (fade != transition)
            return;
        // Deaths survive only a plain restart, so moving on from the end-of-round screen does not
        // reach this check.
        if (levelDeaths > 0)
            AdManager.CheckForInterstitial();

        if (fade.Progress)
        {
            // From here the old level is reachable only through fade.LastLevel, until
            // PrepareAttempt destroys it.
            CurrentLevelSegment = LoadLevel();
            fade.ScratchieSpawned = OfferLuckyTicket(CurrentLevelSegment);
            var hintCost = RemoteSync.GetHintCost(CurrentLevelSegment.hintLevel);
            TextSubstitutionField.UpdateUiElement(TextSubstitutionField.DataField.LevelHintCost, $"{hintCost}");
        }
        else
        {
            CurrentLevelSegment?.Owner.SetActive(true);
            CurrentLevelSegment?.ResetRigidbodies();
        }

        if (CurrentLevelSegment is { } level)
            PrepareAttempt(level, fade);
    }

    private LevelSegment LoadLevel()
    {
        var path = CurrentLevelData?.levelData.Path
            ?? throw new NullReferenceException("Unable to load the next level section, level data is null");
        var template = Resources.Load<LevelSegment>(path)
            ?? throw new NullReferenceException($"Unable to load the next level section, there is no level at '{path}'");
        return Template.Copy(template, parent: null);
    }

    /// <summary>
    /// The win counter restarts only when a ticket is offered, so a level without a pickup, or a
    /// player with enough tickets, leaves it running. With a frequency of 5, it takes five wins
    /// after an offer, but four on a new profile, where the counter reads 1.
    /// </summary>
    private static bool OfferLuckyTicket(LevelSegment level)
    {
        if (level.scratchiePickup is null)
            return false;

        var due = EorProgress >= RemoteSync.ScratchieLevelFrequency && LuckyTickets < RemoteSync.LuckyTicketDrawEntry;
        level.EnableScratchie(due);
        if (due)
            EorProgress = 0;
        return due;
    }

    private void PrepareAttempt(LevelSegment level, Transition fade)
    {
        const string Step = "at Fader Midpoint";
        var hud = Require(PNL_HUD.Inst, Step);
        Require(MainCam.Inst, Step);
        var camera = Require(MainCam.Inst.cam, Step);
        var drawing = Require(DrawingManager.Inst, Step);
        var bars = Require(ViewportBars.Inst, Step);

        hud.InitForLevel();
        SpawnPlayer();
        if (fade.FromEndOfRound)
            Player.ClearAllBlood();

        Physics.NewWorld();
        LevelSounds.Restore();
        maxLead = level.Init();
        LeadLeft = maxLead;
        camera.Background = level.BgColor;
        if (!fade.KeepLines)
            drawing.DestroyLines();

        // On a replay LastLevel is the very level being prepared, so it may be destroyed only when
        // Progress is true. After StartRound it is null, since the old level was removed
        // beforehand.
        if (fade is { Progress: true, LastLevel: { } lastLevel })
        {
            Player.ClearAllBlood();
            lastLevel.Owner.Destroy();
            Resources.ReleaseTemplates();
        }

        bars.UpdateBarColors(level.environment);
    }

    private void OnScreenUncovered(Transition fade)
    {
        if (fade != transition || DrawingManager.InPreviewMode)
            return;

        const string Step = "at Fader Finish";
        Require(PNL_HUD.Inst, Step);
        var countdown = Require(PNL_HUD.Inst.countdownText, Step);
        var drawing = Require(DrawingManager.Inst, Step);

        transition = null;
        countdown.Enabled = false;
        if (CurrentLevelSegment is not { } level)
            return;

        level.FlashUndrawable();
        // Restarts are reported too, with ScratchieSpawned false, because only a fade that loads a
        // level sets it.
        ReportLevelStart(fade.ScratchieSpawned);
        drawing.Enabled = true;
        if (ShouldShowHint)
            level.SetHintsEnabled(true);
    }

    /// <summary>
    /// Has to stay a type compared by reference: two restarts in a row can hold equal values, and
    /// the callbacks of the first must still see that it was overtaken.
    /// </summary>
    private sealed class Transition(bool progress, bool keepLines, bool fromEndOfRound, LevelSegment? lastLevel)
    {
        public bool Progress => progress;

        public bool KeepLines => keepLines;

        public bool FromEndOfRound => fromEndOfRound;

        public LevelSegment? LastLevel => lastLevel;

        public bool ScratchieSpawned { get; set; }
    }
}
