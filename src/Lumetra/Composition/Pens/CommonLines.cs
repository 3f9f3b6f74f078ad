/*
 * Describes the common pens' lines as LineStyle values, built from the brush helpers in Strokes. A
 * style holds functions for its coats and particles, so renderers are made when
 * LineStyle.ToTemplate runs them and not when the property is read. Coats are listed from back to
 * front, which is why the narrow highlights come last.
 */
using static Lumetra.Composition.Strokes;

namespace Lumetra.Composition;

/// <summary>The lines of the common pens: what a pencil case holds.</summary>
public static class CommonLines
{
    public static LineStyle Aqua => new(() => [Bare(Blend(0x1FD0E0, 0x12A5B8), "hatch").Edged(Color.Hex(0x0B7285), 0.01f)]);

    /// <summary>
    /// The pale coat is narrower than the one behind it, which leaves 0.0325 of orange showing on
    /// either side.
    /// </summary>
    public static LineStyle Orange => new(() => [Bare(Blend(0xE8650F), width: 0.09f), Bare(Blend(0xFFD08A), width: 0.025f)]);

    public static LineStyle Pink => new(() => [Outlined(Blend(0xFF5C9E)), Bare(Color.White, width: 0.04f).Broken(0.13f)]);

    public static LineStyle Purple =>
        new(() => [Bare(Blend(0x6A3FC0), width: 0.09f), Bare(Palette.Lilac, width: 0.025f).Broken(0.09f, 0.08f)]);

    public static LineStyle GreenMarker =>
        new(() => [Bare(Blend(0x1FA845), width: 0.07f).Edged(Color.Hex(0x5BE865) with { A = 0.55f }, 0.04f)]);

    public static LineStyle YellowMarker => new(() => [Outlined(Blend(0xFFE81F))]);

    public static LineStyle Crayon => new(() => [Bare(Color.White, "wax", 0.1f)]);

    /// <summary>
    /// Besides its coat it drops a splat at every 17th vertex, tinted from its own gradient and
    /// turned at random.
    /// </summary>
    public static LineStyle Paint => new(() => [Bare(Blend(0x2F6BFF, 0x14B88A, 0x9B4BE8), "bristles").Tapered(0.13f, 0.07f)])
    {
        Along = new("splat", 17, Blend(0xFF6B5B, 0xFFB61E, 0xFF5C9E), Tumbles: true),
    };

    public static LineStyle Carrot => new(() => [Patterned("carrot").Tapered(0.11f, 0.05f)]) { Start = "carrot-top" };

    /// <summary>
    /// The names are those of decals, so the same blob caps both ends, turned outwards at each.
    /// </summary>
    public static LineStyle Glue => new(() => [Outlined(Color.White)])
    {
        Start = "blob",
        End = "blob",
        Particles = () => Shed(LineStyle.Decal("drop"), 0.5f, 0.14f, -0.8f, Color.White),
    };

    public static LineStyle Feather => new(() => [Patterned("barbs")])
    {
        Particles = () => Shed(LineStyle.Decal("feather"), 0.6f, 0.2f, -0.5f, Color.White),
    };
}
