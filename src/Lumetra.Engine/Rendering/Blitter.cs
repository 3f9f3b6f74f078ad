using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Lumetra.Engine;

/// <summary>
/// Lays turned, scaled and tinted images straight onto a canvas that lies in memory. Skia's general way of doing that on the
/// CPU takes several times as long, and spends as much on an empty pixel as on a painted one.
/// </summary>
[SharedBetweenLaunches]
internal static unsafe class Blitter
{
    /// <summary>Places in the image are stepped through as whole numbers of this fraction of a pixel.</summary>
    private const int One = 1 << 16;

    private static readonly SKPixmap source = new(), target = new();

    /// <summary>Answers false, having drawn nothing, where Skia has to do it. The canvas must have no layer open.</summary>
    /// <param name="areas">
    /// Where the canvas is clipped to, in its pixels, when that is not one rectangle: the clip is then these areas within its
    /// bounds. Without them, only a canvas clipped to one rectangle is drawn on.
    /// </param>
    /// <param name="whole">
    /// With <paramref name="areas"/>: the clip there would be if the whole canvas were painted. Each pixel comes out as it would
    /// then, whichever area it lies in.
    /// </param>
    public static bool TryDraw(
        SKCanvas canvas, SKImage image, Matrix3x2 placed, Color tint, List<SKRectI>? areas = null, SKRectI whole = default)
    {
        var isClipRect = canvas.IsClipRect;
        if ((!isClipRect && areas is null) || canvas.Surface?.PeekPixels(target) != true || !image.PeekPixels(source) || !HaveOneFormat
            || !Matrix3x2.Invert(placed, out var toImage) || Math.Abs(toImage.M11) + Math.Abs(toImage.M12) > 1000)
            return false;

        var clip = canvas.DeviceClipBounds;
        if (isClipRect)
        {
            Draw(clip, clip, placed, toImage, tint);
            return true;
        }

        foreach (var area in areas!)
        {
            var within = SKRectI.Intersect(SKRectI.Intersect(area, clip), whole);
            if (!within.IsEmpty)
                Draw(within, whole, placed, toImage, tint);
        }

        return true;
    }

    /// <summary>Draws within a part of the clip, starting each row where it would start in the whole clip.</summary>
    private static void Draw(SKRectI clip, SKRectI whole, Matrix3x2 placed, Matrix3x2 toImage, Color tint)
    {
        // An upright image ends sharply, so that tiles meet without a seam. A turned one fades out over a pixel.
        var texels = new Texels((uint*)source.GetPixels(), source.Width, source.Height, source.RowBytes / 4, placed is { M12: 0, M21: 0 });
        var inside = new Rect(0, 0, texels.Width, texels.Height).Grown(texels.EndsSharply ? 0 : 0.5f);
        var area = inside.Transformed(placed);
        var (step, factors) = (new Vector2(toImage.M11, toImage.M12), Factors(tint));
        var (stepU, stepV) = ((int)MathF.Round(step.X * One), (int)MathF.Round(step.Y * One));
        var (pixels, stride) = (target.GetPixels(), target.RowBytes);

        for (var y = (int)Math.Max(clip.Top, area.Min.Y); y < Math.Min(clip.Bottom, area.Max.Y); y++)
        {
            var start = Vector2.Transform(new Vector2(0.5f, y + 0.5f), toImage);
            var across = Crossing(start.X, step.X, inside.Min.X, inside.Max.X);
            var down = Crossing(start.Y, step.Y, inside.Min.Y, inside.Max.Y);
            var first = MathF.Ceiling(Math.Max(whole.Left, Math.Max(across.From, down.From)));
            var to = (int)Math.Min(clip.Right, MathF.Ceiling(Math.Min(whole.Right, Math.Min(across.To, down.To))));
            var from = (int)Math.Max(first, clip.Left);
            if (from >= to)
                continue;

            // Whole steps add up exactly, so a row that starts further on meets each pixel at the same place in the image.
            var at = start + step * first;
            var skipped = from - (int)first;
            var (u, v) = ((int)((at.X - 0.5f) * One) + stepU * skipped, (int)((at.Y - 0.5f) * One) + stepV * skipped);
            var row = new Span<uint>((uint*)(pixels + y * stride), clip.Right);
            BlendRow(row[from..to], texels, u, v, stepU, stepV, factors);
        }
    }

