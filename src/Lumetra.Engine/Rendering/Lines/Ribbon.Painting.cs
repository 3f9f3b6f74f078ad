/*
 * Paints a ribbon as straight, round-ended pieces, or as a single stroke where width and colour do
 * not vary. Paint lays the outline coat first and the line over it. PaintCoat picks the method for
 * each coat and, for pieces, lets Walk step along the points and dashes while it works out width
 * and colour by distance. The pen and layer paints are shared by all ribbons, so shader, filter
 * and path effect must be cleared after use.
 */
using SkiaSharp;

namespace Lumetra.Engine;

public abstract partial class Ribbon
{
    /// <summary>
    /// Sets how finely varying width or colour is stepped; MostPieces coarsens the steps on long
    /// lines.
    /// </summary>
    private const float PixelsPerPiece = 5;
    private const int MostPieces = 1000;

    [SharedBetweenLaunches]
    private static readonly SKPaint pen = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    [SharedBetweenLaunches]
    private static readonly SKPaint layer = new();

    private SKPathEffect? dashes;

    private bool HasOneWidth => StartWidth == EndWidth;

    private bool HasOneColor => !colors.AsSpan().ContainsAnyExcept(colors[0]);

    /// <summary>
    /// Wraps DashOffset into the range from 0 up to one dash and gap. With Dash 0.3 and Gap 0.2, an
    /// offset of 0.7 gives 0.2, and -0.1 gives 0.4.
    /// </summary>
    private float FirstDashAt => Gap > 0 ? DashOffset - (Dash + Gap) * MathF.Floor(DashOffset / (Dash + Gap)) : 0;

    /// <summary>
    /// Two points have no closing segment, since it would only run back over the first; Length
    /// follows the same rule.
    /// </summary>
    private int SegmentCount => Loop && points.Count > 2 ? points.Count : points.Count - 1;

    private void Paint(Painter painter)
    {
        if (OutlineWidth > 0)
            PaintCoat(painter, isOutline: true);
        PaintCoat(painter, isOutline: false);
    }

    private void PaintInOneStroke(Painter painter, Color color, float width)
    {
        (pen.BlendMode, pen.IsStroke, pen.StrokeWidth, pen.Color) = (SKBlendMode.SrcOver, true, width, painter.Faded(color));
        // The effect is built once and kept until Redash clears it. Its phase is 0, so PaintCoat
        // comes here only when FirstDashAt is 0.
        pen.PathEffect = Gap > 0 ? dashes ??= SKPathEffect.CreateDash([Dash, Gap], 0) : null;
        painter.Canvas.DrawPath(CentreLine, pen);
        pen.PathEffect = null;
    }

    /// <summary>Pieces overlap at their round ends. Where that would show, they replace each other in a layer of their own.</summary>
    private void PaintCoat(Painter painter, bool isOutline)
    {
        var texture = isOutline ? null : Texture;
        var even = HasOneWidth && (isOutline || HasOneColor);
        // A single stroke does not overlap itself, so it needs no layer even when see-through.
        if (even && texture is null && FirstDashAt == 0)
        {
            PaintInOneStroke(painter, isOutline ? OutlineColor : Color, Width + (isOutline ? 2 * OutlineWidth : 0));
            return;
        }

        var seeThrough = isOutline ? OutlineColor.A < 1 : texture is not null || Array.Exists(colors, static color => color.A < 1);
        // Without a layer, a see-through colour would show twice where round ends overlap. Src
        // makes each piece replace what lies under it, and the layer then blends once.
        var layered = seeThrough || painter.Opacity < 1;
        var depth = layered ? BeginLayer(painter) : painter.Canvas.Save();
        pen.BlendMode = layered ? SKBlendMode.Src : SKBlendMode.SrcOver;

        var length = Length;
        var tile = texture is null ? 0 : Width * texture.Bounds.Width / texture.Bounds.Height;
        var image = texture?.RasterFor(painter, new Vector2(tile, Width));
        using var pattern = image?.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Clamp, Painter.Smooth);
        pen.Shader = pattern;

