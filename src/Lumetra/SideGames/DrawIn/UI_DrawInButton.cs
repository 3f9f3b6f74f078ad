/*
 * Shows one drawing's stars and either its picture or a padlock, and starts that drawing when
 * pressed. Init runs the base first, since Drawing is looked up by levelIndex. BtnPlayLevel later
 * reads the same index.
 */
namespace Lumetra;

/// <summary>A drawing in the list: its shape as it was rated with its stars, or a padlock.</summary>
public sealed class UI_DrawInButton : SideGameButton
{
    public required Widget objectHolder;
    public required SceneObject[] starFills;
    public required SceneObject[] lockedStateObjects;

    private DrawInDefinition? currentObject;

    private DrawPath Drawing => DrawIn.Inst.drawingPaths[levelIndex];

    public override void Init(int index)
    {
        base.Init(index);
        // A page change calls Init again on the same button, so the earlier drawing must go or two
        // would overlap.
        currentObject?.Owner.Destroy();
        currentObject = null;

        var rating = DrawIn.Inst.GetStarRating(index);
        foreach (var (position, fill) in starFills.Index())
            fill.SetActive(position < rating);
        foreach (var each in lockedStateObjects)
            each.SetActive(!Drawing.Unlocked);
        if (!Drawing.Unlocked)
            return;

        currentObject = Drawing.Instantiate(objectHolder.Owner);
        // Fits the drawing to its holder: a 300-wide holder over a 600-wide drawing gives 0.5.
        currentObject.Owner.LocalScale = objectHolder.Size / currentObject.Owner.Get<Widget>().Size;
        currentObject.SetRatingState(rating, isMenu: true);
    }

    public override void BtnPlayLevel()
    {
        if (!Drawing.Unlocked && !EditorBypass.BypassActive)
            return;

        DrawIn.CurrentLevelIndex = levelIndex;
        PanelManager.Instance.SwitchToScreen(PanelID.DrawInSelect, PanelID.DrawIn);
        PanelManager.Instance.DisableScreen(PanelID.Nav);
        PNL_DrawIn.Inst.StartLevel();
        Sound.Play("UI_LevelStart");
    }
}
