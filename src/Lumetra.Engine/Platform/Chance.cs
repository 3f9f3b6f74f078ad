namespace Lumetra.Engine;

/// <summary>The game's one source of randomness.</summary>
public static class Chance
{
    private const int Steps = 1 << 24;

    private static Random? source;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => Source.Next(Steps + 1) / (float)Steps;

    private static Random Source => source ??= new Random();

    /// <summary>A whole number from <paramref name="min"/> up to, but never, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    /// <summary>A number between the bounds, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    internal static void Seed(int? seed) => source = seed is { } value ? new Random(value) : null;
}
