using SkiaSharp;

namespace Lumetra.Engine;

public sealed partial class Painter
{
    private const int MostTintsKept = 256;

    [SharedBetweenLaunches]
    private static readonly SKPaint imagePaint = new();

    [SharedBetweenLaunches]
    private static readonly Dictionary<SKColor, SKColorFilter> tints = [];

    internal static SKSamplingOptions Smooth => new(SKFilterMode.Linear);

    public void DrawSprite(Sprite sprite, Rect area) => DrawSprite(sprite, area, Color.White);

    public void DrawSprite(Sprite sprite, Rect area, Color tint)
    {
        if (sprite == Sprite.Solid)
            Fill(area, tint);
        else if (tint.A * Opacity > 0 && ToPixels(area.Size) is { X: >= 0.5f, Y: >= 0.5f })
            DrawImage(sprite.RasterFor(this, area.Size), area, tint);
    }

    /// <summary>Fills a shape with a sprite, repeated at its own size from the origin.</summary>
    public void Fill(Shape shape, Sprite tile)
    {
        var size = tile.Bounds.Size;
        var image = tile.RasterFor(this, size);
        var toUnits = SKMatrix.CreateScale(size.X / image.Width, -size.Y / image.Height);
        using var pattern = image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Smooth, toUnits);
        shapePaint.Shader = pattern;
        Fill(shape, Color.White);
        shapePaint.Shader = null;
    }

    /// <summary>Draws an image whose first row is its top.</summary>
    internal void DrawImage(SKImage image, Rect area, Color tint)
    {
        var (width, height) = (image.Width, image.Height);
        var placed = Matrix3x2.CreateScale(area.Width / width, -area.Height / height) * Matrix3x2.CreateTranslation(area.Left, area.Top)
            * Matrix;

        // An upright image at its own size is copied onto whole pixels, which is both sharper and much faster.
        var isCopy = IsUpright && Math.Abs(placed.M11 - 1) * width < 1 && Math.Abs(placed.M22 - 1) * height < 1;
        if (!IsUpright && !WantsExactRasters && TurnedImages.Find(image, placed) is var (turned, corner))
            (image, placed, isCopy) = (turned, Matrix3x2.CreateTranslation(corner), true);
        if (isCopy)
            placed = Matrix3x2.CreateTranslation(Vector2.Round(placed.Translation));
        var isPlainCopy = isCopy && tint with { A = 1 } == Color.White && tint.A * Opacity >= 1;
        if (!isPlainCopy && TryBlit(image, placed, tint))
            return;

        imagePaint.Color = Faded(Color.White with { A = tint.A });
        imagePaint.ColorFilter = TintFilter((tint with { A = 1 }).ToSkia());
        imagePaint.IsAntialias = !IsUpright && !isCopy;
        if (isPlainCopy && BlitAreas is { } areas && !IsInLayer)
            CopyInAreas(image, placed, areas);
        else
            DrawPlaced(image, placed, isCopy ? default : Smooth);
        Canvas.SetMatrix(Matrix.ToSkia());
    }

    private void DrawPlaced(SKImage image, Matrix3x2 placed, SKSamplingOptions sampling)
    {
        Canvas.SetMatrix(placed.ToSkia());
        Canvas.DrawImage(image, 0, 0, sampling, imagePaint);
    }

    /// <summary>
    /// Copies an image area by area. Under a clip of many parts Skia copies several times more slowly than within one
    /// rectangle, and a copy comes out the same however it is clipped.
    /// </summary>
    private void CopyInAreas(SKImage image, Matrix3x2 placed, List<SKRectI> areas)
    {
        var corner = placed.Translation;
        var covered = SKRectI.Create((int)corner.X, (int)corner.Y, image.Width, image.Height);
        foreach (var area in areas)
        {
            if (!area.IntersectsWith(covered))
                continue;
            Canvas.Save();
            Canvas.ResetMatrix();
            Canvas.ClipRect(area);
            DrawPlaced(image, placed, default);
            Canvas.Restore();
        }
    }

    /// <summary>Draws an image, placed in the canvas's pixels, with the <see cref="Blitter"/> where that can be done.</summary>
    internal bool TryBlit(SKImage image, Matrix3x2 placed, Color tint) =>
        !IsInLayer && Blitter.TryDraw(Canvas, image, placed, tint with { A = tint.A * Opacity }, BlitAreas, WholeClip);

    internal static SKColorFilter? TintFilter(SKColor tint)
    {
        if (tint == SKColors.White)
            return null;
        if (tints.TryGetValue(tint, out var filter))
            return filter;
        if (tints.Count == MostTintsKept)
            tints.Clear();
        return tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }
}