    private static bool HaveOneFormat =>
        source.ColorType is SKColorType.Bgra8888 or SKColorType.Rgba8888 && source.ColorType == target.ColorType
        && source.AlphaType != SKAlphaType.Unpremul && target.AlphaType != SKAlphaType.Unpremul;

    /// <summary>The steps between which a value that begins at <paramref name="start"/> lies within a range.</summary>
    private static (float From, float To) Crossing(float start, float step, float low, float high)
    {
        if (step == 0)
            return start >= low && start < high ? (float.MinValue, float.MaxValue) : (0, 0);
        var (a, b) = ((low - start) / step, (high - start) / step);
        return (Math.Min(a, b), Math.Max(a, b));
    }

    /// <summary>What each channel is multiplied by, in 256ths.</summary>
    private static Vector128<ushort> Factors(Color tint)
    {
        var (first, third) = target.ColorType == SKColorType.Bgra8888 ? (tint.B, tint.R) : (tint.R, tint.B);
        return Vector128.Create(Share(first), Share(tint.G), Share(third), Share(1), 0, 0, 0, 0);

        ushort Share(float channel) => (ushort)MathF.Round(256 * Maths.Clamp01(channel) * Maths.Clamp01(tint.A));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void BlendRow(Span<uint> row, Texels texels, int u, int v, int stepU, int stepV, Vector128<ushort> factors)
    {
        // Four like texels mix to themselves, to the last bit of the sums below; untinted and opaque, they hide what lies beneath.
        var isUntinted = factors == Vector128.Create((ushort)256, 256, 256, 256, 0, 0, 0, 0);
        for (var i = 0; i < row.Length; i++, u += stepU, v += stepV)
        {
            var (upper, lower) = texels.SquareAt(u >> 16, v >> 16);
            if ((upper | lower) == 0)
                continue;

            Vector128<ushort> color;
            if (upper == lower && (uint)upper == (uint)(upper >> 32))
            {
                if (isUntinted && (uint)upper >= 0xFF000000)
                {
                    row[i] = (uint)upper;
                    continue;
                }

                color = Channels(upper) * factors >>> 8;
            }
            else
            {
                var pair = Mix(Channels(upper), Channels(lower), v);
                color = Mix(pair, Vector128.Shuffle(pair.AsUInt64(), Vector128.Create(1UL, 1)).AsUInt16(), u) * factors >>> 8;
            }

            var alpha = Vector128.Shuffle(color, Vector128.Create((ushort)3));
            color += Channels(row[i]) * (Vector128.Create((ushort)256) - alpha) >>> 8;
            row[i] = Vector128.Narrow(color, color).AsUInt32().ToScalar();
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Channels(ulong pixels) => Vector128.WidenLower(Vector128.CreateScalar(pixels).AsByte());

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Mix(Vector128<ushort> from, Vector128<ushort> to, int place) =>
        ((from << 8) + (to - from) * Vector128.Create((ushort)(byte)(place >> 8))) >>> 8;

    private readonly struct Texels(uint* first, int width, int height, int stride, bool endsSharply)
    {
        public int Width => width;

        public int Height => height;

        public bool EndsSharply => endsSharply;

        /// <summary>Two pixels side by side, and the two below them.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public (ulong Upper, ulong Lower) SquareAt(int x, int y)
        {
            if ((uint)x >= (uint)(width - 1) || (uint)y >= (uint)(height - 1))
                return (At(x, y) | At(x + 1, y) << 32, At(x, y + 1) | At(x + 1, y + 1) << 32);
            var corner = first + y * stride + x;
            return (*(ulong*)corner, *(ulong*)(corner + stride));
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private ulong At(int x, int y) => endsSharply || ((uint)x < (uint)width && (uint)y < (uint)height)
            ? first[Math.Min(Math.Max(y, 0), height - 1) * stride + Math.Min(Math.Max(x, 0), width - 1)]
            : 0;
    }
}
