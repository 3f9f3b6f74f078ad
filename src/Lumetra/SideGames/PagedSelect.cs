using Corvane;

namespace Lumetra;

/// <summary>A side game's pictures, a page of buttons at a time.</summary>
public abstract class PagedSelect<TButton> : BasicPanel
    where TButton : SideGameButton
{
    public const int NumButtonsDefault = 10;
    public const int NumButtonsIpad = 6;

    public required TButton levelButtonPrefab;
    public required SceneObject levelButtonHolder;

    /// <summary>Its marker [0] is the range of numbers on the page.</summary>
    public required UILocLabelText levelText;
    public required SceneObject leftButton;
    public required SceneObject rightButton;

    private int buttonsPerPage = NumButtonsDefault;

    /// <summary>How many buttons fit on a page at the window's present shape.</summary>
    public int NumButtons => Screen.Aspect < 1.5f ? NumButtonsIpad : NumButtonsDefault;

    public int PageCount => (LevelCount - 1) / NumButtons + 1;

    public int CurrentPage { get; private set; }

    public List<TButton> LevelButtonInstances { get; } = [];

    protected abstract int LevelCount { get; }

    protected abstract int CurrentLevelIndex { get; }

    private int FirstOnPage => CurrentPage * buttonsPerPage;

    /// <summary>Builds the page that holds the first picture of the page shown last, whatever has become of the window since.</summary>
    public void UpdateLevels() => ShowPageOf(FirstOnPage);

    public void GoToCurrent() => ShowPageOf(CurrentLevelIndex);

    public void PageUp() => ShowPageOf(FirstOnPage + NumButtons);

    public void PageDown() => ShowPageOf(FirstOnPage - NumButtons);

    protected virtual void ShowPageOf(int levelIndex)
    {
        buttonsPerPage = NumButtons;
        CurrentPage = Math.Clamp(levelIndex / buttonsPerPage, 0, PageCount - 1);

        var shown = Math.Min(buttonsPerPage, LevelCount - FirstOnPage);
        while (LevelButtonInstances.Count < shown)
            LevelButtonInstances.Add(Template.Copy(levelButtonPrefab, levelButtonHolder));

        foreach (var (slot, button) in LevelButtonInstances.Index())
        {
            button.Owner.SetActive(slot < shown);
            if (slot < shown)
                button.Init(FirstOnPage + slot);
        }

        levelText.SetSubstituteStrings([$"{FirstOnPage + 1}-{FirstOnPage + shown}"]);
        leftButton.SetActive(CurrentPage > 0);
        rightButton.SetActive(CurrentPage < PageCount - 1);

        // The buttons have taken what they show from their templates.
        Resources.ReleaseTemplates();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Start(QuessaUtils.WaitForCondition(() => PNL_Currency.Inst is not null, () => PNL_Currency.Inst.starDisplay.SetActive(false)));
        UpdateLevels();
    }

    protected override void OnFrame()
    {
        if (buttonsPerPage != NumButtons)
            UpdateLevels();
    }
}
