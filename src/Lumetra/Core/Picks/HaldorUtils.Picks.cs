/*
 * Picks from a list by a weight function, with the selection either passed in or drawn from
 * Chance. The overloads all end in the one GetWeightedIndex that walks the list. A null or empty
 * list is a failed pick, not an error.
 */
using System.Diagnostics.CodeAnalysis;

namespace Lumetra;

public static partial class HaldorUtils
{
    /// <summary>Lays the weights end to end over 0..1 and finds the one that holds the selection. No weight holds 1 itself.</summary>
    public static bool GetWeightedIndex<T>(IReadOnlyList<T>? items, Func<T, float> getItemWeight, float selection, out int index)
    {
        items ??= [];
        selection = Math.Clamp(selection, 0, 1);
        var total = items.Sum(item => MathF.Abs(getItemWeight(item)));
        // Scales the weights to total 1. Weights 1 and 3 give slices 0 to 0.25 and 0.25 to 1, so a
        // selection of 0.25 yields index 1. When all weigh nothing, the slices are empty and the
        // pick fails.
        var factor = total < float.Epsilon ? 1 : 1 / total;

        var start = 0f;
        for (index = 0; index < items.Count; index++)
        {
            // The weight function runs a second time here, so it must return the same value as it
            // did for the total.
            var end = start + getItemWeight(items[index]) * factor;
            if (start <= selection && selection < end)
                return true;
            start = end;
        }
        index = -1;
        return false;
    }

    public static bool GetWeightedIndex<T>(IReadOnlyList<T>? items, Func<T, float> getItemWeight, out int index) =>
        GetWeightedIndex(items, getItemWeight, Chance.Value, out index);

    public static bool GetWeightedItem<T>(
        IReadOnlyList<T>? items, Func<T, float> getItemWeight, float selection, [MaybeNullWhen(false)] out T selected)
    {
        var found = GetWeightedIndex(items, getItemWeight, selection, out var index);
        // A found index implies that the list was not null.
        selected = found ? items![index] : default;
        return found;
    }

    public static bool GetWeightedItem<T>(IReadOnlyList<T>? items, Func<T, float> getItemWeight, [MaybeNullWhen(false)] out T selected) =>
        GetWeightedItem(items, getItemWeight, Chance.Value, out selected);
}
