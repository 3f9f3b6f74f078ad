/*
 * Mixes the line styles of the rare pens from the coats and particle systems in Strokes. Each
 * property builds a new LineStyle whenever it is read, so a change made to one result doesn't show
 * up in the next. Coats and particles are passed as lambdas, so each call to them makes new
 * objects too.
 */
using static Lumetra.Composition.Strokes;

namespace Lumetra.Composition;

/// <summary>The lines of the rare pens.</summary>
public static class RareLines
{
    public static LineStyle Sunset => new(() => [Outlined(Blend(0x5A3AB0, 0xD6509A, 0xFF6B5B, 0xFFC93C))]) { End = "sun" };

    /// <summary>
    /// A gap without a dash gives dots. The drops range from 0.0825 to 0.11 in size, as Shed takes
    /// three quarters of the given size as its minimum.
    /// </summary>
    public static LineStyle Cloud => new(() => [Outlined(Color.White, width: 0.125f).Broken(0.105f)])
    {
        Particles = () => Shed(LineStyle.Decal("drop"), 2, 0.11f, -1.6f, Palette.Blue),
    };

    public static LineStyle Glitter => new(() => [Outlined(Blend(0xF04BE0, 0x9B5BFF, 0xF04BE0), "glitter")])
    {
        Particles = () => Twinkles(4, Color.White, Palette.PaleSun, Palette.Sky),
    };

    public static LineStyle Hearts =>
        new(() => [Outlined(Palette.Pink, width: 0.06f)]) { Along = new("heart", 8, Blend(0xE8434F, 0xFF7EB0)) };

    public static LineStyle Honey => new(() => [Patterned("honeycomb")])
    {
        Rider = "bee",
        Particles = () => Shed(LineStyle.Decal("drop"), 0.6f, 0.13f, -0.7f, Palette.Sun),
    };

    public static LineStyle Icing => new(() => [Patterned("sprinkles", 0.09f)]) { End = "cherry" };

    public static LineStyle Snow => new(() => [Outlined(Blend(0xA8DCFF, 0xFFFFFF)), Bare(Palette.Ink, width: 0.03f).Broken(0.3f)])
    {
        End = "snowman",
        Particles = () => Shed(LineStyle.Decal("snowflake"), 1.5f, 0.14f, -0.6f, Color.White),
    };

    public static LineStyle Blade => new(() => [Patterned("blade", 0.075f)]) { Start = "hilt", End = "point" };

    /// <summary>
    /// The positive lift makes the bubbles rise.
    /// </summary>
    public static LineStyle Serum => new(() => [Patterned("scale")])
    {
        Particles = () => Shed(Sprite.Load("level/effects/bubble"), 1.5f, 0.12f, 0.6f, Color.Hex(0x5DB81F)),
    };
}
