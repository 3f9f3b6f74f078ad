using SkiaSharp;

namespace Lumetra.Engine;

/// <summary>A picture that can be drawn at any size.</summary>
public abstract class Sprite
{
    /// <summary>Art is drawn at the size it has in a 1280 x 720 window.</summary>
    public const float PixelsPerUnit = 120;

    private protected Sprite()
    {
    }

    /// <summary>A plain white square, which needs no raster however large it is drawn.</summary>
    public static Sprite Solid { get; } = Painted(new Rect(-0.5f, -0.5f, 1, 1), painter => painter.Canvas.Clear(SKColors.White));

    /// <summary>Where the picture lies around its own origin, in world units. Loaded art is centred.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>The name of every piece of art that has been asked for.</summary>
    public static IEnumerable<string> LoadedNames => SvgSprite.Names;

    /// <summary>The SVG file content/art/<paramref name="name"/>.svg, which is read when it is first needed.</summary>
    public static Sprite Load(string name) => SvgSprite.Named(name);

    /// <summary>
    /// Starts reading the files of these sprites on two other cores, so that the frame that first shows them finds them read. One that
    /// is needed before its turn is read where it is needed, as ever.
    /// </summary>
    public static Task ReadAhead(IEnumerable<Sprite?> sprites)
    {
        var files = sprites.OfType<SvgSprite>().Distinct().ToArray();
        return Task.Run(() => Parallel.ForEach(files, new ParallelOptions { MaxDegreeOfParallelism = 2 }, static file => file.ReadNow()));
    }

    /// <summary>A picture made by code. It is painted once for each size at which it is shown, not every frame.</summary>
    public static Sprite Painted(Rect bounds, Action<Painter> paint) => new PaintedSprite(bounds, paint);

    /// <summary>A still of objects that are outside the scene; they are built only when the picture is needed.</summary>
    public static Sprite PictureOf(Func<SceneObject> build, Rect area) =>
        Painted(area, painter => new SceneRenderer().Draw(build(), painter));

    /// <summary>A new image of the whole sprite, which the caller owns.</summary>
    internal SKImage Rasterise(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        var scale = new Vector2(width, -height) / Bounds.Size;
        var toPixels = Matrix3x2.CreateTranslation(-Bounds.Left, -Bounds.Top) * Matrix3x2.CreateScale(scale);
        Paint(new Painter(surface.Canvas, toPixels) { WantsExactRasters = true });
        return surface.Snapshot();
    }

    /// <summary>Changes whenever the picture does.</summary>
    internal virtual int Version => 0;

    /// <summary>
    /// Adds where, within <see cref="Bounds"/>, the picture changed since its <see cref="Version"/> was <paramref name="since"/>,
    /// and gathers anew from now; answers false when that is not known.
    /// </summary>
    internal virtual bool TakeChanges(int since, List<Rect> changed) => false;

    /// <summary>An image, still the sprite's own, that is good for showing it at a size in the painter's space.</summary>
    internal abstract SKImage RasterFor(Painter painter, Vector2 size);

    /// <summary>Paints the picture within <see cref="Bounds"/>.</summary>
    protected abstract void Paint(Painter painter);
}
