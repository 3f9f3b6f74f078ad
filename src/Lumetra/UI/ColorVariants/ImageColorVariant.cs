namespace Lumetra;

/// <summary>A palette for the image on its object.</summary>
public sealed class ImageColorVariant : ColorVariant
{
    public override void RefreshColor(int variant) => Owner.Get<Image>().Color = variants[variant].myColor;
}
