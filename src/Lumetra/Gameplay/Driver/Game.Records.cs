/*
 * Reads and writes the player's progress in the save profile, whose season records are keyed by
 * string id while callers pass indices. SeasonId translates between the two, and its null for a
 * bad index makes getters fall back to -1, false or null and setters return early. For the level
 * in play, a daily challenge is routed to DailyChallenges and anything else to the season records.
 * Ratings and manual unlocks change the record first and then go through SaveProgress.
 */
using Corvane.GeneralAnalytics;

namespace Lumetra;

// The saved ratings and unlock flags, by index. A bad season index is logged and changes nothing.
public sealed partial class Game
{
    /// <summary>The best rating of the current level or daily challenge.</summary>
    public int CurrentStars => GetStarRating();

    public int GetStarRating() => IsInDailyChallenge
        ? DailyChallenges.Inst.GetStarRating(CurrentLevelIndex)
        : GetStarRating(CurrentSeasonIndex, CurrentSketchbookIndex, CurrentLevelIndex);

    /// <summary>
    /// A bad season index gives -1, which is lower than a rating of zero stars.
    /// </summary>
    public int GetStarRating(int season, int sketchbook, int level) =>
        SeasonId(season, "get the star rating") is { } id ? Data.GetLevelData(id, sketchbook, level).rating : -1;

    public void SetStarRating(int stars)
    {
        if (IsInDailyChallenge)
            DailyChallenges.Inst.SetStarRating(CurrentLevelIndex, stars);
        else
            SetStarRating(CurrentSeasonIndex, CurrentSketchbookIndex, CurrentLevelIndex, stars);
    }

    /// <summary>Stores a rating, if it is better than the saved one.</summary>
    public void SetStarRating(int season, int sketchbook, int level, int stars)
    {
        // The season is checked first, so a bad index is logged once and no rating is looked up. A
        // tie also stops here: with 2 saved, 1 or 2 changes nothing, while 3 is stored and saved.
        if (SeasonId(season, "set the star rating") is not { } id || stars <= GetStarRating(season, sketchbook, level))
            return;

        Data.GetLevelData(id, sketchbook, level).rating = stars;
        SaveProgress();
    }

    /// <summary>The save record of the current level or daily challenge.</summary>
    public SaveLevelData? GetLevelData()
    {
        // This comes before the season lookup, so a daily challenge gets its record whatever the
        // season index is.
        if (IsInDailyChallenge)
            return DailyChallenges.Inst.GetLevelSaveData(CurrentLevelIndex);
        return SeasonId(CurrentSeasonIndex, "get the level data") is { } id
            ? Data.GetLevelData(id, CurrentSketchbookIndex, CurrentLevelIndex)
            : null;
    }

    /// <summary>
    /// False can mean either a locked season or a bad index; only the log tells them apart.
    /// </summary>
    public bool GetSeasonManuallyUnlocked(int season) =>
        SeasonId(season, "get the season manually unlocked flag") is { } id && Data.GetSeasonData(id).unlocked;

    public void ManuallyUnlockSeason(int season)
    {
        if (SeasonId(season, "set the season manually unlocked flag") is not { } id)
            return;

        Data.GetSeasonData(id).unlocked = true;
        SaveProgress();
        // Refreshed only after SaveProgress has updated the unlocks, and only while the panel is
        // showing.
        if (PNL_LevelSelect.Inst is { Owner.IsActive: true })
            PNL_LevelSelect.Inst.UpdateLevels();
    }

    public void ManuallyUnlockCurrentSeason() => ManuallyUnlockSeason(CurrentSeasonIndex);

    public bool GetSketchbookManuallyUnlocked(int season, int sketchbook) =>
        SeasonId(season, "get the season sketchbook manually unlocked flag") is { } id && Data.GetSketchbookData(id, sketchbook).unlocked;

    public void ManuallyUnlockSketchbook(int season, int sketchbook)
    {
        if (SeasonId(season, "set the season sketchbook manually unlocked flag") is not { } id)
            return;

        Data.GetSketchbookData(id, sketchbook).unlocked = true;
        SaveProgress();
    }

    public void ManuallyUnlockCurrentSketchbook() => ManuallyUnlockSketchbook(CurrentSeasonIndex, CurrentSketchbookIndex);

    public bool GetSketchbookUnlockShown(int season, int sketchbook) =>
        SeasonId(season, "get the season sketchbook unlock shown flag") is { } id && Data.GetSketchbookData(id, sketchbook).unlockShown;

    public void SetSketchbookUnlockShown(int season, int sketchbook)
    {
        if (SeasonId(season, "set the season sketchbook unlock shown flag") is not { } id)
            return;

        Data.GetSketchbookData(id, sketchbook).unlockShown = true;
        Analytics.Instance.Custom(
            "SketchbookUnlockShown", new Dictionary<string, object> { ["SketchbookIndex"] = sketchbook, ["SeasonIndex"] = season });
    }

    /// <summary>Writes the profile and brings the star totals and unlocks up to date with it.</summary>
    public void SaveProgress()
    {
        Data.SaveProfile();
        UpdateStarSystem();
    }

    /// <summary>
    /// The purpose completes "Unable to ..." in the log, so it must start with a verb. Only the
    /// season index is checked; sketchbook and level indices go to the profile as given.
    /// </summary>
    private string? SeasonId(int season, string purpose)
    {
        if (IsSeason(season))
            return seasonDefinitions[season].seasonID;

        Log.Error($"Unable to {purpose} for a season with the index {season}. Index is out of range");
        return null;
    }
}
