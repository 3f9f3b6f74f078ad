/*
 * Builds the credits window: the logo, the makers and two thank-you blocks, both made by Thanks.
 */
using static Lumetra.Composition.Kit;

namespace Lumetra.Composition;

/// <summary>Who made the game, and with whose fonts and libraries.</summary>
public static class CreditsPopup
{
    public static SceneObject Build() => Popup(PopupWindowContainer.PopupIDs.Credits, LocIDs.Credits, Palette.Plum,
        Logo(300),
        Paragraph(LocIDs.Credits_Makers, PopupWidth, 96, 30),
        Thanks(LocIDs.Credits_Fonts, "Balsamiq Sans, Baloo Bhaijaan 2, Itim,", "Zen Maru Gothic, Jua, Noto Sans"),
        Thanks(LocIDs.Credits_Libraries, ".NET, SDL, Skia, HarfBuzz, RichTextKit,", "Svg.Skia, Aether.Physics2D, NVorbis"));

    /// <summary>
    /// Only the heading is localised. Each string becomes a text row of its own, so long lists are
    /// split by hand where they are passed in.
    /// </summary>
    private static SceneObject Thanks(LocIDs heading, params string[] lines) =>
        Column(0, Text(heading, TextSize.Small, PopupWidth).Tinted(Palette.Plum))
            .With(lines.Select(line => Text(line, 22).Tinted(Palette.Graphite)));
}
