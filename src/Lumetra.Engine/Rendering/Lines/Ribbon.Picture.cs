using SkiaSharp;

namespace Lumetra.Engine;

// Smooth strokes are dear on the CPU, so a line that has stopped changing is painted once and then only copied.
public abstract partial class Ribbon
{
    private const int FramesToSettle = 4;
    private const int LongestPictureSide = 4096;
    private const float MarginInPixels = 2;

    [SharedBetweenLaunches]
    private static readonly SKPaint copier = new();

    private SKPath? centreLine;
    private Picture? picture;
    private float zoom;
    private int unchangedFrames;

    private SKPath CentreLine => centreLine ??= Trace(shortestStep: 0);

    protected internal override void Draw(Painter painter)
    {
        if (points.Count < 2 || Width <= 0)
            return;

        using var scope = painter.Transformed(ToOwnSpace(WorldSpace));
        var pixels = painter.ToPixels(Vector2.One);
        if (Math.Abs(Math.Max(pixels.X, pixels.Y) - zoom) > zoom / 100)
        {
            zoom = Math.Max(pixels.X, pixels.Y);
            DropPicture();
        }

        if (painter.WantsExactRasters || ++unchangedFrames < FramesToSettle || Math.Max(Extent.Width, Extent.Height) * zoom > LongestPictureSide)
        {
            Paint(painter);
            return;
        }

        picture ??= TakePicture();
        (copier.Shader, copier.Color) = (picture.Pixels, painter.Faded(Color.White));
        painter.Canvas.DrawPath(picture.Cover, copier);
        copier.Shader = null;
    }

    protected override void OnDisable() => DropPicture();

    private Picture TakePicture()
    {
        var area = Extent.Grown(MarginInPixels / zoom);
        var toPixels = Matrix3x2.CreateTranslation(-area.Left, -area.Top) * Matrix3x2.CreateScale(zoom, -zoom);
        var size = new SKImageInfo((int)(area.Width * zoom) + 1, (int)(area.Height * zoom) + 1, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(size);
        Paint(new Painter(surface.Canvas, toPixels) { WantsExactRasters = true });
        using var image = surface.Snapshot();

        // Most of the picture is empty, so only a rough band along the line is copied.
        var slack = 2 * MarginInPixels / zoom;
        using var rough = Trace(shortestStep: slack);
        using var band = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = Width + 2 * (OutlineWidth + slack),
            StrokeCap = SKStrokeCap.Square,
            StrokeJoin = SKStrokeJoin.Round,
        };
        var pixels = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Smooth, toPixels.ToSkia().Invert());
        return new Picture(pixels, band.GetFillPath(rough, zoom));
    }

    private SKPath Trace(float shortestStep)
    {
        using var builder = new SKPathBuilder();
        var last = points[0];
        builder.MoveTo(last.ToSkia());
        for (var i = 1; i < points.Count; i++)
        {
            if (i == points.Count - 1 || Vector2.Distance(last, points[i]) >= shortestStep)
                builder.LineTo((last = points[i]).ToSkia());
        }

        if (Loop)
            builder.Close();
        return builder.Detach();
    }

    private void DropPicture()
    {
        picture?.Pixels.Dispose();
        picture?.Cover.Dispose();
        (picture, unchangedFrames) = (null, 0);
    }

    private sealed record Picture(SKShader Pixels, SKPath Cover);
}
