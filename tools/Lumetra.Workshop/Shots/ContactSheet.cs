using SkiaSharp;

namespace Lumetra.Workshop;

/// <summary>Small copies of pictures side by side, each over its name.</summary>
public static class ContactSheet
{
    public const int PicturesPerSheet = 24;

    private const int Columns = 4;
    private const int CellWidth = 480;
    private const int Gap = 10;
    private const int CaptionHeight = 30;

    public static void Write(string path, IReadOnlyList<string> picturePaths)
    {
        var first = SKBitmap.DecodeBounds(picturePaths[0]);
        var cellHeight = CellWidth * first.Height / first.Width;
        var (across, down) = (CellWidth + Gap, cellHeight + CaptionHeight + Gap);
        var (columns, rows) = (Math.Min(Columns, picturePaths.Count), (picturePaths.Count - 1) / Columns + 1);

        using var sheet = new SKBitmap(Gap + columns * across, Gap + rows * down);
        using var canvas = new SKCanvas(sheet);
        using var typeface = SKTypeface.FromFile(Resources.PathOf($"fonts/{Font.Default.Name}.ttf"));
        using var font = new SKFont(typeface, 20);
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(new SKColor(0xFF2B2A4A));
        for (var i = 0; i < picturePaths.Count; i++)
        {
            var cell = SKRect.Create(Gap + i % Columns * across, Gap + i / Columns * down, CellWidth, cellHeight);
            using var picture = SKImage.FromEncodedData(picturePaths[i]);
            canvas.DrawImage(picture, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            var caption = Path.GetFileNameWithoutExtension(picturePaths[i]);
            canvas.DrawText(caption, cell.MidX, cell.Bottom + 23, SKTextAlign.Center, font, white);
        }

        using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        AtomicFile.Write(path, png.AsSpan());
    }
}
