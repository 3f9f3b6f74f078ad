using SkiaSharp;

namespace Lumetra.Engine;

/// <summary>Paints shapes and sprites in some object's own space, where y is up.</summary>
public sealed partial class Painter
{
    [SharedBetweenLaunches]
    private static readonly SKPaint shapePaint = new()
    {
        IsAntialias = true,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round
    };

    internal Painter(SKCanvas canvas, Matrix3x2 matrix) => Aim(canvas, matrix);

    internal SKCanvas Canvas { get; private set; } = null!;

    /// <summary>From the space that is being painted in to the canvas's pixels.</summary>
    internal Matrix3x2 Matrix
    {
        get;
        set
        {
            field = value;
            Canvas.SetMatrix(value.ToSkia());
        }
    }

    /// <summary>Fades everything painted; it comes from the objects above.</summary>
    internal float Opacity { get; set; } = 1;

    /// <summary>Set for stills, where sharpness counts for more than speed.</summary>
    internal bool WantsExactRasters { get; set; }

    /// <summary>Set while paint goes to a layer, not to the canvas's own pixels.</summary>
    internal bool IsInLayer { get; set; }

    /// <summary>The areas in the canvas's pixels that the canvas is clipped to, while that is more than one rectangle.</summary>
    internal List<SKRectI>? RepaintAreas { get; set; }

    /// <summary>How many clips to shapes, or to turned rectangles, are in force.</summary>
    internal int ShapeClips { get; set; }

    /// <summary>The clip in the canvas's pixels as it would be without <see cref="RepaintAreas"/>, if it is a rectangle.</summary>
    internal SKRectI WholeClip { get; set; }

    public void Fill(Shape shape, Color color) => Canvas.DrawPath(shape.Path, Filling(color));

    public void Fill(Rect area, Color color, float cornerRadius = 0) =>
        Canvas.DrawRoundRect(area.ToSkia(), cornerRadius, cornerRadius, Filling(color));

    public void FillCircle(Vector2 center, float radius, Color color) => Canvas.DrawCircle(center.ToSkia(), radius, Filling(color));

    /// <summary>Draws along an outline with a round pen.</summary>
    public void Stroke(Shape shape, Color color, float width) => Canvas.DrawPath(shape.Path, Stroking(color, width));

    /// <inheritdoc cref="Stroke(Shape, Color, float)"/>
    public void Stroke(Rect area, Color color, float width, float cornerRadius = 0) =>
        Canvas.DrawRoundRect(area.ToSkia(), cornerRadius, cornerRadius, Stroking(color, width));

    /// <summary>Moves, turns or scales what is painted until the answer is disposed.</summary>
    public Scope Transformed(Matrix3x2 change)
    {
        var scope = new Scope(this);
        Matrix = change * Matrix;
        return scope;
    }

    /// <summary>Confines what is painted until the answer is disposed.</summary>
    public Scope ClippedTo(Shape shape)
    {
        var scope = new Scope(this);
        Canvas.ClipPath(shape.Path, antialias: true);
        ShapeClips++;
        return scope;
    }

    /// <inheritdoc cref="ClippedTo(Shape)"/>
    public Scope ClippedTo(Rect area)
    {
        var scope = new Scope(this);
        Canvas.ClipRect(area.ToSkia(), antialias: !IsUpright);
        if (IsUpright)
        {
            // As Skia rounds a clip that is not smoothed.
            var pixels = area.Transformed(Matrix);
            WholeClip = SKRectI.Intersect(WholeClip, SKRectI.Round(new SKRect(pixels.Min.X, pixels.Min.Y, pixels.Max.X, pixels.Max.Y)));
        }
        else
        {
            ShapeClips++;
        }

        return scope;
    }

    internal void Aim(SKCanvas canvas, Matrix3x2 matrix)
    {
        Canvas = canvas;
        Matrix = matrix;
        if (RepaintAreas is null)
            WholeClip = canvas.DeviceClipBounds;
    }

    /// <summary>The areas that the blitter may paint in, or none where only Skia knows the clip.</summary>
    internal List<SKRectI>? BlitAreas => ShapeClips == 0 ? RepaintAreas : null;

    /// <summary>How many pixels a size covers along its own axes.</summary>
    internal Vector2 ToPixels(Vector2 size) =>
        Vector2.Abs(size) * new Vector2(float.Hypot(Matrix.M11, Matrix.M12), float.Hypot(Matrix.M21, Matrix.M22));

    internal SKColor Faded(Color color) => (color with { A = color.A * Opacity }).ToSkia();

    private bool IsUpright => Matrix is { M12: 0, M21: 0 };

    private SKPaint Filling(Color color)
    {
        (shapePaint.Color, shapePaint.IsStroke) = (Faded(color), false);
        return shapePaint;
    }

    private SKPaint Stroking(Color color, float width)
    {
        (shapePaint.Color, shapePaint.IsStroke, shapePaint.StrokeWidth) = (Faded(color), true, width);
        return shapePaint;
    }

    /// <summary>Puts the painter back as it was.</summary>
    public readonly struct Scope(Painter painter) : IDisposable
    {
        private readonly Matrix3x2 matrix = painter.Matrix;
        private readonly int depth = painter.Canvas.Save();
        private readonly int shapeClips = painter.ShapeClips;
        private readonly SKRectI wholeClip = painter.WholeClip;

        public void Dispose()
        {
            painter.Canvas.RestoreToCount(depth);
            painter.Matrix = matrix;
            (painter.ShapeClips, painter.WholeClip) = (shapeClips, wholeClip);
        }
    }
}
