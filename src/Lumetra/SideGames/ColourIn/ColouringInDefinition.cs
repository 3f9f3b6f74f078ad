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
        using var image = (Sheet ?? throw new InvalidOperationException("The picture has not been prepared")).Flatten();
        var logo = PNL_ColourIt.Inst.logo.Value;
        for (var y = 0; y < logo.Height; y++)
        {
            for (var x = 0; x < logo.Width; x++)
            {
                var (under, stamp) = (image.GetPixel(x + logoPosX, y + logoPosY), logo.GetPixel(x, y));
                image.SetPixel(x + logoPosX, y + logoPosY, Color.Lerp(under, stamp, stamp.A) with { A = 1 });
            }
        }

        return image.EncodePng();
    }

    protected override void OnDestroy() => Sheet?.Dispose();

    /// <summary>Pixels, from the bottom left, whose regions take their colour together.</summary>
    public readonly record struct RegionGroup(Vector2[] regionMarkers);
}
