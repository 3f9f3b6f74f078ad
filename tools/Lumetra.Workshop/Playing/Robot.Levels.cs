using Lumetra.Composition;

namespace Lumetra.Workshop;

public sealed partial class Robot
{
    public static bool HasWon => PanelManager.Instance.IsScreenEnabled(PanelID.EOR);

    /// <summary>Goes straight to a level, past the menus and whatever would lock it.</summary>
    public Attempt EnterLevel(string path)
    {
        var driver = Game.Inst;
        foreach (var screen in Enum.GetValues<PanelID>().Where(id => id != PanelID.None && PanelManager.Instance.IsScreenEnabled(id)))
            PanelManager.Instance.DisableScreenInstant(screen);

        var places =
            from season in driver.seasonDefinitions.Index()
            from sketchbook in season.Item.sketchbookDefinitions.Index()
            from level in sketchbook.Item.levelPaths.Index()
            where level.Item.levelData.Path == path
            select (Season: season.Index, Sketchbook: sketchbook.Index, Level: level.Index);

        // A level from outside the sketchbooks takes the place of the first one.
        var place = places.FirstOrDefault();
        if (!places.Any())
            driver.seasonDefinitions[0].sketchbookDefinitions[0].levelPaths[0] = LevelCatalog.Describe(LevelFile.Read(path));
        driver.StartQuickPlay(place.Season, place.Sketchbook, place.Level);
        return new Attempt(this);
    }

    /// <summary>Goes straight to a level that is given as the text of its file.</summary>
    public Attempt EnterFixture(string json)
    {
        var path = Path.Combine(DataDirectory, "fixture");
        File.WriteAllText(path + ".json", json);
        return EnterLevel(path);
    }

    /// <summary>Wins the level that is on screen or about to appear. For fewer stars, it doodles ink away meanwhile.</summary>
    public void WinLevel(int stars = 3)
    {
        var attempt = new Attempt(this).FollowHints();
        if (stars < 3)
        {
            Vector2[] doodle = [new(-1, 2), new(0, 2), new(-1, 2)];
            HoldAt(doodle[0]);
            while (Game.LevelStarted && Game.Inst.CurrentLevelSegment!.CurrentStarsAwarded > stars)
                Follow(doodle, _ => 10);
        }

        attempt.SeeItThrough();
        Release();
        if (attempt.Stars != stars)
            throw new InvalidOperationException($"{attempt.Level.Path} gave {attempt.Stars} stars instead of {stars}");
    }
}
