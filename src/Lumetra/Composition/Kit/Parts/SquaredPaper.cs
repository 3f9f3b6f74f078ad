/*
 * Paints a rectangle of the widget's colour and rules thin lines over it, placed by the widget's
 * coordinates rather than from its corner.
 */
namespace Lumetra.Composition;

/// <summary>Paper of the graphic's colour, ruled in squares.</summary>
public sealed class SquaredPaper : Graphic
{
    private const float Square = 40;
    private const float LineWidth = 2;

    protected override bool DescribeLook(ref HashCode look)
    {
        look.Add(Color);
        look.Add(Widget.Rect);
        return true;
    }

    protected override Rect? OpaqueArea => Color.A >= 1 ? Widget.Rect : null;

    protected override void Draw(Painter painter)
    {
        var area = Widget.Rect;
        var ruling = Color * Color.Hex(0xF1EEE8);
        painter.Fill(area, Color);
        // Starts at the first multiple of 40 not left of the edge: from -50 that is -40, then 0
        // and 40. A line falling exactly on the right edge is left out.
        for (var x = MathF.Ceiling(area.Left / Square) * Square; x < area.Right; x += Square)
            painter.Fill(area with { X = x, Width = LineWidth }, ruling);
        for (var y = MathF.Ceiling(area.Bottom / Square) * Square; y < area.Top; y += Square)
            painter.Fill(area with { Y = y, Height = LineWidth }, ruling);
    }
}
