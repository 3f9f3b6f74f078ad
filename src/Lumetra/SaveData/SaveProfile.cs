/*
 * Holds a player's progress as arrays for the save file and as dictionaries for play. After
 * loading, ProcessPostDeserialisation migrates old preferences if needed, brings numbers into
 * range and builds the dictionaries from the arrays. The getters then work on the dictionaries and
 * create whatever record is missing, so callers get a live object to change in place. Before
 * saving, ProcessPreSerialisation rebuilds the arrays from the dictionaries, and a change made
 * only to an array in between is lost.
 */
using Corvane.SaveData;

namespace Lumetra;

/// <summary>Everything that the game remembers of a player. Reach it through <see cref="Game.Data"/>.</summary>
/// <remarks>The public fields are the save file's members, so their names never change.</remarks>
public sealed partial class SaveProfile : DataProfile
{
    /// <summary>
    /// Also serves the migration as the sign that no other pen has been chosen, and as the lowest
    /// pen number it accepts.
    /// </summary>
    public const LocIDs DefaultPen = LocIDs.Grey_Pencil;

    private const string UnlockedInitialSketchbooksKey = "UnlockedInitialSketchbooks";

    /// <summary>
    /// Stays false until a migration succeeds, so that each load tries again.
    /// </summary>
    public bool hasExtractedPlayerPrefs;
    public bool acceptedLocalNotifications;
    public bool acceptedAnalytics;
    public int totalDeaths;
    public int totalCoins;
    public int hintsAvailable;
    public int luckyTickets;
    public float luckyPenProgress;
    public float earnedRewardProgress;
    public SeasonData[] seasonData = [];
    public ChallengeLevelData[] challengeData = [];
    public SideGameProgressData[] drawInData = [];
    public LocIDs currentPen = DefaultPen;
    public LocIDs currentFreePen = LocIDs.None;
    public PenData[] penData = [];

    // Between loading and saving, the lookups hold the records and the arrays above are out of date.
    private Dictionary<string, SeasonData> seasonLookup = [];
    private Dictionary<string, ChallengeLevelData> challengeLookup = [];
    private Dictionary<string, SideGameProgressData> drawInLookup = [];

    /// <summary>
    /// Loading replaces the whole dictionary, so a reference kept from before a load goes stale.
    /// </summary>
    public Dictionary<LocIDs, PenData> PenLookup { get; private set; } = [];

    public SeasonData GetSeasonData(string name) => GetOrAdd(seasonLookup, name, static name => new SeasonData { name = name });

    /// <summary>
    /// Fills the list up to the index asked for. Asking for 2 in an empty season adds three
    /// sketchbooks, of which only the first has its unlock animation marked as shown. A negative
    /// index throws.
    /// </summary>
    public SketchbookData GetSketchbookData(string season, int sketchbook)
    {
        var sketchbooks = GetSeasonData(season).sketchbooks;
        while (sketchbooks.Count <= sketchbook)
            sketchbooks.Add(new SketchbookData { unlockShown = sketchbooks.Count == 0 });
        return sketchbooks[sketchbook];
    }

    public SaveLevelData GetLevelData(string season, int sketchbook, int level)
    {
        var levels = GetSketchbookData(season, sketchbook).levels;
        while (levels.Count <= level)
            levels.Add(new SaveLevelData());
        return levels[level];
    }

    public SaveLevelData GetChallengeData(string challengePath) =>
        GetOrAdd(challengeLookup, challengePath, static path => new ChallengeLevelData { path = path }).data;

    public SideGameProgressData GetDrawInData(string drawInPath) =>
        GetOrAdd(drawInLookup, drawInPath, static path => new SideGameProgressData { path = path });

    /// <summary>
    /// A pen without a template, or asked for before PencilLookup exists, starts locked and not
    /// purchased, and that record is then kept.
    /// </summary>
    public PenData GetPenData(LocIDs pen) =>
        GetOrAdd(PenLookup, pen, static pen => NewPenData(pen, Game.PencilLookup?.GetValueOrDefault(pen)));

