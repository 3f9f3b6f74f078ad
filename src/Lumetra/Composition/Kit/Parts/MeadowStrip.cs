namespace Lumetra.Composition;

/// <summary>Grass and soil across the whole widget, from a given height down.</summary>
public sealed class MeadowStrip : Graphic
{
    public float top;

    private readonly Sprite tile = Sprite.Load("ui/meadow");

    protected override bool DescribeLook(ref HashCode look)
    {
        look.Add(top);
        look.Add(Widget.Rect);
        return true;
    }

    protected override void Draw(Painter painter)
    {
        var area = Widget.Rect;
        var size = tile.Bounds.Size * Sprite.PixelsPerUnit;
        painter.Fill(area with { Height = top - area.Bottom }, Color.Hex(0xD9A066));

        // Tiles overlap a little, so that no seam shows between them at an odd scale.
        for (var x = area.Left; x < area.Right; x += size.X - 40)
            painter.DrawSprite(tile, new Rect(x, top + 3 - size.Y, size.X, size.Y));
    }
}
