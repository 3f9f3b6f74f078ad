namespace Lumetra;

/// <summary>The saved result of one daily challenge, found by the path of its level.</summary>
public sealed class ChallengeLevelData
{
    public string path = "";
    public SaveLevelData data = new();

    public override string ToString() => $"{data} ({path})";
}
