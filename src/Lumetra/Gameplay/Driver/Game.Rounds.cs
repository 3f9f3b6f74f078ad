namespace Lumetra;

// PENDING: the bodies follow as soon as the screens, the fader and the pool exist.
public sealed partial class Game
{
    public static int levelDeaths;
    public static int levelEarnedHints;
    public static float maxLead;

    public LevelSegment? CurrentLevelSegment { get; set; }
    public static Player? PlayerInstance { get; set; }
    public static DeathCutscene? CurrentDeathScene { get; set; }
    public static bool LevelStarted { get; set; }
    public static bool Paused { get; private set; }
    public static int LastUnpauseFrame { get; private set; }
    public static float LeadLeft { get; set; }
    public static float LeadUsed => maxLead - LeadLeft;
    public bool ShouldShowHint => false;
    public bool ShouldPromptHint => false;

    public void StartQuickPlay(int season, int sketchbook, int level) { }
    public void StartRound(int levelIndex, bool isDailyChallenge) { }
    public void SegmentTransition(bool progress, bool skipTransition = false, bool eor = false) { }
    public void LeaveRound() { }
    public void RemoveCurrentLevel() { }
    public void SpawnPlayer() { }
    public void StartLevel() => LevelStarted = true;
    public void SetPausedForHint(bool pause) => Paused = pause;
    public void ResetLead(float leadUsed, bool fullReset) => LeadLeft = fullReset ? maxLead : LeadLeft + leadUsed;
    public void DelayedRestart(float delay) { }
    public void RestartAfter(float seconds, bool keepLines = false) { }
}
