/*
 * Shows the next level on the play button and starts it when clicked. Three static indices, for
 * season, sketchbook and level, say which one that is; SetQuickPlay copies them from the game and
 * IncrementQuickPlay moves them on. Neither redraws the button: Refresh does that when the panel
 * is enabled, so change the indices before showing the panel.
 */
using System.Globalization;
using Corvane;

namespace Lumetra;

/// <summary>The home screen: a button for the level to play next, and the ways to everything else.</summary>
public sealed partial class PNL_GameSelect : BasicPanel
{
    /// <summary>
    /// All three count from zero, and each is an index into the list chosen by the one before.
    /// </summary>
    public static int quickPlaySeasonIndex;
    public static int quickPlaySketchbookIndex;
    public static int quickPlayLevelIndex;

    public required UILocLabelText levelNumberText;

    /// <summary>Indexed by <see cref="Environment"/>.</summary>
    public required Sprite[] playButtonEnvironmentSprites;
    public required Image playButtonImage;
    public required Animator playButtonAnim;

    public static PNL_GameSelect Inst { get; private set; } = null!;

    /// <summary>The level that the play button starts.</summary>
    public LevelData? QuickPlayLevel
    {
        get
        {
            // An index outside its list yields null instead of throwing, and the chain stops
            // there, so callers must handle a null level.
            var level = Game.Inst.seasonDefinitions.ElementAtOrDefault(quickPlaySeasonIndex)
                ?.sketchbookDefinitions.ElementAtOrDefault(quickPlaySketchbookIndex)
                ?.levelPaths.ElementAtOrDefault(quickPlayLevelIndex);
            if (level is null)
                Log.Error("The quick play index values are out of the usable range ()");
            return level;
        }
    }

    /// <summary>Points the play button at the driver's current level.</summary>
    public static void SetQuickPlay() =>
        (quickPlaySeasonIndex, quickPlaySketchbookIndex, quickPlayLevelIndex) =
        (Game.CurrentSeasonIndex, Game.Inst.CurrentSketchbookIndex, Game.Inst.CurrentLevelIndex);

    public static void IncrementQuickPlay() =>
        Game.Inst.IncrementLevelTrackers(ref quickPlayLevelIndex, ref quickPlaySketchbookIndex, ref quickPlaySeasonIndex);

    public void BtnOpenCurrentLevel()
    {
        PanelManager.Instance.SwitchToScreen(PanelID.GameSelect, PanelID.HUD);
        Game.Inst.StartQuickPlay(quickPlaySeasonIndex, quickPlaySketchbookIndex, quickPlayLevelIndex);
        Sound.Play("UI_LevelStart");
    }

    protected override void OnCreate()
    {
        Inst = this;
        PrepareAnims();
        // Without a game the indices keep the values they had.
        if (Game.Inst is not null)
            SetQuickPlay();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Refresh();
    }

    private void Refresh()
    {
        // The number runs on across sketchbooks: a start index of 20 and a level index of 4 show
        // 25.
        var number = Game.Inst.GetSketchbookStartIndex(quickPlaySeasonIndex, quickPlaySketchbookIndex) + quickPlayLevelIndex + 1;
        levelNumberText.Set(LocIDs.Level, [number.ToString(CultureInfo.InvariantCulture)]);
        // The sprites must follow the order of the enum, with one for each value in use, or this
        // lookup picks the wrong one or throws. Without a level the image is emptied.
        playButtonImage.Sprite = QuickPlayLevel is { } level ? playButtonEnvironmentSprites[(int)level.environment] : null;
        if (Game.TotalStars == 0)
            playButtonAnim.Play("FTUEIdle");

        RefreshBadges();
        // With a popup open the figures are left as they are, not switched off.
        if (!PanelManager.Instance.popupController.Owner.IsActive)
            ToggleAnims(true);
    }
}
