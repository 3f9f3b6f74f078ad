/*
 * Merges progress held in the old preferences into the profile's arrays and keyed values.
 * ConvertDataFromPlayerPrefs runs while a profile is being loaded, before the lookups are built,
 * so it works on the arrays alone. It first finds the three components whose definitions give the
 * seasons, challenges, drawings and pens, then rebuilds each array from them, with one helper for
 * each kind of record. Numbers merge by taking the larger and flags by OR, so a second run after a
 * failed one loses no progress.
 */
using System.Diagnostics.CodeAnalysis;

namespace Lumetra;

// Earlier versions kept the player's progress in the preferences. It is merged in once, and never over anything newer:
// a first attempt can fail, so the profile may have been played in by the time this runs.
public sealed partial class SaveProfile
{
    private bool ConvertDataFromPlayerPrefs()
    {
        // The single & evaluates all three searches, so each missing component gets its own log
        // entry. Nothing has been changed yet, and false leaves the migration to be tried again on
        // the next load.
        if (!(TryFind(out Game? game, "a Lumetra.Game") & TryFind(out DrawIn? drawIn, "a DrawIn")
            & TryFind(out DailyChallenges? challenges, "Daily Challenges")))
        {
            return false;
        }

        acceptedLocalNotifications |= OldFlag("UserAcceptedLocalNotifications");
        acceptedAnalytics |= OldFlag("AcceptedAnalyticSent");
        totalDeaths = Math.Max(totalDeaths, Preferences.GetInt("TotalDeaths"));
        totalCoins = Math.Max(totalCoins, Preferences.GetInt("TotalCoins"));
        hintsAvailable = Math.Max(hintsAvailable, Preferences.GetInt("HintsAvailable"));

        // The helpers search the existing array while the new one is being built, since the field
        // is assigned only when the whole list is ready. The result follows the order of the
        // definitions.
        seasonData = [.. game!.seasonDefinitions.Select(MigrateSeason)];
        challengeData = [.. challenges!.levelData.Select(MigrateChallenge)];
        drawInData = [.. drawIn!.drawingPaths.Select(MigrateDrawing)];
        penData = [.. game.pencils.Select(MigratePen)];

        // A pen other than the default was chosen in this profile and stays. Max turns any stored
        // number below DefaultPen into DefaultPen.
        if (currentPen == DefaultPen)
            currentPen = (LocIDs)Math.Max((int)DefaultPen, Preferences.GetInt("CurrentPencilId"));
        if (currentFreePen == LocIDs.None)
            currentFreePen = (LocIDs)Preferences.GetInt("CurrentFreePenCode");

        MigrateKeyedValues();
        return true;
    }

    private bool TryFind<T>([NotNullWhen(true)] out T? component, string description) where T : Component
    {
        component = Scene.Find<T>();
        if (component is null)
            Log.Error($"Unable to find {description} component within the environment to extract old Player Pref information", this);
        return component is not null;
    }

    /// <summary>
    /// A missing key counts as defaultValue, so a default of 1 makes an absent flag read as true.
    /// </summary>
    private static bool OldFlag(string key, int defaultValue = 0) => Preferences.GetInt(key, defaultValue) != 0;

    private SeasonData MigrateSeason(SeasonDefinition definition, int season)
    {
        // Records are matched by seasonID, but the old keys use positions: the first sketchbook of
        // the second season is read from SketchbookUnlocked_1_0.
        var record = Array.Find(seasonData, record => record.name == definition.seasonID) ?? new SeasonData { name = definition.seasonID };
        record.unlocked |= OldFlag($"SeasonUnlocked_{season}");
        Resize(record.sketchbooks, definition.sketchbookDefinitions.Count);

        foreach (var (index, sketchbook) in record.sketchbooks.Index())
        {
            sketchbook.unlocked |= OldFlag($"SketchbookUnlocked_{season}_{index}");
            // The first sketchbook of a season always counts as shown.
            sketchbook.unlockShown |= index == 0 || OldFlag($"SketchbookUnlockShown_{season}_{index}");
            Resize(sketchbook.levels, definition.sketchbookDefinitions[index].levelPaths.Count);
            foreach (var (level, result) in sketchbook.levels.Index())
                result.MergeOldRating(Preferences.GetInt($"StarRating_{season}_{index}_{level}"));
        }

        return record;
    }

