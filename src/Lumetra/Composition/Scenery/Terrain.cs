namespace Lumetra.Composition;

/// <summary>Paints ground of any outline: soil, a trim along its top, and ink whose outer edge is the polygon's.</summary>
public static class Terrain
{
    private const float CornerRounding = 0.08f;
    private const float RimWidth = 0.11f;
    private const float ThicknessForFullTrim = 0.4f;
    private const float SmallestTrim = 0.55f;

    /// <summary>Ground that comes this close to the border of the play area is meant to carry on beyond it.</summary>
    private const float BorderTolerance = 0.04f;

    private const float PaintedBeyondBorder = 0.25f;

    /// <summary>Fixed ground, given in world units and shown at the origin. It has no outline where it leaves the play area.</summary>
    public static Sprite Ground(Theme theme, IReadOnlyList<Vector2> polygon)
    {
        var playArea = Rect.Around(Vector2.Zero, Camera.PlayArea);
        var contour = new Contour(polygon).SpilledOver(playArea.Grown(-BorderTolerance), 2 * PaintedBeyondBorder);
        var (whole, seen) = (contour.Bounds, playArea.Grown(PaintedBeyondBorder));
        var cropped = Rect.Between(Vector2.Max(whole.Min, seen.Min), Vector2.Min(whole.Max, seen.Max));
        return Painted(theme, contour, whole.Overlaps(seen) ? cropped : whole);
    }

    /// <summary>A piece of ground that may move, given around its own origin and outlined all the way round.</summary>
    public static Sprite Island(Theme theme, IReadOnlyList<Vector2> polygon)
    {
        var contour = new Contour(polygon);
        return Painted(theme, contour, contour.Bounds);
    }

    private static Sprite Painted(Theme theme, Contour contour, Rect bounds) => Sprite.Painted(bounds.Grown(Outline.Width), painter =>
    {
        var inked = contour.Inset(Outline.Width / 2);
        var shape = Shape.Polygon(inked.Corners, CornerRounding);
        painter.Fill(shape, theme.Art("soil"));
        using (painter.ClippedTo(shape))
        {
            painter.Stroke(shape, Palette.Ink with { A = 0.1f }, 2 * RimWidth);
            new Trim(inked, theme.Art("trim"), Math.Clamp(contour.Thickness / ThicknessForFullTrim, SmallestTrim, 1)).Paint(painter);
        }

        Outline.Draw(painter, shape);
    });
}
