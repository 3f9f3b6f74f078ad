/*
 * Shows the drawing sprite of one ColourIt template, and on a press stores the button's index as
 * the current level before it swaps the selection and navigation screens for the drawing panel and
 * spawns the drawing.
 */
namespace Lumetra;

/// <summary>A picture in the list of those to colour in.</summary>
public sealed class UI_ColourItButton : SideGameButton
{
    public required Image thumbnailImage;

    public override void Init(int index)
    {
        base.Init(index);
        thumbnailImage.Sprite = ColourIt.Inst.LoadTemplate(index).drawingSprite;
    }

    public override void BtnPlayLevel()
    {
        ColourIt.CurrentLevelIndex = levelIndex;
        PanelManager.Instance.SwitchToScreen(PanelID.ColourItSelect, PanelID.ColourIt);
        PanelManager.Instance.DisableScreen(PanelID.Nav);
        PNL_ColourIt.Inst.SpawnDrawing();
        Sound.Play("UI_LevelStart");
    }
}
