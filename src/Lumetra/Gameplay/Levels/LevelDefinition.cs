namespace Lumetra;

/// <summary>A level described together with its templates. The running game reads levels only through <see cref="LevelData"/>.</summary>
public sealed class LevelDefinition
{
    public string levelName = "";
    public Environment environment;
    public CharacterArt? characterArt;
    public LevelSegment[] levels = [];
    public LevelSegment? level;
    public Sprite? screenshotSprite;

    public CharacterArt? CharacterArt => characterArt;
}
