/*
 * Blends the two colours on either side of a position; it needs at least one colour.
 */
namespace Lumetra.Engine;

/// <summary>Colours spread evenly from 0 to 1 and blended in between.</summary>
public sealed class Gradient(params Color[] colors)
{
    public IReadOnlyList<Color> Colors => colors;

    public static implicit operator Gradient(Color color) => new(color);

    public Color Evaluate(float t) => Evaluate(colors, t);

    internal static Color Evaluate(Color[] colors, float t)
    {
        var place = Maths.Clamp01(t) * (colors.Length - 1);
        var before = (int)place;
        // At t = 1 the first index is already the last, so Min stops the second running past the
        // end.
        return Color.Lerp(colors[before], colors[Math.Min(before + 1, colors.Length - 1)], place - before);
    }
}
