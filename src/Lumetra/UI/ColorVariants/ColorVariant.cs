namespace Lumetra;

/// <summary>Gives what its object draws a palette, from which it wears the entry that its whole category is set to.</summary>
public abstract class ColorVariant : Component
{
    public ColorVariantCategories enumType;
    public required Variant[] variants;

    private bool registered;

    public int categoryIndex => (int)enumType;

    public abstract void RefreshColor(int variant);

    public void Register()
    {
        if (!registered)
            ColorVariantManager.RegisterColorVariant(categoryIndex, this);
        registered = true;
    }

    protected override void OnEnable()
    {
        Register();
        RefreshColor(ColorVariantManager.GetColorIndex(categoryIndex));
    }

    protected override void OnDestroy() => ColorVariantManager.UnregisterColorVariant(categoryIndex, this);

    /// <summary>An entry of the palette. Its place in the list counts; the index is only a reminder.</summary>
    public readonly record struct Variant(int colorIndex, Color myColor);
}
