namespace Lumetra.Engine;

/// <summary>A sprite in a widget, tinted by its colour.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Whether the sprite keeps its proportions instead of being stretched.</summary>
    public bool KeepAspect { get; set; } = true;

    /// <summary>With <see cref="KeepAspect"/>: the sprite fills the whole widget and loses what sticks out.</summary>
    public bool Crops { get; set; }

    /// <summary>Where the whole sprite goes, which may reach beyond the widget where it crops.</summary>
    private Rect Placed
    {
        get
        {
            var area = Widget.Rect;
            if (!KeepAspect || Sprite is null)
                return area;
            var scale = area.Size / Sprite.Bounds.Size;
            return Rect.Around(area.Center, Sprite.Bounds.Size * (Crops ? Math.Max(scale.X, scale.Y) : Math.Min(scale.X, scale.Y)));
        }
    }

    protected internal override bool DescribeLook(ref HashCode look)
    {
        DescribeSprite(ref look, Sprite, Placed);
        look.Add(Color);
        look.Add(Widget.Rect);
        look.Add(KeepAspect);
        look.Add(Crops);
        return true;
    }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;

        var area = Placed;
        if (!Crops)
        {
            painter.DrawSprite(Sprite, area, Color);
            return;
        }

        using (painter.ClippedTo(Widget.Rect))
            painter.DrawSprite(Sprite, area, Color);
    }
}
