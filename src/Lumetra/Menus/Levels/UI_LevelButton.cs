/*
 * Fills a level card and answers its buttons. PNL_LevelSelect calls Init again on the cards it has
 * on show whenever it updates, so one card stands for different levels in turn and LevelIndex
 * holds the present one. Init looks the level and its stars up in Game and passes them to Show,
 * which only writes to the widgets. A press on play starts from LevelIndex and looks the level up
 * anew.
 */
using System.Globalization;

namespace Lumetra;

/// <summary>A level's card: its number, its picture and its stars.</summary>
public class UI_LevelButton : Component
{
    public required Label buttonText;
    public required Image screenshotImage;
    public required Image characterImage;
    public required SceneObject[] starFills;
    public SceneObject[] lockedStateObjects = [];
    public SceneObject[] unlockedStateObjects = [];

    /// <summary>The level's place in the current sketchbook.</summary>
    public int LevelIndex { get; protected set; }

    public virtual void Init(int levelIndex)
    {
        var game = Game.Inst;
        var level = game.CurrentSketchbook.levelPaths[levelIndex];
        var stars = game.GetStarRating(Game.CurrentSeasonIndex, game.CurrentSketchbookIndex, levelIndex);
        LevelIndex = levelIndex;
        // The printed number counts on from the sketchbook's start level: with a start of 20,
        // index 3 reads 24.
        Show(level, game.CurrentSketchbookStartLevel + levelIndex + 1, stars, level.Unlocked);
    }

    /// <summary>Starts the level, unless it is locked.</summary>
    public void BtnPlayLevel()
    {
        var levels = Game.Inst.CurrentSketchbook?.levelPaths
            ?? throw new NullReferenceException("Unable to play the new level there is no current sketchbook");
        if (LevelIndex < 0 || LevelIndex >= levels.Count)
            throw new ArgumentException($"Unable to play the level with the index {LevelIndex} as it is out of bounds ({levels.Count})");
        // The lock is read at the press, not taken from what Show last drew.
        if (!levels[LevelIndex].Unlocked)
            return;

        PanelManager.Instance.SwitchToScreen(PanelID.LevelSelect, PanelID.HUD);
        Game.Inst.StartRound(LevelIndex, isDailyChallenge: false);
        Sound.Play("UI_LevelStart");
    }

    public void BtnUnlock() => PNL_LevelSelect.Inst.BtnManuallyUnlock();

    protected void Show(LevelData level, int number, int stars, bool unlocked)
    {
        buttonText.Text = number.ToString(CultureInfo.InvariantCulture);
        screenshotImage.Sprite = level.screenshotSprite;
        characterImage.Sprite = level.CharacterArt.sprite;
        // With two stars, fills 0 and 1 are lit and any later ones go dark, which clears what a
        // reused card showed before.
        foreach (var (index, fill) in starFills.Index())
            fill.SetActive(index < stars);
        foreach (var part in lockedStateObjects)
            part.SetActive(!unlocked);
        foreach (var part in unlockedStateObjects)
            part.SetActive(unlocked);
    }
}
