/*
 * Builds a scene around the game driver, with its store, daily challenges and remote settings but
 * no bird. Launch hands Options to the robot: PrepareData writes the preferences file and
 * BuildScene calls Build. Tests then make progress through Rate and read the outcome from Game.
 * Five seasons of ten levels keep the expected totals easy to work out by hand.
 */
using Lumetra.Composition;

namespace Lumetra.Tests.Gameplay.Driver;

/// <summary>The game driver alone, over small made-up seasons, so that its rules can be tested whatever levels are shipped.</summary>
internal static class DriverScene
{
    public const LocIDs RarePen = (LocIDs)31;
    public const LocIDs CommonPen = (LocIDs)39;

    /// <summary>Five seasons of two sketchbooks of five levels. The second sketchbook opens at ten stars.</summary>
    public static Robot Launch(params (string Key, int Value)[] preferences) => Robot.Launch(Options(preferences));

    /// <summary>
    /// The file is written even when no preferences are given, then as an empty object. A key given
    /// twice makes ToDictionary throw.
    /// </summary>
    public static LaunchOptions Options(params (string Key, int Value)[] preferences) => new()
    {
        BuildScene = () => Build(),
        PrepareData = directory => File.WriteAllText(
            Path.Combine(directory, "preferences.json"),
            System.Text.Json.JsonSerializer.Serialize(preferences.ToDictionary())),
    };

    public static void Build(bool withDrawIn = true)
    {
        SaveAssets.Register();
        // The pens are listed in reverse of the order the driver should sort them into, so an
        // unsorted list can't pass. The starter is Epic, which shows that owning a pen counts
        // before its rarity.
        Scene.Add(new SceneObject("Driver")
        {
            new RemoteSync { coinBoostDurationHrs = 2, coinBoostDurationMultiplier = 0.25f },
            new Game
            {
                diagnosticsManager = new Corvane.Diagnostics.DiagnosticsManager(),
                seasonDefinitions = [.. Enumerable.Range(0, 5).Select(Season)],
                challengeSeasonDefinition = SeasonCatalog.Challenges(),
                playerPrefab = null!,
                characterArtAssignments = [],
                pencils = [Pen(RarePen, Rarity.Rare), Pen(CommonPen, Rarity.Common), Pen(LocIDs.Grey_Pencil, Rarity.Epic, starter: true)],
            },
            new Store(),
            new DailyChallenges { levelData = Levels("daily", 2) },
            withDrawIn ? new DrawIn { drawingPaths = [new DrawPath { path = "cat" }] } : null,
        });
    }

    /// <summary>Gives the first levels of a sketchbook these ratings.</summary>
    public static void Rate(int season, int sketchbook, params int[] ratings)
    {
        // Levels beyond the given ratings stay as they are. A lower rating doesn't replace a
        // higher one, because the driver keeps the better.
        foreach (var (level, stars) in ratings.Index())
            Game.Inst.SetStarRating(season, sketchbook, level, stars);
    }

    private static SeasonDefinition Season(int index)
    {
        // The definition is changed below, so each season asks for its own.
        var season = SeasonCatalog.Challenges();
        season.seasonID = $"s{index}";
        season.sketchbookDefinitions = [new() { levelPaths = Levels("a", 5) }, new() { levelPaths = Levels("b", 5), starsRequired = 10 }];
        return season;
    }

    private static List<LevelData> Levels(string folder, int count) =>
        [.. Enumerable.Range(0, count).Select(level => new LevelData { levelData = new LevelSegmentResource($"{folder}/{level}") })];

    private static Pencil Pen(LocIDs id, Rarity rarity, bool starter = false) =>
        new() { spriteRenderer = null!, nameId = id, rarity = rarity, initiallyUnlocked = starter, free = starter };
}
