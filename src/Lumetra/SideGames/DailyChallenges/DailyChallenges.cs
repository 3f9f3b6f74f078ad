namespace Lumetra;

// PENDING
public sealed class DailyChallenges : Component
{
    public List<LevelData> levelData = [];

    public static DailyChallenges Inst { get; private set; } = null!;

    public SaveLevelData GetLevelSaveData(int levelIndex) => Game.Data.GetChallengeData(levelData[levelIndex].levelData.Path);

    public int GetStarRating(int levelIndex) => GetLevelSaveData(levelIndex).rating;

    public void SetStarRating(int levelIndex, int stars) => GetLevelSaveData(levelIndex).rating = stars;

    protected override void OnCreate() => Inst = this;
}