    public override void ProcessPreSerialisation()
    {
        base.ProcessPreSerialisation();
        penData = ToArray(PenLookup, (record, pen) => record.pen = pen);
        seasonData = ToArray(seasonLookup, (record, name) => record.name = name);
        drawInData = ToArray(drawInLookup, (record, path) => record.path = path);
        challengeData = ToArray(challengeLookup, (record, path) => record.path = path);
    }

    public override void ProcessPostDeserialisation()
    {
        // The order matters: migration replaces the arrays and brings in unchecked numbers, so it
        // comes before the bounds, and the lookups must be built from the final arrays.
        base.ProcessPostDeserialisation();
        if (!hasExtractedPlayerPrefs)
            hasExtractedPlayerPrefs = ConvertDataFromPlayerPrefs();

        // Runs once for each profile, as the key is saved with it. It covers stored seasons whose
        // first sketchbook was never marked.
        if (!ReadKeyedBool(UnlockedInitialSketchbooksKey))
        {
            foreach (var season in seasonData.Where(season => season.sketchbooks.Count > 0))
                season.sketchbooks[0].unlockShown = true;
            WriteKeyedBool(UnlockedInitialSketchbooksKey, true);
        }

        KeepWithinBounds();
        PenLookup = ToLookup(penData, record => record.pen);
        seasonLookup = ToLookup(seasonData, record => record.name);
        drawInLookup = ToLookup(drawInData, record => record.path);
        challengeLookup = ToLookup(challengeData, record => record.path);
    }

    /// <summary>
    /// Clamp would let NaN through, hence the finite test: NaN and infinity give 0, 1.4 gives 1 and
    /// -0.2 gives 0.
    /// </summary>
    private static float Share(float value) => float.IsFinite(value) ? Math.Clamp(value, 0, 1) : 0;

    // A file edited by hand, or old preferences, may hold any number: each is brought into its range as the profile is read.
    private void KeepWithinBounds()
    {
        (totalCoins, hintsAvailable, luckyTickets, totalDeaths) =
            (Math.Max(0, totalCoins), Math.Max(0, hintsAvailable), Math.Max(0, luckyTickets), Math.Max(0, totalDeaths));
        (luckyPenProgress, earnedRewardProgress) = (Share(luckyPenProgress), Share(earnedRewardProgress));
        foreach (var level in seasonData.SelectMany(season => season.sketchbooks).SelectMany(sketchbook => sketchbook.levels))
            level.KeepWithinBounds();
        foreach (var challenge in challengeData)
            challenge.data.KeepWithinBounds();
        foreach (var drawing in drawInData)
            drawing.rating = Math.Clamp(drawing.rating, 0, (int)DrawIn.Rating.Perfect);
    }

    /// <summary>
    /// A pen that starts unlocked counts as purchased only if it is free too. A null template fails
    /// both patterns.
    /// </summary>
    private static PenData NewPenData(LocIDs pen, Pencil? template) => new()
    {
        pen = pen,
        unlocked = template is { initiallyUnlocked: true },
        purchased = template is { initiallyUnlocked: true, free: true },
    };

    /// <summary>
    /// The new record is stored as well as returned, so merely asking for a key adds it to the next
    /// save.
    /// </summary>
    private static TRecord GetOrAdd<TKey, TRecord>(Dictionary<TKey, TRecord> lookup, TKey key, Func<TKey, TRecord> create)
        where TKey : notnull => lookup.TryGetValue(key, out var record) ? record : lookup[key] = create(key);

    // Of two records with one key, the later wins.
    private static Dictionary<TKey, TRecord> ToLookup<TKey, TRecord>(TRecord[] records, Func<TRecord, TKey> keyOf) where TKey : notnull
    {
        var lookup = new Dictionary<TKey, TRecord>(records.Length);
        foreach (var record in records)
            lookup[keyOf(record)] = record;
        return lookup;
    }

    /// <summary>
    /// Writes each key back into its record first, so the dictionary key prevails if a caller
    /// changed the record's own field. Otherwise the record would load under another key.
    /// </summary>
    private static TRecord[] ToArray<TKey, TRecord>(Dictionary<TKey, TRecord> lookup, Action<TRecord, TKey> setKey) where TKey : notnull
    {
        foreach (var (key, record) in lookup)
            setKey(record, key);
        return [.. lookup.Values];
    }
}
