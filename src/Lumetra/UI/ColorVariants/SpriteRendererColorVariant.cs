namespace Lumetra;

/// <summary>A palette for the sprite on its object.</summary>
public sealed class SpriteRendererColorVariant : ColorVariant
{
    public override void RefreshColor(int variant) => Owner.Get<SpriteRenderer>().Color = variants[variant].myColor;
}
