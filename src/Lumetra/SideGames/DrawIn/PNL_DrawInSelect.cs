namespace Lumetra;

/// <summary>The list of drawings, which opens at the first one that is still to be done.</summary>
public sealed class PNL_DrawInSelect : PagedSelect<UI_DrawInButton>
{
    /// <summary>Kept hidden: a drawing opens only by play.</summary>
    public SceneObject? unlockButton;

    public static PNL_DrawInSelect Inst { get; private set; } = null!;

    protected override int LevelCount => DrawIn.Inst.drawingPaths.Count;

    protected override int CurrentLevelIndex => DrawIn.CurrentLevelIndex;

    public void GoToNextIncomplete() =>
        ShowPageOf(Enumerable.Range(0, LevelCount).FirstOrDefault(index => DrawIn.Inst.GetStarRating(index) == 0));

    protected override void ShowPageOf(int levelIndex)
    {
        DrawIn.Inst.UpdateLockedStates();
        base.ShowPageOf(levelIndex);
        unlockButton?.SetActive(false);
    }

    protected override void OnCreate() => Inst = this;

    protected override void OnEnable()
    {
        base.OnEnable();
        GoToNextIncomplete();
    }
}
