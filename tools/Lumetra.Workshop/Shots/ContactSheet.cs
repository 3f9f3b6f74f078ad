/*
 * Draws picture files into a grid, each over its file name, and writes the grid as one PNG. The
 * simpler Write cuts a flat list into rows of four and hands them to the other, which does the
 * drawing. There the cell width sets the scale of the caption and its font, while the gap stays
 * fixed.
 */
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

    /// <summary>The width of a picture on a sheet with many in a row.</summary>
    public const int SmallWidth = 320;

    public static void Write(string path, IReadOnlyList<string> picturePaths) => Write(path, [.. picturePaths.Chunk(Columns)], CellWidth);

    /// <summary>The pictures in rows of their own, each as long as it is.</summary>
    public static void Write(string path, IReadOnlyList<IReadOnlyList<string>> rows, int cellWidth)
    {
        // The first picture sets the cell height for the whole sheet, so there must be at least
        // one, and one of other proportions is stretched. At a cell width of 480, 1920 by 1080
        // gives 480 * 1080 / 1920 = 270.
        var first = SKBitmap.DecodeBounds(rows[0][0]);
        var cellHeight = cellWidth * first.Height / first.Width;
        var captionHeight = CaptionHeight * cellWidth / CellWidth;
        var (across, down) = (cellWidth + Gap, cellHeight + captionHeight + Gap);

        using var sheet = new SKBitmap(Gap + rows.Max(row => row.Count) * across, Gap + rows.Count * down);
        using var canvas = new SKCanvas(sheet);
        using var typeface = SKTypeface.FromFile(Resources.PathOf($"fonts/{Font.Default.Name}.ttf"));
        using var font = new SKFont(typeface, 20f * cellWidth / CellWidth);
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(new SKColor(0xFF2B2A4A));
        foreach (var (line, row) in rows.Index())
        {
            foreach (var (column, picturePath) in row.Index())
            {
                var cell = SKRect.Create(Gap + column * across, Gap + line * down, cellWidth, cellHeight);
                using var picture = SKImage.FromEncodedData(picturePath);
                canvas.DrawImage(picture, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
                var caption = Path.GetFileNameWithoutExtension(picturePath);
                // The y given is the text's baseline, 23 down in a caption 30 high.
                canvas.DrawText(caption, cell.MidX, cell.Bottom + captionHeight * 23 / 30f, SKTextAlign.Center, font, white);
            }
        }

        using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        AtomicFile.Write(path, png.AsSpan());
    }
}
