/*
 * Maps an environment to the bird's costume and to the three colours shown with it. Of picks the
 * record, and its Name then forms the file names from which the pieces are loaded when a property
 * is read.
 */
namespace Lumetra.Composition;

/// <summary>What the bird wears in one environment, and the colours that go with it at the end of a round.</summary>
internal sealed record Costume(string Name, Color Background, Color Title, Color Jackpot, bool HasBack = false)
{
    public Sprite Hat => Piece("hat");

    public Sprite Outfit => Piece("outfit");

    /// <summary>
    /// Null when the costume has nothing on its back, so callers must allow for that. Setting
    /// HasBack requires a "-back" picture to exist.
    /// </summary>
    public Sprite? Back => HasBack ? Piece("back") : null;

    public static Costume Of(Environment environment) => environment switch
    {
        Environment.City => new("city", Color.Hex(0xA9D4F5), Palette.Coral, Palette.Lilac),
        Environment.Outdoor => new("outdoor", Palette.PaleMint, Palette.Coral, Palette.PaleSun, HasBack: true),
        Environment.Construction => new("construction", Color.Hex(0xFFD9A0), Palette.Blue, Palette.PaleBlue),
        Environment.Medieval => new("medieval", Color.Hex(0xC9E29B), Palette.Plum, Palette.Pink),
        Environment.Space => new("space", Color.Hex(0xA9A6EE), Palette.Mint, Palette.PaleMint, HasBack: true),
        Environment.Winter => new("winter", Color.Hex(0x9FDDEA), Palette.Blue, Palette.Pink),
        Environment.FourthJuly => new("fireworks", Color.Hex(0x93B1EE), Palette.Coral, Palette.PaleSun),
        Environment.LNY2021 => new("lantern", Color.Hex(0xFFBFA8), Color.Hex(0xE5484D), Palette.PaleSun),
        Environment.Halloween2021 => new("halloween", Color.Hex(0xC5A8EE), Color.Hex(0xFF8A3D), Color.Hex(0xFFD9A0), HasBack: true),
        _ => throw new ArgumentOutOfRangeException(nameof(environment)),
    };

    /// <summary>
    /// The name is the stem of the art files, not the enum member: the hat for FourthJuly is
    /// "bird/costumes/fireworks-hat".
    /// </summary>
    private Sprite Piece(string piece) => Cutout.Art($"costumes/{Name}-{piece}");
}
