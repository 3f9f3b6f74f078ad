namespace Lumetra;

// What the saved ratings add up to: the star totals, and which seasons, sketchbooks and levels are open.
public sealed partial class Game
{
    public const int MaxStars = 3;

    private const int SeasonsOpenFromStart = 3;

    private int? lowestUnfinishedSeason;
    private int unstarredLevels;
    private (int Sketchbook, int Level)[] lowestScoredLevelPerSeason = [];

    public static int TotalStars { get; private set; }

    public static int[] TotalStarsPerSeason { get; private set; } = [];

    public static int[] TotalPossibleStars { get; private set; } = [];

    public static int CurrentTotalStars => TotalStarsPerSeason[CurrentSeasonIndex];

    public static int CurrentTotalPossibleStars => TotalPossibleStars[CurrentSeasonIndex];

    /// <summary>The levels still without a star that stand before the first locked season; 0 when none is locked.</summary>
    public static int LevelsToOpenSeason { get; private set; }

    /// <summary>Every level of every open sketchbook of every visible season has all its stars.</summary>
    public static bool AllStarsCollected { get; private set; }

    /// <summary>Works out every unlock flag and star total afresh from the save profile.</summary>
    public void UpdateStarSystem()
    {
        TotalStarsPerSeason = new int[seasonDefinitions.Length];
        TotalPossibleStars = [.. seasonDefinitions.Select(season => MaxStars * season.LevelCount)];
        lowestScoredLevelPerSeason = new (int, int)[seasonDefinitions.Length];
        lowestUnfinishedSeason = null;

        var earlierSeasonsRated = true;
        (unstarredLevels, LevelsToOpenSeason) = (0, 0);
        foreach (var (index, season) in seasonDefinitions.Index())
        {
            season.Unlocked =
                earlierSeasonsRated || index < SeasonsOpenFromStart || season.unlockedFromStart || GetSeasonManuallyUnlocked(index);
            if (!season.Unlocked && LevelsToOpenSeason == 0)
                LevelsToOpenSeason = unstarredLevels;
            earlierSeasonsRated &= UpdateSketchbooks(index);
            if (season.IsVisible && FindWeakestLevel(index) is { } weakest)
            {
                lowestScoredLevelPerSeason[index] = weakest;
                lowestUnfinishedSeason ??= index;
            }
        }

        TotalStars = TotalStarsPerSeason.Sum();
        AllStarsCollected = lowestUnfinishedSeason is null;
        PublishStarTotal();
        TextFieldNoLoc.UpdateUiElement(TextField.DataField.LevelsToOpenSeason, $"{LevelsToOpenSeason}");
    }

    public static void PublishStarTotal()
    {
        TextFieldNoLoc.UpdateUiElement(TextField.DataField.TotalStars, $"{CurrentTotalStars}/{CurrentTotalPossibleStars}");
        TextSubstitutionField.UpdateUiElement(TextSubstitutionField.DataField.StarSeason, $"{CurrentSeasonIndex + 1}");
    }

    /// <summary>Answers whether the season lets later ones open: every level has a star, or the player cannot see the season.</summary>
    private bool UpdateSketchbooks(int seasonIndex)
    {
        var season = seasonDefinitions[seasonIndex];
        var seasonRated = true;
        foreach (var (index, sketchbook) in season.sketchbookDefinitions.Index())
        {
            sketchbook.Unlocked = index == 0
                || TotalStarsPerSeason[seasonIndex] >= sketchbook.starsRequired
                || GetSketchbookManuallyUnlocked(seasonIndex, index);
            sketchbook.StarsEarned = 0;

            var ratedSoFar = true;
            foreach (var (level, entry) in sketchbook.levelPaths.Index())
            {
                var stars = GetStarRating(seasonIndex, index, level);
                entry.Unlocked = level < numPreviewLevels || (season.Unlocked && ratedSoFar);
                ratedSoFar &= stars != 0 || !season.IsVisible;
                unstarredLevels += stars == 0 && season.IsVisible ? 1 : 0;
                sketchbook.StarsEarned += stars;
            }

            TotalStarsPerSeason[seasonIndex] += sketchbook.StarsEarned;
            seasonRated &= ratedSoFar;
        }

        return seasonRated;
    }

    /// <summary>The first level with the fewest stars in the season's open sketchbooks; null when none lacks a star.</summary>
    private (int Sketchbook, int Level)? FindWeakestLevel(int season)
    {
        (int, int)? weakest = null;
        var fewest = MaxStars;
        foreach (var (index, sketchbook) in seasonDefinitions[season].sketchbookDefinitions.Index())
        {
            for (var level = 0; sketchbook.Unlocked && level < sketchbook.levelPaths.Count; level++)
            {
                var stars = GetStarRating(season, index, level);
                if (stars < fewest)
                    (fewest, weakest) = (stars, (index, level));
            }
        }

        return weakest;
    }
}
