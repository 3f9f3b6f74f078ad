/*
 * Converts engine values to Skia's component by component, leaving y pointing up.
 */
using SkiaSharp;

namespace Lumetra.Engine;

/// <summary>Our values as Skia wants them.</summary>
internal static class Skia
{
    public static SKPoint ToSkia(this Vector2 point) => new(point.X, point.Y);

    /// <summary>
    /// Bottom is the smaller y, so it fills Skia's top slot.
    /// </summary>
    public static SKRect ToSkia(this Rect area) => new(area.Left, area.Bottom, area.Right, area.Top);

    /// <summary>
    /// Transposed, since Skia multiplies column vectors: M31 and M32 land in the translation slots.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKColor ToSkia(this Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        return new SKColor(r, g, b, a);
    }
}
