namespace Lumetra;

/// <summary>A shape to draw round: dotted while it is played, and filled in as well as it was rated.</summary>
public sealed class DrawInDefinition : PooledObject
{
    /// <summary>The dots of all but the first march along.</summary>
    public required LineRenderer[] lineRenderers;

    /// <summary>The outline in wrapping order. The player's line starts at the first, and the last returns to it.</summary>
    public required Vector2[] verts;
    public required float totalLength;

    public Image image { get; private set; } = null!;

    private static DrawIn Tuning => DrawIn.Inst;

    public void Init()
    {
        image = Owner.Get<Image>();
        image.Enabled = false;
        foreach (var line in lineRenderers)
        {
            // A whole number of dots leaves no seam where the outline closes.
            var dots = Math.Max(1, MathF.Round(line.Length / Tuning.dottedLineScale));
            (line.Enabled, line.Width, line.Color) = (true, Tuning.lineWidth, Tuning.dottedLineMaterial.Color);
            line.Gap = line.Length / dots;
        }
    }

    public void AnimateLines()
    {
        foreach (var line in lineRenderers.AsSpan(1))
            line.DashOffset += Tuning.dottedLineSpeed * line.Gap * Time.Delta;
    }

    public void SetRatingState(int rating, bool isMenu)
    {
        image.Enabled = DrawIn.IsSuccess(rating);
        image.Color = Tuning.ratingMaterials[rating].Color;
        foreach (var line in lineRenderers)
        {
            line.Enabled = (DrawIn.Rating)rating is not (DrawIn.Rating.Great or DrawIn.Rating.Perfect);
            (line.Color, line.Gap) = (Tuning.ratingColors[0] * Tuning.outlineMaterial.Color, 0);
            if (isMenu)
                line.Width = Tuning.menuOutlineWidth;
            else if ((DrawIn.Rating)rating is DrawIn.Rating.Poor or DrawIn.Rating.Good)
                line.Width = Tuning.badStateOutlineWidth;
        }
    }
}