    private ChallengeLevelData MigrateChallenge(LevelData level, int index)
    {
        var path = level.levelData.Path;
        var record = Array.Find(challengeData, record => record.path == path) ?? new ChallengeLevelData { path = path };
        // With a stored rating of 1 and an old one of 3, the rating and the paid star count both
        // become 3 and the prize draw counts as played.
        record.data.MergeOldRating(Preferences.GetInt($"DailyChallenge_StarRating_{index}"));
        return record;
    }

    private SideGameProgressData MigrateDrawing(DrawPath drawing, int index)
    {
        var record = Array.Find(drawInData, record => record.path == drawing.path) ?? new SideGameProgressData { path = drawing.path };
        record.rating = Math.Max(record.rating, Preferences.GetInt($"DrawIn_StarRating_{index}"));
        return record;
    }

    private PenData MigratePen(Pencil pen)
    {
        var record = Array.Find(penData, record => record.pen == pen.nameId) ?? NewPenData(pen.nameId, pen);
        // One old flag stands for both unlocked and purchased. The key contains the name of the
        // LocIDs member, so renaming a member would lose its old value.
        var owned = OldFlag($"Unlocked{pen.nameId}");
        record.unlocked |= owned;
        record.purchased |= owned;
        record.adsWatched = Math.Max(record.adsWatched, Preferences.GetInt($"AdsWatched{pen.nameId}"));
        return record;
    }

    /// <summary>
    /// Makes the list exactly count long: with a count of 5, three records gain two new ones, and
    /// seven lose their last two.
    /// </summary>
    private static void Resize<T>(List<T> records, int count) where T : new()
    {
        while (records.Count < count)
            records.Add(new T());
        records.RemoveRange(count, records.Count - count);
    }

    /// <summary>
    /// Each helper offers the old preference as the fallback for the keyed value, then writes the
    /// outcome back under the new key. An oldKey is given where the preference had a different
    /// name, and an oldDefault where absence means something other than zero.
    /// </summary>
    private void MigrateKeyedValues()
    {
        Text("LastColourImgShare");
        Text("LastPenRefresh");
        Text("NextPenRefresh");
        Text("CoinBoostStartDateTime");
        Flag("StoreUpdateSeen");
        Number("DrawInPrizeProgress", oldKey: "PrizeProgress");
        Number("DrawInPrizeLevel", oldKey: "PrizeLevel");
        Flag("PNL_Popups.TarnwickShown");
        Flag("PensUpdateSeen");
        Flag("MinigamesUpdateSeen");
        Flag("LevelSelectUpdateSeen");
        Number("JackpotStars");
        Number("CurrentFreeCoins");
        Flag("FirstInteraction");
        Number("EorProgress", oldDefault: 1);
        Flag("DrawInTutorialShown");
        Flag("DailyChallengesUpdateSeen");
        Flag("CurrentPenPopupShown");
        Flag("ColourItTutorialShown");
        Flag("AtLeastOnePenBought", oldKey: "AtLeastOneBought");
        Flag("RateMeShown");
        Flag("NotificationPermissionCheckRequired", oldDefault: 1);
        Number("HighestClaimedDay");
        Flag("FirstBoot");
        Number("PreviousOverallLevelIndex", oldDefault: -1);
        Number("PreviousChallengeLevelIndex", oldDefault: -1);
        Number("DrawInLevelIndex", oldKey: "CurrentLevelIndex");
        Number("ColourItLevelIndex", oldKey: "ColourItCurrentLevelIndex");

        void Text(string key) => WriteKeyedString(key, ReadKeyedString(key, Preferences.GetString(key, "")));

        void Number(string key, string? oldKey = null, int oldDefault = 0) =>
            WriteKeyedInt(key, ReadKeyedInt(key, Preferences.GetInt(oldKey ?? key, oldDefault)));

        void Flag(string key, string? oldKey = null, int oldDefault = 0) =>
            WriteKeyedBool(key, ReadKeyedBool(key, OldFlag(oldKey ?? key, oldDefault)));
    }
}
