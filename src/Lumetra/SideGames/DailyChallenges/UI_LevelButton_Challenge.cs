using Corvane;

namespace Lumetra;

/// <summary>A daily challenge's card, which also shows the time left and how hard the level is.</summary>
public sealed class UI_LevelButton_Challenge : UI_LevelButton
{
    public required Label timerText;
    public required UILocLabelText timeframeText;
    public required Label pctPlayersBeatenText;

    /// <summary>The words around the share. They are left out for a challenge that nobody has measured.</summary>
    public SceneObject? pctPlayersBeatenDisplay;

    private (int Count, LocIDs Unit) shown;

    /// <summary>The challenge's number, counted in days since the first.</summary>
    public int OverallLevelIndex { get; private set; }

    public override void Init(int levelIndex)
    {
        var challenges = DailyChallenges.Inst;
        (OverallLevelIndex, LevelIndex) = (levelIndex, levelIndex % Math.Max(1, challenges.levelData.Count));
        var level = challenges.levelData.ElementAtOrDefault(LevelIndex)
            ?? throw new ArgumentException($"Invalid challenge level index {LevelIndex}");
        pctPlayersBeatenText.Text = $"{level.pctPlayersBeaten}%";
        pctPlayersBeatenDisplay?.SetActive(level.pctPlayersBeaten > 0);
        Show(level, LevelIndex + 1, challenges.GetStarRating(LevelIndex), unlocked: true);
    }

    public new void BtnPlayLevel()
    {
        PanelManager.Instance.SwitchToScreen(PanelID.DailyChallenges, PanelID.HUD);
        Game.Inst.StartRound(LevelIndex, isDailyChallenge: true);
        Sound.Play("UI_LevelStart");
    }

    protected override void OnFrame()
    {
        // The screen deals the cards again when a day has passed.
        var left = DailyChallenges.Inst.GetExpiryTime(OverallLevelIndex);
        if (left < TimeSpan.Zero)
            return;

        var inLargestUnit = left switch
        {
            { Days: 1 } => (1, LocIDs.Daily_DayLeft),
            { Days: > 0 } => (left.Days, LocIDs.DaysLeft),
            { Hours: 1 } => (1, LocIDs.Daily_HourLeft),
            { Hours: > 0 } => (left.Hours, LocIDs.HrsLeft),
            { Minutes: > 0 } => (left.Minutes, LocIDs.MinsLeft),
            _ => (left.Seconds, LocIDs.SecsLeft),
        };
        if (inLargestUnit == shown)
            return;

        shown = inLargestUnit;
        timerText.Text = $"{shown.Count}";
        timeframeText.Set(shown.Unit);
    }
}
