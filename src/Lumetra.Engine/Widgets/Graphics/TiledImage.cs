/*
 * Fills a widget with copies of one sprite, where UvRect says how many tiles fit and at which
 * point of the pattern they start. Draw works out the size of a tile, then draws each one that
 * touches the widget and clips the rest.
 */
namespace Lumetra.Engine;

/// <summary>A sprite repeated across a widget.</summary>
public sealed class TiledImage(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The part of the endless pattern that the widget shows, counted in tiles.</summary>
    public Rect UvRect { get; set; } = new(0, 0, 1, 1);

    protected internal override bool DescribeLook(ref HashCode look)
    {
        look.Add(Sprite);
        // The same sprite object can change its version, which the reference alone would not show.
        look.Add(Sprite?.Version);
        look.Add(Color);
        look.Add(Widget.Rect);
        look.Add(UvRect);
        return true;
    }

    protected internal override void Draw(Painter painter)
    {
        // An empty UvRect would make the tile size below a division by zero.
        if (Sprite is null || UvRect is not { Width: > 0, Height: > 0 })
            return;

        var area = Widget.Rect;
        var tile = area.Size / UvRect.Size;
        using var clip = painter.ClippedTo(area);
        // Starting at the whole tile below the edge covers partly visible ones: Left 0.5 and Right
        // 2.5 on a width of 200 give tiles 100 wide at -50, 50 and 150.
        for (var y = MathF.Floor(UvRect.Bottom); y < UvRect.Top; y++)
        {
            for (var x = MathF.Floor(UvRect.Left); x < UvRect.Right; x++)
            {
                var corner = area.Min + (new Vector2(x, y) - UvRect.Min) * tile;
                painter.DrawSprite(Sprite, Rect.Between(corner, corner + tile), Color);
            }
        }
    }
}
