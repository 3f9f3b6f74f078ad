namespace Lumetra;

/// <summary>One picture to colour in.</summary>
public sealed class ColouringInDefinition : Component
{
    /// <summary>Black lines on white paper.</summary>
    public required Sprite drawingSprite;

    /// <summary>Shows the paint.</summary>
    public required Image drawingRegion;

    /// <summary>Shows the soft edges of the lines over the paint, and takes the taps.</summary>
    public required Image gradientOverlay;

    /// <summary>Where the logo goes if it covers no line there; else it goes to whichever corner it covers the fewest lines in.</summary>
    public int logoPosX = 10;

    public int logoPosY = 436;
    public RegionGroup[] regionGroups = [];

    /// <summary>The working textures, once the screen has prepared them.</summary>
    public ColouringSheet? Sheet { get; private set; }

    public void Show(ColouringSheet sheet)
    {
        Sheet?.Dispose();
        (Sheet, drawingRegion.Sprite, gradientOverlay.Sprite) = (sheet, sheet.Paint.Sprite, sheet.Overlay.Sprite);
        gradientOverlay.Color = Color.White;
    }

    /// <summary>Where a tap lands, given the pixel under it and its place in the world.</summary>
    public Vector2 Aim(Vector2 pixel, Vector2 worldPoint) =>
        Owner.AllBelow<ColourInTapRegion>().FirstOrDefault(region => region.Owner.Get<Widget>().Contains(worldPoint)) is { } hit
            ? regionGroups[hit.regionIndex].regionMarkers.MinBy(marker => Vector2.DistanceSquared(marker, pixel))
            : pixel;

    /// <summary>The picture as it is coloured now, with the logo on it, as a PNG.</summary>
    public byte[] GetImage()
    {
        var sheet = Sheet ?? throw new InvalidOperationException("The picture has not been prepared");
        using var image = sheet.Flatten();
        var logo = PNL_ColourIt.Inst.logo.Value;
        var (left, top) = LogoPlace(sheet, logo.Width, logo.Height);
        for (var y = 0; y < logo.Height; y++)
        {
            for (var x = 0; x < logo.Width; x++)
            {
                var (under, stamp) = (image.GetPixel(x + left, y + top), logo.GetPixel(x, y));
                image.SetPixel(x + left, y + top, Color.Lerp(under, stamp, stamp.A) with { A = 1 });
            }
        }

        return image.EncodePng();
    }

    /// <summary>
    /// Where a box of that size covers the fewest lines of the picture: the preferred place when it is clear, else the clear place nearest
    /// to it, else the least covered.
    /// </summary>
    public (int Left, int Top) LogoPlace(ColouringSheet sheet, int width, int height)
    {
        const int Stride = 8;
        var lines = LinesAbove(sheet);
        (int Left, int Top) preferred = (logoPosX, logoPosY);
        var places =
            from top in Enumerable.Range(0, (sheet.Height - height) / Stride + 1).Select(step => step * Stride)
            from left in Enumerable.Range(0, (sheet.Width - width) / Stride + 1).Select(step => step * Stride)
            select (Left: left, Top: top);
        return places.Prepend(preferred)
            .MinBy(place => (LinesIn(lines, place, width, height), Math.Abs(place.Left - logoPosX) + Math.Abs(place.Top - logoPosY)));
    }

    // Sums of line pixels above and to the left of each corner, so that any box is counted at four places.
    private static int[,] LinesAbove(ColouringSheet sheet)
    {
        var sums = new int[sheet.Height + 1, sheet.Width + 1];
        for (var y = 0; y < sheet.Height; y++)
        {
            for (var x = 0; x < sheet.Width; x++)
            {
                var isLine = sheet.Overlay.GetPixel(x, y) is { A: > 0.5f } over && over != Color.White;
                sums[y + 1, x + 1] = (isLine ? 1 : 0) + sums[y, x + 1] + sums[y + 1, x] - sums[y, x];
            }
        }

        return sums;
    }

    private static int LinesIn(int[,] sums, (int Left, int Top) place, int width, int height)
    {
        var (right, bottom) = (place.Left + width, place.Top + height);
        return sums[bottom, right] - sums[place.Top, right] - sums[bottom, place.Left] + sums[place.Top, place.Left];
    }

    protected override void OnDestroy() => Sheet?.Dispose();

    /// <summary>Pixels, from the bottom left, whose regions take their colour together.</summary>
    public readonly record struct RegionGroup(Vector2[] regionMarkers);
}
