using SkiaSharp;

namespace Lumetra.Engine;

/// <summary>A sprite made of vectors. Replaying them is slow, so it keeps rasters of the sizes at which it is shown.</summary>
internal abstract class VectorSprite : Sprite
{
    private readonly RasterCache rasters;

    protected VectorSprite() => rasters = new RasterCache(Rasterise);

    /// <summary>Frees the rasters now, for a sprite that will not be shown again.</summary>
    internal void DropRasters() => rasters.Clear();

    internal override SKImage RasterFor(Painter painter, Vector2 size) => rasters.Get(painter.ToPixels(size), painter.WantsExactRasters);
}
