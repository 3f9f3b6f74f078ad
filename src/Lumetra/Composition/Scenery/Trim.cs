namespace Lumetra.Composition;

/// <summary>The grass, kerb or snow along the edges of terrain that face upwards.</summary>
internal sealed class Trim(Contour contour, Sprite tile, float scale)
{
    private const float SteepestSlope = 55;
    private const float LongestOverhang = 0.5f;
    private const float Pixel = 1 / Sprite.PixelsPerUnit;

    /// <summary>Every trim.svg has the surface along its top, and is this deep at its two ends.</summary>
    private const float DepthAtSeam = 24 * Pixel;

    /// <summary>Paints over the soil, and somewhat beyond it: the painter must be clipped to the terrain.</summary>
    public void Paint(Painter painter)
    {
        foreach (var first in contour.Indices.Where(i => FacesUp(i) && !FacesUp(i - 1)))
        {
            var last = first + 1;
            while (FacesUp(last))
                last++;
            PaintRun(painter, first, last);
        }
    }

    private bool FacesUp(int edge) => Math.Abs(contour.Edge(edge).Heading()) <= SteepestSlope;

    private void PaintRun(Painter painter, int first, int last)
    {
        // Against a wall the trim stops at a seam between tiles, where a stroke of known length closes it.
        var (wallLeft, wallRight) = (contour.IsHollow(first), contour.IsHollow(last));
        var tiles = (contour[last].X - contour[first].X) / (tile.Bounds.Width * scale);
        var stretch = wallLeft && wallRight ? tiles / Math.Max(1, MathF.Round(tiles)) : 1;
        var seam = contour[wallRight ? last : first].X;

        for (var i = first; i < last; i++)
        {
            var left = contour[i].X - (i == first && !wallLeft ? Overhang(first - 1) : 0);
            var right = contour[i + 1].X + (i == last - 1 && !wallRight ? Overhang(last) : Pixel);
            PaintEdge(painter, i, left, right, seam, stretch);
        }

        if (wallLeft)
            Close(painter, contour[first]);
        if (wallRight)
            Close(painter, contour[last]);
    }

    /// <summary>How far the trim goes on past its end to reach a flank that leans outwards.</summary>
    private float Overhang(int flank) => Math.Clamp(contour.Edge(flank).X, Pixel, LongestOverhang);

    private void PaintEdge(Painter painter, int edge, float left, float right, float seam, float stretch)
    {
        // Sheared rather than turned, so that the pattern carries on unbroken over every bend.
        var slope = contour.Edge(edge).Y / contour.Edge(edge).X;
        var width = scale * stretch;
        var toTerrain = new Matrix3x2(width, width * slope, 0, scale, seam, contour[edge].Y + (seam - contour[edge].X) * slope);
        var band = Rect.Between(new((left - seam) / width, Pixel - tile.Bounds.Height), new((right - seam) / width, 0));
        using (painter.Transformed(toTerrain))
            painter.Fill(Shape.Box(band), tile);
    }

    /// <summary>Starts a little above the corner, to meet the outline where that is rounded.</summary>
    private void Close(Painter painter, Vector2 corner) =>
        Outline.Draw(painter, Shape.Line(corner + new Vector2(0, Outline.Width), corner - new Vector2(0, DepthAtSeam * scale)));
}
