namespace Lumetra;

// The oldest versions knew one season only, and kept its progress in the preferences.
public sealed partial class Game
{
    /// <summary>Moves the first season's oldest preference keys into the profile. They are deleted only once that is saved.</summary>
    public void CheckForSerialisationUpdates()
    {
        var season = seasonDefinitions[0];
        var converted = new List<string>();
        var grown = false;

        foreach (var (index, sketchbook) in season.sketchbookDefinitions.Index())
        {
            var record = Data.GetSketchbookData(season.seasonID, index);
            record.unlocked |= Take($"SketchbookUnlocked_{index}") is not (null or 0);
            record.unlockShown |= Take($"SketchbookUnlockShown_{index}") is not (null or 0);
            grown |= record.levels.Count < sketchbook.levelPaths.Count;

            for (var level = 0; level < sketchbook.levelPaths.Count; level++)
            {
                var result = Data.GetLevelData(season.seasonID, index, level);
                if (Take($"StarRating_{index}_{level}") is { } stars)
                    result.MergeOldRating(stars);
            }
        }

        if ((grown || converted.Count > 0) && Data.SaveProfile())
            converted.ForEach(Preferences.Delete);

        int? Take(string key)
        {
            if (!Preferences.Has(key))
                return null;
            converted.Add(key);
            return Preferences.GetInt(key);
        }
    }
}
