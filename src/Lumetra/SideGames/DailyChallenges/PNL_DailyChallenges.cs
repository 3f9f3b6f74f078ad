namespace Lumetra;

/// <summary>The open challenges in a row, and after them the countdown to the next.</summary>
public sealed class PNL_DailyChallenges : BasicPanel
{
    public required ScrollSnap scroll;
    public required UI_LevelButton_Challenge levelButtonPrefab;

    /// <summary>Holds the buttons, and as its last child the tile with the countdown. Its layout sizes it.</summary>
    public required SceneObject buttonHolder;

    public required Label comingSoonTimerText;

    private int currentIndex;
    private int secondsShown = -1;

    public static PNL_DailyChallenges Inst { get; private set; } = null!;

    public static List<UI_LevelButton> CurrentButtons { get; } = [];

    /// <summary>The overall index of the newest open challenge.</summary>
    public static int CurrentMaxLevelIndex => DailyChallenges.Inst.GetOverallLevelIndex(DailyChallenges.Inst.daysToShow - 1);

    public void UpdateLevels()
    {
        foreach (var (index, challenge) in DailyChallenges.Inst.OpenChallenges.Index())
        {
            if (index == CurrentButtons.Count)
            {
                CurrentButtons.Add(Template.Copy(levelButtonPrefab, buttonHolder));
                CurrentButtons[^1].Owner.SiblingIndex = buttonHolder.Children.Count - 2;
            }

            CurrentButtons[index].Init(challenge);
        }

        currentIndex = 0;
        scroll.Refresh(0, SetActiveBook);
    }

    public void Refresh() => scroll.SnapToIndex(0);

    public void SetActiveBook(int index) => currentIndex = index;

    public void BtnNext(bool force = false)
    {
        if (force || scroll.buttonScroll.Enabled)
            scroll.SnapToIndex(currentIndex = Math.Min(currentIndex + 1, CurrentButtons.Count - 1));
    }

    public void BtnPrev()
    {
        if (scroll.buttonScroll.Enabled)
            scroll.SnapToIndex(currentIndex = Math.Max(currentIndex - 1, 0));
    }

    public void ToggleAnims(bool on)
    {
        foreach (var button in CurrentButtons)
            button.Owner.SetActive(on);
        if (on)
            scroll.SnapToIndex(currentIndex);
    }

    protected override void OnCreate() => Inst = this;

    protected override void OnEnable()
    {
        base.OnEnable();
        Start(QuessaUtils.WaitForCondition(() => DailyChallenges.Inst is not null, UpdateLevels));
        Start(QuessaUtils.WaitForCondition(() => PNL_Currency.Inst is not null, () => PNL_Currency.Inst.starDisplay.SetActive(false)));
    }

    protected override void OnFrame()
    {
        // The cards follow the calendar whichever way it moves: a clock put back brings back the days that it had passed.
        if (CurrentButtons is [UI_LevelButton_Challenge first, ..]
            && first.OverallLevelIndex != DailyChallenges.Inst.GetOverallLevelIndex(0))
            UpdateLevels();

        var wait = TimeSpan.FromDays(1) - TimeUtils.Now.TimeOfDay;
        if (CurrentButtons.Count == 0 || (int)wait.TotalSeconds == secondsShown)
            return;

        secondsShown = (int)wait.TotalSeconds;
        comingSoonTimerText.Text = $"{(int)wait.TotalHours}:{wait.Minutes:D2}:{wait.Seconds:D2}";
    }
}
