/*
 * Picks the localisation key for a place name, judging a sketchbook by the environment of its
 * first level alone.
 */
namespace Lumetra.Composition;

/// <summary>What the player knows each environment as.</summary>
public static class Places
{
    /// <summary>
    /// An empty list of levels fails the pattern and falls back to the general Home_Levels key.
    /// </summary>
    public static LocIDs NameOf(SketchbookDefinition sketchbook) =>
        sketchbook.levelPaths is [var first, ..] ? NameOf(first.environment) : LocIDs.Home_Levels;

    /// <summary>
    /// An environment without an arm throws, so a new one needs its key added here.
    /// </summary>
    private static LocIDs NameOf(Environment environment) => environment switch
    {
        Environment.City => LocIDs.Place_City,
        Environment.Outdoor => LocIDs.Place_Outdoor,
        Environment.Construction => LocIDs.Place_Construction,
        Environment.Medieval => LocIDs.Place_Medieval,
        Environment.Space => LocIDs.Place_Space,
        Environment.Winter => LocIDs.Place_Winter,
        Environment.FourthJuly => LocIDs.IndependenceDay,
        Environment.LNY2021 => LocIDs.LunarNewYear,
        Environment.Halloween2021 => LocIDs.Halloween,
        _ => throw new ArgumentOutOfRangeException(nameof(environment)),
    };
}
