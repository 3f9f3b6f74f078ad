using Corvane;

namespace Lumetra.Composition;

/// <summary>The seasons and their sketchbooks, in play order.</summary>
/// <remarks>Saves find a season by its id, and a sketchbook or a level by its place: add new ones at the end.</remarks>
public static class SeasonCatalog
{
    // Twelve levels at two stars each give 24 to a sketchbook, which opens the next with a little to spare.
    private const int StarsToMoveOn = 20;

    public static SeasonDefinition[] Seasons() =>
    [
        Season(
            1,
            Sketchbook(Environment.City, Palette.Coral),
            Sketchbook(Environment.Outdoor, Palette.Mint),
            Sketchbook(Environment.Construction, Palette.Sun)),
        Season(2, Sketchbook(Environment.Medieval, Palette.Plum), Sketchbook(Environment.Space, Palette.Blue)),
        Season(3, Sketchbook(Environment.FourthJuly, Palette.Blue), Sketchbook(Environment.Halloween2021, Palette.Sun)),
        Season(4, Sketchbook(Environment.LNY2021, Palette.Coral)),
        Season(5, Sketchbook(Environment.Winter, Palette.PaleBlue)).LimitedTo(new DateTime(2026, 12, 1), new DateTime(2027, 3, 1)),
    ];

    /// <summary>Stands in for a season while a daily challenge is played.</summary>
    public static SeasonDefinition Challenges() => new()
    {
        seasonID = "Challenges",
        seasonName = new SubstitutionEntry(""),
        backgroundColorAssignments = Skies(),
    };

    private static SeasonDefinition Season(int number, params SketchbookDefinition[] sketchbooks)
    {
        foreach (var (index, sketchbook) in sketchbooks.Index())
            sketchbook.starsRequired = index * StarsToMoveOn;

        return new SeasonDefinition
        {
            seasonID = $"Season{number}",
            seasonName = new SubstitutionEntry($"{number}"),
            menuAnim = Template.Of(() => new SceneObject($"Season {number}")
            {
                new Widget { SizeDelta = new Vector2(360, 270) },
                new Image { Sprite = Sprite.Load($"seasons/season-{number}"), CatchesPointer = false },
                new PooledObject(),
            }),
            menuTitleColor = Palette.Ink,
            sketchbookDefinitions = [.. sketchbooks],
            backgroundColorAssignments = Skies(),
        };
    }

    private static SeasonDefinition LimitedTo(this SeasonDefinition season, DateTime start, DateTime end)
    {
        (season.hasLimitedVisibleTime, season.visibleStartDateTime, season.visibleEndDateTime) = (true, start, end);

        // The home screen invites every player in, and the season may be gone before a new one has finished the others.
        season.unlockedFromStart = true;
        return season;
    }

    private static SketchbookDefinition Sketchbook(Environment environment, Color color) => new()
    {
        levelPaths = LevelCatalog.Sketchbook(Theme.Of(environment).Name),
        sprite = Theme.Of(environment).Cover,
        bgColor = color,
        shadowColor = Palette.Ink,
        frameColor = Palette.Paper,
    };

    private static Color[] Skies() => [.. Theme.All.Select(theme => theme.Sky)];
}
