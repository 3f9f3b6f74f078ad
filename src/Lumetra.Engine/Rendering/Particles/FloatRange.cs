namespace Lumetra.Engine;

/// <summary>A setting that each particle draws afresh. Write it as one number or as (min, max).</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Pick(Random random) => Min + (Max - Min) * random.NextSingle();
}
