/*
 * Describes the epic pens' lines, which add ornaments and particles to the coats made by Strokes.
 * Start and End name decals for the tips, Rider names one that travels along the line, and Along
 * repeats one at intervals. LineStyle.ToTemplate loads the names as sprites, so a name needs
 * matching art among the pen decals.
 */
using static Lumetra.Composition.Strokes;

namespace Lumetra.Composition;

/// <summary>The lines of the epic pens, which all have something going on.</summary>
public static class EpicLines
{
    public static LineStyle Rainbow => new(() => [Patterned("rainbow", 0.11f)]) { Start = "cloud", End = "cloud" };

    public static LineStyle FairyDust => new(() => [Outlined(Blend(0x7FF0DC, 0xD9C2FA, 0xFF8AD0), width: 0.065f)])
    {
        Rider = "fairy",
        Particles = () => Shed(LineStyle.Decal("twinkle"), 3, 0.14f, -0.5f, Palette.Pink, Palette.Sun, Palette.PaleMint),
    };

    public static LineStyle Gold => new(() => [Patterned("gold")])
    {
        Start = "gem",
        End = "gem",
        Particles = () => Twinkles(2, Color.White, Palette.PaleSun),
    };

    /// <summary>
    /// The puff is loaded by its full path because it belongs to the level effects; LineStyle.Decal
    /// would look among the pen decals.
    /// </summary>
    public static LineStyle Exhaust => new(() => [Outlined(Blend(0x8E8CA8, 0xE8434F, 0xFF9636, 0xFFE23C)).Tapered(0.06f, 0.1f)])
    {
        End = "rocket",
        Particles = () => Shed(Sprite.Load("level/effects/puff"), 2, 0.16f, 0.4f, Color.Hex(0xB4B2C8), Palette.Stone),
    };

    /// <summary>
    /// Three layers of stars: a big one on the last point, a tumbling one at every 11th vertex, and
    /// twinkles whose rate is for one unit of line.
    /// </summary>
    public static LineStyle Stars => new(() => [Outlined(Blend(0x4A47B8, 0x5FB4FF), width: 0.065f)])
    {
        End = "big-star",
        Along = new("star", 11, Blend(0xFFC93C, 0xFFF6CC), Tumbles: true),
        Particles = () => Twinkles(1, Palette.PaleSun),
    };

    public static LineStyle Fuse => new(() => [Patterned("fuse", 0.065f)])
    {
        Start = "dynamite",
        Rider = "spark",
        Particles = () => Twinkles(1, Palette.Coral, Palette.Sun),
    };

    /// <summary>
    /// The engine is a rider, so it runs to and fro along the track at the speed that LineStyle
    /// sets.
    /// </summary>
    public static LineStyle Railway => new(() => [Bare(Color.White, "track", 0.14f)]) { Rider = "engine" };

    public static LineStyle Unicorn => new(() => [Patterned("twist", 0.09f)])
    {
        End = "horn",
        Particles = () => Shed(LineStyle.Decal("star"), 1.2f, 0.14f, 0.5f, Palette.Pink, Palette.Lilac, Palette.PaleMint),
    };
}
