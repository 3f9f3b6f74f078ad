namespace Lumetra.Composition;

/// <summary>The level files: each folder of content/levels is a list of levels, played in the order of their file names.</summary>
public static class LevelCatalog
{
    private const string Folder = "levels";

    public static List<LevelData> Sketchbook(string folder) =>
        [.. Resources.List($"{Folder}/{folder}", ".json").Select(LevelFile.Read).Select(Describe)];

    public static LevelData Describe(LevelFile file) => new()
    {
        levelData = new LevelSegmentResource(file.Path),
        environment = file.Environment,
        pctPlayersBeaten = file.PlayersBeaten,
        screenshotSprite = Sprite.PictureOf(() => file.Build().Owner, LevelBuilder.PlayArea),
    };

    /// <summary>Makes the template of the level at a resource path, if there is one.</summary>
    public static LevelSegment? LoadTemplate(string path) =>
        Resources.Exists(path + ".json") ? Template.Of(LevelFile.Read(path).Build) : null;
}
