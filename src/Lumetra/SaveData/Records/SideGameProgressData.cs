namespace Lumetra;

/// <summary>The saved rating of one draw-in drawing, found by its path.</summary>
public sealed class SideGameProgressData
{
    public string path = "";
    public int rating;

    public override string ToString() => $"{rating} ({path})";
}
