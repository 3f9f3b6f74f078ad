namespace Lumetra;

/// <summary>Helpers that act at once: waits that start themselves, picks by a weight function and scene shortcuts.</summary>
public static partial class HaldorUtils
{
    public static TValue GetOrDefault<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> dictionary, TKey key, TValue fallback) =>
        dictionary.TryGetValue(key, out var value) ? value : fallback;
}
