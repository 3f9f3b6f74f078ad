namespace Lumetra;

/// <summary>A sketchbook: a run of levels, and the look of its card.</summary>
public sealed class SketchbookDefinition
{
    /// <summary>The stars, earned in the season's earlier sketchbooks, that open this one.</summary>
    public int starsRequired;

    public List<LevelData> levelPaths = [];
    public Sprite? sprite;
    public Color bgColor = Color.White;
    public Color shadowColor = Color.White;
    public Color frameColor = Color.White;

    /// <summary>Set by <see cref="Game.UpdateStarSystem"/>, as is <see cref="StarsEarned"/>.</summary>
    public bool Unlocked { get; set; }

    public int StarsEarned { get; set; }
}
