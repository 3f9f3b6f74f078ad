namespace Lumetra;

/// <summary>The saved progress of one season.</summary>
public sealed class SeasonData
{
    public string name = "";

    /// <summary>Opened by hand, outside the rules of progression.</summary>
    public bool unlocked;

    public List<SketchbookData> sketchbooks = [];

    public override string ToString() => $"{name} ({unlocked})";
}
