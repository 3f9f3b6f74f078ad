namespace Lumetra;

public static partial class QuessaUtils
{
    /// <summary>-1 or +1.</summary>
    public static int RandomSign => Chance.Range(0, 2) * 2 - 1;

    public static bool Roll(float probability) => Chance.Range(0f, 1f) < probability;

    public static T GetRandom<T>(this IReadOnlyList<T> items) => items[items.GetRandomIndex()];

    public static int GetRandomIndex<T>(this IReadOnlyList<T> items) => Chance.Range(0, items.Count);

    /// <summary>Up to <paramref name="numElements"/> different elements, in random order.</summary>
    public static List<T> GetRandomElements<T>(this T[] items, int numElements) =>
        [.. items.Shuffled()[^Math.Min(numElements, items.Length)..]];

    public static Vector2 GetRandomPointInside(this Rect rect) =>
        new(Chance.Range(rect.Min.X, rect.Max.X), Chance.Range(rect.Min.Y, rect.Max.Y));

    public static List<T> Shuffle<T>(this List<T> items)
    {
        SwapEachAtRandom(items);
        return items;
    }

    public static T[] Shuffle<T>(this T[] items)
    {
        SwapEachAtRandom(items);
        return items;
    }

    public static List<T> Shuffled<T>(this List<T> items) => items.ToList().Shuffle();

    public static T[] Shuffled<T>(this T[] items) => items.ToArray().Shuffle();

    private static void SwapEachAtRandom<T>(IList<T> items)
    {
        for (var i = 0; i < items.Count; i++)
            items.Swap(i, Chance.Range(0, items.Count));
    }

    /// <summary>An index drawn in proportion to its weight; the last one when no weight is above 0.</summary>
    public static int GetWeightedRandomIndex(this IReadOnlyList<float> weights) =>
        GetPercentageIndex(weights, Chance.Range(0f, weights.Sum()));

    public static int GetWeightedRandomIndex<T>(this IReadOnlyList<T> items) where T : IProbabilityItem =>
        items.Select(item => item.Probability).ToList().GetWeightedRandomIndex();

    public static T GetWeightedRandomItem<T>(this IReadOnlyList<T> items) where T : IProbabilityItem =>
        items[items.GetWeightedRandomIndex()];

    /// <summary>Draws every item by weight without putting any back, and keeps those that meet the criteria.</summary>
    public static List<T> WeightedShuffled<T>(this IReadOnlyList<T> items, Func<T, bool>? criteria = null) where T : IProbabilityItem =>
    [
        .. items.Select(item => item.Probability).ToList().WeightedShuffledIndicies()
            .Select(index => items[index])
            .Where(item => criteria?.Invoke(item) ?? true),
    ];

    /// <summary>Every index once, drawn by weight. Those that weigh nothing come at the end, last first.</summary>
    public static List<int> WeightedShuffledIndicies(this IReadOnlyList<float> weights)
    {
        var weightsLeft = weights.ToList();
        var indicesLeft = Enumerable.Range(0, weights.Count).ToList();
        var drawn = new List<int>(weights.Count);
        while (indicesLeft.Count > 0)
        {
            var place = weightsLeft.GetWeightedRandomIndex();
            drawn.Add(indicesLeft[place]);
            indicesLeft.RemoveAt(place);
            weightsLeft.RemoveAt(place);
        }
        return drawn;
    }

    /// <summary>The first index at which the running sum of the weights exceeds <paramref name="t"/>, else the last.</summary>
    public static int GetPercentageIndex(IReadOnlyList<float> weights, float t)
    {
        var sum = 0f;
        for (var i = 0; i < weights.Count; i++)
        {
            sum += weights[i];
            if (t < sum)
                return i;
        }
        return weights.Count - 1;
    }

    /// <summary>Inserts a weight and scales the others so that the list totals 1.</summary>
    public static void InsertProbabilityAndScaleOthers(this List<float> weights, int insertionIndex, float newValue)
    {
        var scale = (1 - newValue) / weights.Sum();
        for (var i = 0; i < weights.Count; i++)
            weights[i] *= scale;
        weights.Insert(insertionIndex, newValue);
    }
}
