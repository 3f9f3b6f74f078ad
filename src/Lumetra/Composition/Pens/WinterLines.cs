/*
 * Mixes the line styles of the winter pens from the coats and particles in Strokes, building a new
 * style at each read.
 */
using static Lumetra.Composition.Strokes;

namespace Lumetra.Composition;

/// <summary>The lines of the pens behind the advent calendar's doors.</summary>
public static class WinterLines
{
    public static LineStyle Candy => new(() => [Patterned("candy")]) { Start = "bow" };

    public static LineStyle Garland =>
        new(() => [Outlined(Blend(0x2E8B4F), width: 0.055f)]) { Along = new("sprig", 9, Color.White, Tumbles: true) };

    public static LineStyle Harness => new(() => [Outlined(Blend(0xA5673F), width: 0.065f)])
    {
        End = "reindeer",
        Along = new("bell", 10, Color.White),
    };

    /// <summary>
    /// Two coats share the line: wide outlined white dots, and a narrower red band, 0.06 against
    /// 0.11, that has no outline.
    /// </summary>
    public static LineStyle Santa => new(() => [Outlined(Color.White, width: 0.11f).Broken(0.08f), Bare(Blend(0xE8434F), width: 0.06f)])
    {
        End = "santa-hat",
        Rider = "present",
        Particles = () => Shed(LineStyle.Decal("snowflake"), 1, 0.13f, -0.6f, Color.White),
    };
}
