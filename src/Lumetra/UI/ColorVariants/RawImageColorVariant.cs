namespace Lumetra;

/// <summary>A palette for the tiled image on its object.</summary>
public sealed class RawImageColorVariant : ColorVariant
{
    public override void RefreshColor(int variant) => Owner.Get<TiledImage>().Color = variants[variant].myColor;
}
