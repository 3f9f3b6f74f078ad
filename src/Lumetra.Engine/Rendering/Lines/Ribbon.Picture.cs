/*
 * Draws a ribbon directly while it keeps changing, and from a cached picture once it has held
 * still for a few draws. Draw decides between the two; TakePicture paints the line into an image,
 * while a plain line keeps only its filled shape. Changes to points, style or zoom go through
 * DropPicture, which frees the cache and restarts the count.
 */
using SkiaSharp;

namespace Lumetra.Engine;

// Smooth strokes are dear on the CPU, so a line that has stopped changing is painted once and then only copied.
public abstract partial class Ribbon
{
    private const int FramesToSettle = 4;
    private const int LongestPictureSide = 4096;
    private const float MarginInPixels = 1.5f;
    private const float MostEmptiness = 10;

    [SharedBetweenLaunches]
    private static readonly SKPaint copier = new();

    private SKPath? centreLine;
    private Picture? picture;
    /// <summary>
    /// Pixels to a unit of the line, as the picture was made for; 0 until the first draw.
    /// </summary>
    private float zoom;
    private int unchangedFrames;

    /// <summary>Counts the changes to what the line paints, so that an unchanged line is not repainted.</summary>
    private int changes;

    private SKPath CentreLine => centreLine ??= Trace(points);

    protected internal override void Draw(Painter painter)
    {
        if (points.Count < 2 || Width <= 0)
            return;

        using var scope = painter.Transformed(ToOwnSpace(WorldSpace));
        var pixels = painter.ToPixels(Vector2.One);
        // A change of up to 1% keeps the picture, so one made at 100 pixels to a unit serves up to
        // 101.
        if (Math.Abs(Math.Max(pixels.X, pixels.Y) - zoom) > zoom / 100)
        {
            zoom = Math.Max(pixels.X, pixels.Y);
            DropPicture();
        }

        var isTooBig = Math.Max(Extent.Width, Extent.Height) * zoom > LongestPictureSide;
        // The first three draws after a change paint directly and the fourth takes the picture.
        // Exact painting does not advance the count.
        if (painter.WantsExactRasters || ++unchangedFrames < FramesToSettle || isTooBig)
        {
            Paint(painter);
            return;
        }

        // One plain stroke fills faster than any picture copies.
        var isPlain = HasOneWidth && HasOneColor && Texture is null && OutlineWidth == 0 && Gap == 0;
        picture ??= isPlain ? new Picture(null, Band(Width, tolerance: 0.2f / zoom)) : TakePicture();
        if (picture.Whole is var (image, toUnits) && painter.TryBlit(image, toUnits * painter.Matrix, Color.White))
            return;

        (copier.Shader, copier.IsAntialias, copier.Color) = (picture.Pixels, isPlain, painter.Faded(isPlain ? Color : Color.White));
        // Only a plain cover needs smooth edges; a picture's edges are already smoothed in its
        // pixels.
        painter.Canvas.DrawPath(picture.Cover, copier);
        copier.Shader = null;
    }

    protected override void OnDisable() => DropPicture();

    protected internal override bool DescribeLook(ref HashCode look)
    {
        // WorldSpace is added apart from the counter because its setter does not call DropPicture.
        look.Add(changes);
        look.Add(WorldSpace);
        look.Add(Texture?.Version);
        return true;
    }

    private Picture TakePicture()
    {
        var area = Extent.Grown(MarginInPixels / zoom);
        // Moves the top left corner to 0, 0 and turns y downwards: with left 2, top 5 and zoom
        // 100, the point (3, 4) lands on pixel (100, 100).
        var toPixels = Matrix3x2.CreateTranslation(-area.Left, -area.Top) * Matrix3x2.CreateScale(zoom, -zoom);
        var (width, height) = ((int)(area.Width * zoom) + 1, (int)(area.Height * zoom) + 1);
        var size = new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(size);
        Paint(new Painter(surface.Canvas, toPixels) { WantsExactRasters = true });
        var image = surface.Snapshot();

        // Where most of the picture is empty, only a rough band along the line is copied.
        var pixels = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Smooth, toPixels.ToSkia().Invert());
        var bandWidth = Width + 2 * (OutlineWidth + MarginInPixels / zoom);
        var taken = new Picture(pixels, Band(bandWidth, tolerance: 0.6f / zoom));
        // With length 10 and a band 0.1 wide the limit is 10 square units: an area of 10 by 0.5 is
        // kept whole, one of 7 by 7 is not.
        if (area.Width * area.Height < MostEmptiness * Length * bandWidth && Matrix3x2.Invert(toPixels, out var toUnits))
            return taken with { Whole = (image, toUnits) };
        // The shader holds its own reference to the pixels, so they outlive this handle.
        image.Dispose();
        return taken;
    }

    private SKPath Band(float width, float tolerance)
    {
        // The pen has no path effect here, so the band runs across the gaps between dashes too.
        using var path = Trace(Outline.Simplify(points, tolerance));
        (pen.IsStroke, pen.StrokeWidth) = (true, width);
        return pen.GetFillPath(path, zoom);
    }

    /// <summary>
    /// Needs at least one point; Draw turns away lines with fewer than two.
    /// </summary>
    private SKPath Trace(List<Vector2> through)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(through[0].ToSkia());
        for (var i = 1; i < through.Count; i++)
            builder.LineTo(through[i].ToSkia());
        if (Loop)
            builder.Close();
        return builder.Detach();
    }

    /// <summary>
    /// Leaves centreLine alone, as that depends only on the points and Loop.
    /// </summary>
    private void DropPicture()
    {
        picture?.Pixels?.Dispose();
        picture?.Cover.Dispose();
        picture?.Whole?.Image.Dispose();
        (picture, unchangedFrames) = (null, 0);
        changes++;
    }

    /// <summary>
    /// Owns its shader, path and image. Pixels is null for a plain line, and Whole is null where
    /// only the band is copied.
    /// </summary>
    private sealed record Picture(SKShader? Pixels, SKPath Cover, (SKImage Image, Matrix3x2 ToUnits)? Whole = null);
}
