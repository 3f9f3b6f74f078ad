using SkiaSharp;

namespace Lumetra.Engine;

/// <summary>A sprite made of vectors. Replaying them is slow, so it keeps rasters of the sizes at which it is shown.</summary>
internal abstract class VectorSprite : Sprite
{
    private readonly RasterCache rasters;

    protected VectorSprite() => rasters = new RasterCache(Rasterise);

    /// <summary>A new image of the whole sprite, which the caller owns.</summary>
    internal SKImage Rasterise(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        var scale = new Vector2(width, -height) / Bounds.Size;
        var toPixels = Matrix3x2.CreateTranslation(-Bounds.Left, -Bounds.Top) * Matrix3x2.CreateScale(scale);
        Paint(new Painter(surface.Canvas, toPixels) { WantsExactRasters = true });
        return surface.Snapshot();
    }

    internal SKImage RasterFor(Painter painter, Vector2 size) => rasters.Get(painter.ToPixels(size), painter.WantsExactRasters);

    internal override void Draw(Painter painter, Rect area, Color tint) => painter.DrawImage(RasterFor(painter, area.Size), area, tint);

    /// <summary>Paints the vectors within <see cref="Sprite.Bounds"/>.</summary>
    protected abstract void Paint(Painter painter);
}
