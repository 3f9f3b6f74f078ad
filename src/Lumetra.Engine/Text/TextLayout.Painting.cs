using SkiaSharp;

namespace Lumetra.Engine;

public sealed partial class TextLayout
{
    // In ems. Every script gets the same line box, so that a change of language moves nothing.
    private const float BaselineBelowMiddle = 0.34f;
    private const float UnderlineDrop = 0.21f;
    private const float UnderlineThickness = 0.07f;
    private const float SoftEdge = 0.08f;

    private PaintedSprite? picture;
    private Color opaqueColor = Color.Black;
    private float alpha = 1;

    /// <summary>Where the text lies in its box: x from 0 (left) to 1 (right), y from 0 (bottom) to 1 (top).</summary>
    public Vector2 Alignment { get; set => Repaint(ref field, value); } = new(0.5f);

    public bool Underline { get; set => Repaint(ref field, value); }

    /// <summary>The letters' colour. Its alpha fades the outline too, and costs nothing to animate.</summary>
    public Color Color
    {
        get => opaqueColor with { A = alpha };
        set
        {
            alpha = value.A;
            Repaint(ref opaqueColor, value with { A = 1 });
        }
    }

    public Color OutlineColor { get; set => Repaint(ref field, value); } = Color.Black;

    /// <summary>Paints the text, aligned in an area that is usually of the size of <see cref="Box"/>.</summary>
    public void Paint(Painter painter, Rect area)
    {
        if (LineCount == 0)
            return;

        picture ??= MakePicture();
        var corner = area.Min + (area.Size - Measured) * Alignment;
        painter.DrawSprite(picture, Rect.Between(corner + picture.Bounds.Min, corner + picture.Bounds.Max), Color.White with { A = alpha });
    }

    /// <summary>The picture's origin is the bottom-left corner of the measured text.</summary>
    private PaintedSprite MakePicture()
    {
        var (size, outline) = (FittedSize, OutlineEms * FittedSize);
        var underlines = new List<Rect>();
        using var builder = new SKPathBuilder();
        for (var i = 0; i < LineCount; i++)
        {
            var line = Fitted.Lines[i];
            var left = outline + (Measured.X - 2 * outline - line.Width * size) * Alignment.X;
            var baseline = Measured.Y - ((i + 0.5f) * LineSpacing + BaselineBelowMiddle) * size;
            Trace(builder, line, Matrix3x2.CreateScale(size, -size) * Matrix3x2.CreateTranslation(left, baseline));
            if (Underline)
                underlines.Add(new Rect(left, baseline - UnderlineDrop * size, line.Width * size, UnderlineThickness * size));
        }

        var letters = new Shape(builder.Detach());
        var ink = letters.Path.Bounds;
        var bounds = Rect.Enclosing(new(ink.Left, ink.Top), new(ink.Right, ink.Bottom), Vector2.Zero, Measured);
        return new PaintedSprite(bounds.Grown(outline + SoftEdge * size), painter =>
        {
            if (outline > 0)
            {
                painter.Stroke(letters, OutlineColor, 2 * outline);
                underlines.ForEach(underline => painter.Stroke(underline, OutlineColor, 2 * outline));
            }

            painter.Fill(letters, opaqueColor);
            underlines.ForEach(underline => painter.Fill(underline, opaqueColor, underline.Height / 2));
        });
    }

    private static void Trace(SKPathBuilder builder, TypesetLine line, Matrix3x2 fromEms)
    {
        foreach (var (font, id, place) in line.Glyphs)
        {
            if (font.OutlineOf(id) is { } outline)
                builder.AddPath(outline, (Matrix3x2.CreateScale(1 / Font.Em) * Matrix3x2.CreateTranslation(place) * fromEms).ToSkia());
        }
    }

    private bool Repaint<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;
        setting = value;
        picture?.DropRasters();
        picture = null;
        return true;
    }
}
