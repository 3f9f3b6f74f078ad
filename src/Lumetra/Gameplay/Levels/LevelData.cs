namespace Lumetra;

/// <summary>A level as the menus know it, without loading it.</summary>
public sealed class LevelData
{
    public LevelSegmentResource levelData;
    public Sprite? screenshotSprite;
    public Environment environment;
    public int pctPlayersBeaten;

    /// <summary>Worked out from the stars at run time, never stored.</summary>
    public bool Unlocked { get; set; }

    public CharacterArt CharacterArt => Game.Inst.characterArtAssignments[(int)environment];
}
