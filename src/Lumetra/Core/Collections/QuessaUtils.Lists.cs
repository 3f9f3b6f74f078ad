/*
 * Gives lists, arrays and dictionaries small helpers for copying, splitting, swapping, removing
 * and reordering. SplitInto and the short CopyFrom both rest on the ranged CopyFrom, and the
 * predicate FastRemove on the indexed one, which in turn uses RemoveLast. Indexes are not checked
 * here, so a bad one surfaces as the underlying collection's exception.
 */
using System.Text;

namespace Lumetra;

public static partial class QuessaUtils
{
    public static T Last<T>(this IReadOnlyList<T> list) => list[^1];

    public static T SecondLast<T>(this IReadOnlyList<T> list) => list[^2];

    public static void RemoveLast<T>(this List<T> list) => list.RemoveAt(list.Count - 1);

    /// <summary>Replaces the list's contents, keeping its capacity.</summary>
    public static void CopyFrom<T>(this List<T> list, IReadOnlyList<T> source) => list.CopyFrom(source, 0, source.Count);

    /// <summary>
    /// The source must be a different list, as the contents are cleared before the first read.
    /// </summary>
    public static void CopyFrom<T>(this List<T> list, IReadOnlyList<T> source, int startIndex, int numElements)
    {
        list.Clear();
        for (var i = 0; i < numElements; i++)
            list.Add(source[startIndex + i]);
    }

    /// <summary>Moves everything from <paramref name="index"/> on into the tail list, replacing what that held.</summary>
    public static void SplitInto<T>(this List<T> list, int index, List<T> tailList)
    {
        var tailLength = list.Count - index;
        // Copying comes before the removal, which would otherwise discard the tail: five elements
        // split at 3 leave three here and move two.
        tailList.CopyFrom(list, index, tailLength);
        list.RemoveRange(index, tailLength);
    }

    public static (T[] Head, T[] Tail) SplitAt<T>(this T[] array, int index) => (array[..index], array[index..]);

    public static void Swap<T>(this IList<T> list, int pos1, int pos2) => (list[pos1], list[pos2]) = (list[pos2], list[pos1]);

    /// <summary>Removes an element by moving the last one into its place.</summary>
    public static void FastRemove<T>(this List<T> list, int index)
    {
        // Order is given up so that nothing has to shift: removing index 1 of [a, b, c, d] leaves
        // [a, d, c].
        list[index] = list[^1];
        list.RemoveLast();
    }

    /// <summary>
    /// Some element must match; without one FindIndex gives -1, which the indexer rejects.
    /// </summary>
    public static void FastRemove<T>(this List<T> list, Predicate<T> match) => list.FastRemove(list.FindIndex(match));

    public static void UnionWith<T>(this List<T> range, IEnumerable<T> newRange)
    {
        foreach (var element in newRange)
        {
            // Checking against the growing list also drops duplicates within newRange.
            if (!range.Contains(element))
                range.Add(element);
        }
    }

    public static bool EqualsAnyOf<T>(T value, params T[] possibles) => Array.IndexOf(possibles, value) >= 0;

    public static void AddOrUpdate<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key, TValue value) =>
        dictionary[key] = value;

    public static T[][] MakeCopy<T>(this T[][] rows) => Array.ConvertAll(rows, row => row[..]);

    /// <summary>Fills every place of <paramref name="target"/> from the same place of the source.</summary>
    public static T[][] CopyTo<T>(T[][] source, T[][] target)
    {
        // The target sets the shape, so source rows may be longer but not shorter.
        for (var row = 0; row < target.Length; row++)
            Array.Copy(source[row], target[row], target[row].Length);
        return target;
    }

    public static void Log<T>(T[][] rows)
    {
        var text = new StringBuilder();
        foreach (var row in rows)
            text.Append('[').AppendJoin("", row.Select(element => $"{element},")).Append("]\n");
        Log(text.ToString());
    }

    /// <summary>Every ordering of the list, by Heap's method. The list itself is left in the last one.</summary>
    public static List<List<T>> Permutations<T>(this List<T> list)
    {
        // An empty list yields no orderings, not a single empty one.
        if (list.Count == 0)
            return [];

        List<List<T>> orderings = [[.. list]];
        var counters = new int[list.Count];
        for (var i = 0; i < list.Count;)
        {
            // counters[i] counts the swaps made at position i since its last reset, and each swap
            // restarts the scan at 0. From [1, 2, 3] the results run 123, 213, 312, 132, 231, 321.
            if (counters[i] < i)
            {
                list.Swap(i % 2 == 0 ? 0 : counters[i], i);
                orderings.Add([.. list]);
                counters[i]++;
                i = 0;
            }
            else
            {
                counters[i++] = 0;
            }
        }
        return orderings;
    }
}
