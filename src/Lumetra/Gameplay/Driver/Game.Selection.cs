namespace Lumetra;

// The player's place in the game: season, sketchbook and level, or a daily challenge.
public sealed partial class Game
{
    /// <summary>The current season. Setting it clamps the value, and leaves the sketchbook and level indices as they are.</summary>
    public static int CurrentSeasonIndex
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Inst.seasonDefinitions.Length - 1);
            CurrentSeasonStartLevel = Inst.seasonDefinitions.Take(field).Sum(season => season.LevelCount);
        }
    }

    /// <summary>How many levels the seasons before the current one have.</summary>
    public static int CurrentSeasonStartLevel { get; private set; }

    public static bool IsInDailyChallenge { get; set; }

    /// <summary>Keeps <see cref="CurrentLevelIndex"/> while a daily challenge borrows it.</summary>
    public static int PrevNormalLevel { get; set; }

    public int CurrentSketchbookIndex
    {
        get;
        set
        {
            field = value;
            CurrentSketchbookStartLevel = GetSketchbookStartIndex(CurrentSeasonIndex, value);
        }
    }

    /// <summary>How many levels the current season has before the current sketchbook.</summary>
    public int CurrentSketchbookStartLevel { get; private set; }

    /// <summary>The level within the current sketchbook, or within the daily challenges.</summary>
    public int CurrentLevelIndex { get; set; }

    public SeasonDefinition CurrentSeason => seasonDefinitions[CurrentSeasonIndex];

    public List<SketchbookDefinition> CurrentSketchbookDefinitions => CurrentSeason.sketchbookDefinitions;

    public SketchbookDefinition CurrentSketchbook => CurrentSketchbookDefinitions[CurrentSketchbookIndex];

    /// <summary>The level's number across all seasons, from 0. The number that the player sees counts within the season.</summary>
    public int OverallLevelIndex =>
        IsInDailyChallenge ? CurrentLevelIndex : CurrentSeasonStartLevel + CurrentSketchbookStartLevel + CurrentLevelIndex;

    public LevelData? CurrentLevelData =>
        (IsInDailyChallenge ? DailyChallenges.Inst.levelData : CurrentSketchbook.levelPaths).ElementAtOrDefault(CurrentLevelIndex);

    /// <summary>How many levels a season has before one of its sketchbooks.</summary>
    public int GetSketchbookStartIndex(int season, int sketchbook)
    {
        var levels = 0;
        for (var earlier = 0; earlier < sketchbook; earlier++)
            levels += seasonDefinitions[season].sketchbookDefinitions[earlier].levelPaths.Count;
        return levels;
    }

    /// <summary>Selects the current season's first level with the fewest stars.</summary>
    public void FindSeasonEntryPoint() => (CurrentSketchbookIndex, CurrentLevelIndex) = lowestScoredLevelPerSeason[CurrentSeasonIndex];

    public void SetNewFtueSketchbook()
    {
        if (newFtueSketchbook is not null)
            seasonDefinitions[0].sketchbookDefinitions[0] = newFtueSketchbook;
    }

    /// <summary>Steps to the level that follows. Past the last visible season the answer is false and all three become 0.</summary>
    public bool IncrementLevelTrackers(ref int level, ref int sketchbook, ref int season)
    {
        if (!IsSeason(season))
        {
            Log.Error($"Unable to increment level trackers, recieved season index {season} is out of bounds");
            return false;
        }

        var sketchbooks = seasonDefinitions[season].sketchbookDefinitions;
        if (sketchbook < 0 || sketchbook >= sketchbooks.Count)
        {
            Log.Error($"Unable to increment level trackers, recieved sketchbook index {sketchbook} is out of bounds");
            return false;
        }

        if (++level < sketchbooks[sketchbook].levelPaths.Count)
            return true;

        level = 0;
        if (++sketchbook < sketchbooks.Count)
            return true;

        sketchbook = 0;
        var next = Array.FindIndex(seasonDefinitions, season + 1, definition => definition.IsVisible);
        season = Math.Max(next, 0);
        return next >= 0;
    }

    private bool IsSeason(int index) => index >= 0 && index < seasonDefinitions.Length;
}
