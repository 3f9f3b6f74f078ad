namespace Lumetra;

public static partial class QuessaUtils
{
    /// <summary>Decides whether a number counts towards a product.</summary>
    public delegate bool SeriesCondition(float value);

    public static bool AllTrue(this bool[] flags) => !flags.AnyFalse();

    public static bool AnyTrue(this bool[] flags) => flags.Contains(true);

    public static bool AllFalse(this bool[] flags) => !flags.AnyTrue();

    public static bool AnyFalse(this bool[] flags) => flags.Contains(false);

    public static int SumTrue(this bool[] flags) => flags.AsSpan().Count(true);

    public static int SumFalse(this bool[] flags) => flags.AsSpan().Count(false);

    public static float Sum(this float[] values) => values.SumTo(values.Length);

    /// <summary>The sum of the first <paramref name="index"/> values.</summary>
    public static float SumTo(this float[] values, int index) => values.Take(index).Aggregate(0f, (sum, value) => sum + value);

    public static float Product(this float[] values) => values.ProductTo(values.Length);

    /// <summary>The product of those of the first <paramref name="index"/> values that the condition accepts.</summary>
    public static float ProductTo(this float[] values, int index, SeriesCondition? condition = null) =>
        values.Take(index).Where(value => condition?.Invoke(value) ?? true).Aggregate(1f, (product, value) => product * value);
}
