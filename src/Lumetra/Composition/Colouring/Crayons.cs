/*
 * Makes the twelve colour palettes for colouring in, from rows of hex shades. Box builds new
 * arrays on every call, and Crayon derives a second, paler set from each row, so only the strong
 * shades are written out here.
 */
namespace Lumetra.Composition;

/// <summary>The colours to colour in with.</summary>
public static class Crayons
{
    /// <summary>Each starts with the crayon's own colour; the other shades run from pale to deep.</summary>
    public static PNL_ColourIt.ColourPalette[] Box() =>
    [
        Crayon("Red", 0xF5483F, 0xFFD0C8, 0xFFA093, 0xFF6B5B, 0xCC2B35, 0x94202F),
        Crayon("Orange", 0xFF9433, 0xFFE3C2, 0xFFCB94, 0xFFB062, 0xF2741F, 0xC9561A),
        Crayon("Yellow", 0xFFD83C, 0xFFF8CF, 0xFFF0A0, 0xFFE670, 0xFFBE26, 0xD99E1C),
        Crayon("Lime", 0xA5DB45, 0xECF9C6, 0xD7F194, 0xBFE76A, 0x86B82E, 0x668C24),
        Crayon("Green", 0x45B860, 0xCFF2CF, 0x9FE3A4, 0x72D17E, 0x2B934F, 0x1D6B41),
        Crayon("Mint", 0x3CCBB0, 0xCDF6EA, 0x9DEAD6, 0x6CDCC2, 0x23A396, 0x1A7878),
        Crayon("Sky", 0x62C6F5, 0xE0F5FD, 0xBDE8FA, 0x92D8F8, 0x32A5DE, 0x217DB3),
        Crayon("Blue", 0x4D8DF7, 0xD3E3FF, 0xA9C8FF, 0x7BAAFB, 0x3462D1, 0x283B8F),
        Crayon("Purple", 0x9B6BDF, 0xEBDDFD, 0xD3BAF7, 0xB792EC, 0x7A48BF, 0x532F8C),
        Crayon("Pink", 0xFF7DB5, 0xFFE2EE, 0xFFC3DB, 0xFFA1C8, 0xEB4D96, 0xB52E76),
        Crayon("Brown", 0xB0743F, 0xFBE3C8, 0xEBC296, 0xD49C62, 0x855231, 0x573624),
        Crayon("Grey", 0x9594A8, 0xFFFFFF, 0xE3E2EA, 0xBFBECD, 0x6B6A85, 0x3C3B55),
    ];

    /// <summary>
    /// Needs at least one shade, since the first is passed on its own as well. It also stays in the
    /// list, so Red has six shades in both arrays.
    /// </summary>
    private static PNL_ColourIt.ColourPalette Crayon(string name, params int[] shades)
    {
        var colours = Array.ConvertAll(shades, Color.Hex);
        // Each pale shade goes three quarters of the way to white: with white at 255, a channel of
        // 72 comes to about 209.
        return new(name, colours[0], colours, Array.ConvertAll(colours, colour => Color.Lerp(colour, Palette.White, 0.75f)));
    }
}
