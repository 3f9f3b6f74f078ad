using SkiaSharp;

namespace Lumetra.Engine;

/// <summary>
/// Without a graphics card, a turned image costs many times what an upright one does. One that lies still, like a tilted card,
/// is therefore turned once and copied from then on.
/// </summary>
[SharedBetweenLaunches]
internal static class TurnedImages
{
    private const int FramesToSettle = 3;
    private const int LongestSide = 2048;

    private static readonly Dictionary<(uint Image, Matrix3x2 Placed), Entry> entries = [];

    /// <summary>The image as it comes out when placed so, and the pixel at which its corner belongs; none while it moves.</summary>
    public static (SKImage Image, Vector2 Corner)? Find(SKImage image, Matrix3x2 placed)
    {
        var area = new Rect(0, 0, image.Width, image.Height).Transformed(placed).Grown(1);
        var corner = Vector2.Round(area.Min);
        var entry = entries.GetValueOrDefault((image.UniqueId, placed)) with { IsInUse = true };
        if (entry.FramesStill >= FramesToSettle && entry.Turned is null && Math.Max(area.Width, area.Height) <= LongestSide)
            entry = entry with { Turned = Turn(image, placed * Matrix3x2.CreateTranslation(-corner), area.Max - corner) };
        entries[(image.UniqueId, placed)] = entry;
        return entry.Turned is null ? null : (entry.Turned, corner);
    }

    public static void EndFrame()
    {
        foreach (var (key, entry) in entries)
        {
            if (entry.IsInUse)
            {
                entries[key] = entry with { IsInUse = false, FramesStill = entry.FramesStill + 1 };
                continue;
            }

            entry.Turned?.Dispose();
            entries.Remove(key);
        }
    }

    private static SKImage Turn(SKImage image, Matrix3x2 placed, Vector2 size)
    {
        var format = new SKImageInfo((int)size.X + 1, (int)size.Y + 1, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format);
        using var paint = new SKPaint { IsAntialias = true };
        surface.Canvas.SetMatrix(placed.ToSkia());
        surface.Canvas.DrawImage(image, 0, 0, Painter.Smooth, paint);
        return surface.Snapshot();
    }

    private readonly record struct Entry(SKImage? Turned, int FramesStill, bool IsInUse);
}
