using Corvane.GeneralAnalytics;

namespace Lumetra;

/// <summary>The levels of the current sketchbook, a page at a time.</summary>
public sealed class PNL_LevelSelect : BasicPanel
{
    public const int NumButtonsDefault = 6;
    public const int NumButtonsIpad = 4;

    public required UI_LevelButton levelButtonPrefab;
    public required SceneObject levelButtonHolder;
    public required SceneObject leftButton;
    public required SceneObject rightButton;

    /// <summary>Always hidden: a sketchbook is opened early from its own card.</summary>
    public SceneObject? unlockButton;
    public Label? totalStarsText;

    /// <summary>Lets the look follow the sketchbook whose levels are on show.</summary>
    public Action<SketchbookDefinition>? onSketchbookShown;

    private int buttonsPerPage = NumButtonsDefault;

    public static PNL_LevelSelect Inst { get; private set; } = null!;

    /// <summary>How many levels fit on a page at the window's present shape.</summary>
    public static int NumButtons => Screen.Size.X / Screen.Size.Y < 1.5f ? NumButtonsIpad : NumButtonsDefault;

    public static int PageCount => (LevelCount - 1) / NumButtons + 1;

    public List<UI_LevelButton> LevelButtonInstances { get; } = [];

    public int CurrentPage { get; private set; }

    private static int LevelCount => Game.Inst.CurrentSketchbook.levelPaths.Count;

    public void UpdateLevels()
    {
        // The page may be remembered from a longer sketchbook, or from a window with smaller pages.
        CurrentPage = Math.Clamp(CurrentPage, 0, PageCount - 1);
        buttonsPerPage = NumButtons;

        var first = CurrentPage * buttonsPerPage;
        var shown = Math.Min(buttonsPerPage, LevelCount - first);
        while (LevelButtonInstances.Count < shown)
            LevelButtonInstances.Add(Template.Copy(levelButtonPrefab, levelButtonHolder));

        foreach (var (slot, button) in LevelButtonInstances.Index())
        {
            button.Owner.SetActive(slot < shown);
            if (slot < shown)
                button.Init(first + slot);
        }

        leftButton.SetActive(CurrentPage > 0);
        rightButton.SetActive(CurrentPage < PageCount - 1);
        totalStarsText?.Text = $"{Game.CurrentTotalStars}/{Game.CurrentTotalPossibleStars}";
        unlockButton?.SetActive(false);
        onSketchbookShown?.Invoke(Game.Inst.CurrentSketchbook);
    }

    public void GoToCurrent() => ShowPage(Game.Inst.CurrentLevelIndex / NumButtons);

    /// <summary>Turns to the first level without a star, or to the first page when there is none.</summary>
    public void GoToNextIncomplete()
    {
        var level = Enumerable.Range(0, LevelCount)
            .FirstOrDefault(level => Game.Inst.GetStarRating(Game.CurrentSeasonIndex, Game.Inst.CurrentSketchbookIndex, level) == 0);
        ShowPage(level / NumButtons);
    }

    public void PageUp() => ShowPage(CurrentPage + 1);

    public void PageDown() => ShowPage(CurrentPage - 1);

    public void BtnManuallyUnlock() => AdManager.ShowRewardedAd("SketchbookUnlock", () =>
    {
        Game.Inst.ManuallyUnlockCurrentSketchbook();
        UpdateLevels();
        Analytics.Instance.Custom("SketchbookUnlock");
    });

    protected override void OnCreate() => Inst = this;

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateLevels();
    }

    protected override void OnFrame()
    {
        // The window has changed shape: keep the page's first level in view.
        if (buttonsPerPage != NumButtons)
            ShowPage(CurrentPage * buttonsPerPage / NumButtons);
    }

    private void ShowPage(int page)
    {
        CurrentPage = page;
        UpdateLevels();
    }
}
