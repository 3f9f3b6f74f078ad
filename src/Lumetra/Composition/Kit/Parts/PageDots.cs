/*
 * Draws a centred row of dots from two callbacks, and hashes their results too, so that a turned
 * page alters the look.
 */
namespace Lumetra.Composition;

/// <summary>A dot for each page, the present one filled. A single page has none.</summary>
public sealed class PageDots : Graphic
{
    private const float Pitch = 32;
    private const float Radius = 9;

    public required Func<int> count;
    public required Func<int> current;

    /// <summary>
    /// Grows with the count because the row can outrun its widget, which the pager makes zero wide.
    /// </summary>
    public override Rect LocalBounds => Widget.Rect.Grown(count() * Pitch);

    protected override bool DescribeLook(ref HashCode look)
    {
        look.Add(count());
        look.Add(current());
        look.Add(Widget.Rect);
        return true;
    }

    protected override void Draw(Painter painter)
    {
        var (pages, shown) = (count(), current());
        for (var i = 0; i < pages && pages > 1; i++)
        {
            // Two pages give -16 and 16, three give -32, 0 and 32.
            var center = new Vector2((i - (pages - 1) / 2f) * Pitch, 0);
            painter.FillCircle(center, i == shown ? Radius + 2 : Radius, Palette.Ink);
            painter.FillCircle(center, i == shown ? Radius - 2 : Radius - 3, i == shown ? Palette.Sun : Palette.White);
        }
    }
}
