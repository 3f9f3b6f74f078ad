namespace Lumetra.Engine;

/// <summary>A sprite in a widget, tinted by its colour.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Whether the sprite keeps its proportions instead of being stretched.</summary>
    public bool KeepAspect { get; set; } = true;

    /// <summary>With <see cref="KeepAspect"/>: the sprite fills the whole widget and loses what sticks out.</summary>
    public bool Crops { get; set; }

    /// <summary>How much of the sprite shows, from 0 to 1, from the left or with <see cref="FillsUpwards"/> from the bottom.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    public bool FillsUpwards { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;

        var area = Widget.Rect;
        if (KeepAspect)
        {
            var scale = area.Size / Sprite.Bounds.Size;
            area = Rect.Around(area.Center, Sprite.Bounds.Size * (Crops ? Math.Max(scale.X, scale.Y) : Math.Min(scale.X, scale.Y)));
        }

        if (FillAmount == 1 && !Crops)
        {
            painter.DrawSprite(Sprite, area, Color);
            return;
        }

        var shown = Crops ? Widget.Rect : area;
        shown = FillsUpwards ? shown with { Height = shown.Height * FillAmount } : shown with { Width = shown.Width * FillAmount };
        using (painter.ClippedTo(shown))
            painter.DrawSprite(Sprite, area, Color);
    }
}
