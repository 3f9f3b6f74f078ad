namespace Lumetra;

/// <summary>A palette for the label on its object.</summary>
public sealed class TextColorVariant : ColorVariant
{
    public override void RefreshColor(int variant) => Owner.Get<Label>().Color = variants[variant].myColor;
}
