namespace Lumetra;

// PENDING
public sealed class PNL_DailyChallenges : Component
{
    public static List<Component> CurrentButtons { get; } = [];

    public static int CurrentMaxLevelIndex => DailyChallenges.Inst.levelData.Count - 1;
}
