/*
 * Checks the shipped string table against the LocIDs enum and the shipped fonts. The first half
 * reads the raw file to compare its shape and row order; the second asks LocManager for each text,
 * as the game does, and gathers the faults of all languages so that one failure lists them
 * together.
 */
using System.Text.RegularExpressions;
using Corvane;
using Lumetra.Composition;
using SkiaSharp;

namespace Lumetra.Tests.Localisation;

public sealed class StringTableContentTests
{
    [Fact]
    public void Every_row_is_in_its_place_and_can_be_shown_in_every_language()
    {
        using var game = Robot.Launch(() => Scene.Add(LocalisationSetup.Build()));
        var lines = File.ReadAllLines(Resources.PathOf("strings/Loc_Strings.csv")).Select(line => line.Split('\t')).ToList();
        var ids = Enum.GetValues<LocIDs>().Where(id => id != LocIDs.None).ToList();

        Assert.All(lines, cells => Assert.Equal(1 + LocLanguagesInfo.Count, cells.Length));
        Assert.Equal(
            ids.Select(id => $"{(int)id} {id}"),
            lines.Index().Skip(1).Where(line => line.Item[0] != "-").Select(line => $"{line.Index + 1} {line.Item[0]}"));

        var faults = Enum.GetValues<LocLanguages>().SelectMany(language => FaultsIn(language, ids)).ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static IEnumerable<string> FaultsIn(LocLanguages language, List<LocIDs> ids)
    {
        // A language without a font of its own is drawn in the default one, so that is the file to
        // search for glyphs.
        var font = LocManager.Instance.OverrideOf(language)?.font ?? Font.Default;
        using var typeface = SKTypeface.FromFile(Resources.PathOf($"fonts/{font.Name}.ttf"));
        using var face = new SKFont(typeface);
        foreach (var id in ids)
        {
            var text = LocManager.Instance.Get(id, language);
            // Line breaks and zero-width spaces draw nothing, so the font need not contain them.
            var missing = string.Concat(
                text.EnumerateRunes().Where(rune => rune.Value is not ('\n' or '\u200B') && !face.ContainsGlyph(rune.Value)));
            if (string.IsNullOrWhiteSpace(text))
                yield return $"{id} is empty in {language}";
            if (!Markers(text).SetEquals(Markers(LocManager.Instance.Get(id, LocLanguages.English))))
                yield return $"{id} has other markers in {language} than in English";
            if (missing.Length > 0)
                yield return $"{id} in {language} needs '{missing}', which {font} lacks: run tools/fonts/build_fonts.py";
        }
    }

    /// <summary>
    /// Returning a set lets a translation reorder or repeat its markers, but not drop or add one.
    /// </summary>
    private static HashSet<string> Markers(string text) => [.. Regex.Matches(text, @"\[\d+\]").Select(marker => marker.Value)];
}
