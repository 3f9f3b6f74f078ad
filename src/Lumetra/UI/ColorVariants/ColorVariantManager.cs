/*
 * Holds a colour index and a list of elements for each category. A change of index is pushed to
 * the registered elements, while an element being enabled fetches the index itself.
 */
namespace Lumetra;

/// <summary>Keeps each category's colour index, and recolours its elements when that changes.</summary>
public static class ColorVariantManager
{
    private static Category[]? categories;

    /// <summary>
    /// Places follow the enum's numbers, which must therefore run from 0 without gaps.
    /// </summary>
    private static Category[] Categories => categories ??= [.. Enum.GetValues<ColorVariantCategories>().Select(_ => new Category())];

    public static void Initialize() => _ = Categories;

    public static int GetColorIndex(int categoryIndex) => Categories[categoryIndex].ColorIndex;

    public static void SetColorIndex(int categoryIndex, int colorEnumIndex)
    {
        if (colorEnumIndex == GetColorIndex(categoryIndex))
            return;
        // Stored before the refresh, which reads it back for each element.
        Categories[categoryIndex].ColorIndex = colorEnumIndex;
        RefreshAll(categoryIndex);
    }

    public static void RefreshAll(int categoryIndex)
    {
        // RefreshColor must not register or unregister elements of this category, since changing
        // the list during the loop makes it throw.
        foreach (var element in Categories[categoryIndex].Elements)
            element.RefreshColor(GetColorIndex(element.categoryIndex));
    }

    public static void RegisterColorVariant(int categoryIndex, ColorVariant element) => Categories[categoryIndex].Elements.Add(element);

    /// <summary>
    /// Removing an element that was never registered does nothing.
    /// </summary>
    public static void UnregisterColorVariant(int categoryIndex, ColorVariant element) =>
        Categories[categoryIndex].Elements.Remove(element);

    private sealed class Category
    {
        public List<ColorVariant> Elements { get; } = [];

        public int ColorIndex { get; set; }
    }
}
