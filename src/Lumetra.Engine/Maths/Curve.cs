namespace Lumetra.Engine;

/// <summary>A value over time: smooth between its keys, and level before the first and after the last.</summary>
public sealed class Curve(params Curve.Key[] keys)
{
    private readonly Key[] keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<Key> Keys => keys;

    public static Curve Constant(float value) => new(new Key(0, value));

    /// <summary>A straight run from one value at time 0 to another at time 1.</summary>
    public static Curve Linear(float from, float to) => new(new Key(0, from, to - from), new Key(1, to, to - from));

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Blend(keys[i - 1], keys[i], time);
        }

        return keys[^1].Value;
    }

    private static float Blend(Key from, Key to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        return Maths.Lerp(from.Value, to.Value, Maths.SmoothStep(t)) + span * t * (1 - t) * (from.SlopeAfter * (1 - t) - to.Slope * t);
    }

    public readonly record struct Key(float Time, float Value, float Slope = 0)
    {
        /// <summary>Differs from <see cref="Slope"/> where the curve has a corner.</summary>
        public float SlopeAfter { get; init; } = Slope;
    }
}