        // At 100 pixels to a unit a piece is at most 0.05 long, but a line of 80 units raises that
        // to 0.08. Corners and dash ends cut pieces shorter still.
        var longestPiece = even ? length : Math.Max(PixelsPerPiece / painter.ToPixels(Vector2.One).X, length / MostPieces);
        var walk = new Walk(this, longestPiece);
        while (walk.Next(out var from, out var to, out var distance))
        {
            // Measured at the middle of the piece: from 2 to 3 on a line of 10 gives 0.25, so a
            // width going from 0.4 to 0 is 0.3 there.
            var share = (distance + Vector2.Distance(from, to) / 2) / length;
            var width = Maths.Lerp(StartWidth, EndWidth, share) + (isOutline ? 2 * OutlineWidth : 0);
            var color = isOutline ? OutlineColor : Gradient.Evaluate(colors, share);
            // Skia draws a stroke of width 0 as a hairline, which would show at a tapered end.
            if (width <= 0)
                continue;

            // In a layer the painter's opacity is left out here, because BeginLayer applies it to
            // the whole.
            pen.Color = layered ? color.ToSkia() : painter.Faded(color);
            if (image is null)
                PaintPiece(painter, from, to, width);
            else
                PaintTexturedPiece(painter, from, to, distance, new Vector2(tile / image.Width, width / image.Height), width, color);
        }

        (pen.Shader, pen.ColorFilter) = (null, null);
        painter.Canvas.RestoreToCount(depth);
    }

    private int BeginLayer(Painter painter)
    {
        layer.Color = painter.Faded(Color.White);
        return painter.Canvas.SaveLayer(Extent.ToSkia(), layer);
    }

    private static void PaintPiece(Painter painter, Vector2 from, Vector2 to, float width)
    {
        (pen.IsStroke, pen.StrokeWidth) = (true, width);
        painter.Canvas.DrawLine(from.ToSkia(), to.ToSkia(), pen);
    }

    /// <summary>Paints in the texture's own pixels, laid along the piece so that the pattern carries on from the piece before.</summary>
    private static void PaintTexturedPiece(
        Painter painter, Vector2 from, Vector2 to, float distance, Vector2 texel, float width, Color color)
    {
        var along = (to - from).Normalised();
        // The radius is half the width in texture pixels on each axis, so the ends stay round even
        // where those pixels are not square.
        var (down, radius) = (-along.Perpendicular(), new Vector2(width / 2) / texel);
        // Lies back by the distance already walked, so the piece starts at distance / texel.X in
        // the pattern, and half a width aside, so the line runs through the texture's middle.
        var origin = from - along * distance - down * width / 2;
        var (x, y) = (along * texel.X, down * texel.Y);
        painter.Canvas.SetMatrix((new Matrix3x2(x.X, x.Y, y.X, y.Y, origin.X, origin.Y) * painter.Matrix).ToSkia());

        (pen.IsStroke, pen.ColorFilter) = (false, Painter.TintFilter((color with { A = 1 }).ToSkia()));
        var (start, end) = (distance / texel.X, (distance + Vector2.Distance(from, to)) / texel.X);
        painter.Canvas.DrawRoundRect(new SKRect(start - radius.X, 0, end + radius.X, 2 * radius.Y), radius.X, radius.Y, pen);
    }

    /// <summary>Goes along the line in straight pieces, leaving out the gaps between dashes.</summary>
    private struct Walk(Ribbon ribbon, float longestPiece)
    {
        // A dot is a dash that is just long enough to have a direction.
        private const float Dot = 0.0005f;

        /// <summary>
        /// Position is kept between calls: segmentStart and walked are distances from the first
        /// point, and dash counts the dashes finished.
        /// </summary>
        private int segment;
        private float segmentStart;
        private float walked = ribbon.FirstDashAt;
        private int dash;

        public bool Next(out Vector2 from, out Vector2 to, out float distance)
        {
            for (; segment < ribbon.SegmentCount; segment++)
            {
                var (a, b) = (ribbon.points[segment], ribbon.points[(segment + 1) % ribbon.points.Count]);
                var length = Vector2.Distance(a, b);
                var segmentEnd = segmentStart + length;
                // Also skips segments of no length, which would otherwise divide by zero below.
                if (walked < segmentEnd)
                {
                    distance = walked;
                    var dashEnd = ribbon.Gap > 0 ? StartOf(dash) + Math.Max(ribbon.Dash, Dot) : float.MaxValue;
                    // A piece ends at the nearest of the corner, the dash's end and the longest
                    // piece.
                    var end = Math.Min(Math.Min(segmentEnd, dashEnd), walked + longestPiece);
                    (from, to) = (Maths.Lerp(a, b, (walked - segmentStart) / length), Maths.Lerp(a, b, (end - segmentStart) / length));
                    // A dash cut by a corner goes on in the next segment; only a finished dash
                    // jumps the gap. With Dash 0.3, Gap 0.2 and a first dash at 0.1, walked goes
                    // from 0.4 to 0.6.
                    walked = end < dashEnd ? end : StartOf(++dash);
                    return true;
                }

                segmentStart = segmentEnd;
            }

            (from, to, distance) = (default, default, 0);
            return false;
        }

        private readonly float StartOf(int index) => ribbon.FirstDashAt + index * (ribbon.Dash + ribbon.Gap);
    }
}
