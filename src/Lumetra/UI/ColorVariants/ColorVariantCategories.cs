namespace Lumetra;

/// <summary>The groups of elements that change colour together.</summary>
public enum ColorVariantCategories
{
    GemColorTypes,
    RarityColorTypes,
}
