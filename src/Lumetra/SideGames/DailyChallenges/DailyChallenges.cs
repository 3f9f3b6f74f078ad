namespace Lumetra;

/// <summary>The challenge levels and their calendar: at each midnight, UTC, one challenge opens and the oldest expires.</summary>
public sealed class DailyChallenges : Component
{
    /// <summary>When challenge 0 expires; challenge k expires k days later.</summary>
    public DateTime FirstExpiry = new(2019, 9, 4);

    /// <summary>The challenges play these levels in turn, round and round.</summary>
    public required List<LevelData> levelData;

    /// <summary>How many challenges are open at once.</summary>
    public int daysToShow = 5;

    public static DailyChallenges Inst { get; private set; } = null!;

    /// <summary>The overall indices of the open challenges, the one that expires first leading.</summary>
    public IEnumerable<int> OpenChallenges =>
        Enumerable.Range(0, daysToShow).Select(GetOverallLevelIndex)
            .TakeWhile(challenge => GetExpiryTime(challenge).TotalDays < daysToShow);

    public int GetOverallLevelIndex(int i) => i + Math.Max(0, (int)Math.Ceiling((TimeUtils.Now - FirstExpiry).TotalDays));

    /// <summary>The time that a challenge has left; negative once it has expired.</summary>
    public TimeSpan GetExpiryTime(int levelIndex) => FirstExpiry.AddDays(levelIndex) - TimeUtils.Now;

    /// <summary>The level of the open challenge that follows the one on a level; none after the newest, or after one that has
    /// expired.</summary>
    public int? NextOpenLevel(int levelIndex) =>
        OpenChallenges.Select(challenge => (int?)(challenge % levelData.Count)).SkipWhile(level => level != levelIndex)
            .ElementAtOrDefault(1);

    public SaveLevelData? GetLevelSaveData(int levelIndex) => RecordOf(levelIndex, "get level save data");

    public int GetStarRating(int levelIndex) => RecordOf(levelIndex, "get stars rating")?.rating ?? -1;

    public void SetStarRating(int levelIndex, int stars)
    {
        if (RecordOf(levelIndex, "set stars rating") is not { } record || stars <= record.rating)
            return;
        record.rating = stars;
        Game.Data.SaveProfile();
    }

    protected override void OnCreate() => Inst = this;

    private SaveLevelData? RecordOf(int levelIndex, string purpose)
    {
        if (levelData.ElementAtOrDefault(levelIndex) is { } level)
            return Game.Data.GetChallengeData(level.levelData.Path);

        Log.Error($"Unable to {purpose} for Daily Challenge level index {levelIndex}. Index out of bounds");
        return null;
    }
}
