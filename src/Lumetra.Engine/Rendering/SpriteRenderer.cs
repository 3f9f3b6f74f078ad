namespace Lumetra.Engine;

/// <summary>Shows a sprite in the world.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Multiplies the sprite's colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Stretches the sprite to this size instead of its own.</summary>
    public Vector2? Size { get; set; }

    /// <summary>The point that lies on the object's origin, as fractions of the sprite from its bottom-left corner.</summary>
    public Vector2? Pivot { get; set; }

    public override Rect LocalBounds
    {
        get
        {
            if (Sprite is null)
                return default;
            var size = Size ?? Sprite.Bounds.Size;
            var corner = size * (-Pivot ?? Sprite.Bounds.Min / Sprite.Bounds.Size);
            return Rect.Between(corner, corner + size);
        }
    }

    protected internal override bool DescribeLook(ref HashCode look)
    {
        DescribeSprite(ref look, Sprite, LocalBounds);
        look.Add(Color);
        look.Add(Size);
        look.Add(Pivot);
        return true;
    }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not null)
            painter.DrawSprite(Sprite, LocalBounds, Color);
    }
}
