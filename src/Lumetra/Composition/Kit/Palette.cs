/*
 * Each property builds its colour from a hex number whenever it is read, so no colour is stored
 * here, and a caller that wants a fainter one changes A on its own copy, as the scrim does with
 * Ink.
 */
namespace Lumetra.Composition;

/// <summary>The colours of the sketchbook.</summary>
public static class Palette
{
    public static Color Ink => Color.Hex(0x2B2A4A);

    public static Color Paper => Color.Hex(0xFFF8E7);

    public static Color Sun => Color.Hex(0xFFC93C);

    public static Color Coral => Color.Hex(0xFF6B5B);

    public static Color Mint => Color.Hex(0x4CC9A0);

    public static Color Blue => Color.Hex(0x4D8DF7);

    public static Color Plum => Color.Hex(0x9B6BDF);

    public static Color Sky => Color.Hex(0xCDEBF7);

    public static Color White => Color.Hex(0xFFFFFF);

    public static Color Pink => Color.Hex(0xFFB3C1);

    public static Color PaleBlue => Color.Hex(0xBBD6FF);

    public static Color PaleMint => Color.Hex(0x8FE0C3);

    public static Color PaleSun => Color.Hex(0xFFE9A0);

    public static Color Lilac => Color.Hex(0xD9C2FA);

    /// <summary>
    /// Fills the shape behind a disabled button's pale face, so it tints what shows through.
    /// </summary>
    public static Color Stone => Color.Hex(0xE6E1D3);

    public static Color Graphite => Color.Hex(0x6B6A85);
}
