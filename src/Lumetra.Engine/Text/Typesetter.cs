/*
 * Turns one string into lines of placed glyphs. The constructor does the work that no width
 * changes: it expands the text to code points, picks a face for each, and hands runs of one face
 * to the RichTextKit block. Lines can then be called again with other widths, as it only sets the
 * block's limit and converts what comes back into ems. The block must receive exactly the contents
 * of the characters array, in order, because line ends return as indices into that array.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;
using Topten.RichTextKit;

namespace Lumetra.Engine;

/// <summary>Picks a face for every character of a text, shapes it, and breaks it into lines. Lengths are in ems.</summary>
internal sealed class Typesetter
{
    private const int ZeroWidthSpace = 0x200B;
    private const int WordJoiner = 0x2060;

    [SharedBetweenLaunches]
    private static readonly ShippedFaces faces = new();

    private readonly TextBlock block = new() { FontMapper = faces, EllipsisEnabled = false };
    private readonly int[] characters;

    public Typesetter(string text, Font font, bool rightToLeft)
    {
        FontFallback.CharacterMatcher = faces;
        block.BaseDirection = rightToLeft ? TextDirection.RTL : TextDirection.LTR;
        characters = [.. WithKoreanWordsJoined(text)];

        // One face for all that is lacking, so that a Chinese word is not pieced together from Japanese and Chinese glyphs.
        int[] lacking = [.. characters.Where(character => !IsInvisible(character) && !font.Has(character)).Distinct()];
        var standIn = lacking.Length > 0 ? Font.Covering(lacking) : null;
        Missing = standIn is null ? string.Concat(lacking.Where(each => Font.Covering(each) is null).Select(char.ConvertFromUtf32)) : "";

        var (start, current) = (0, font);
        for (var i = 0; i < characters.Length; i++)
        {
            var character = characters[i];
            // An invisible character stays in the present run, so a word joiner does not cut a
            // word's shaping in two.
            var next = IsInvisible(character) ? current : font.Has(character) ? font : standIn ?? Font.Covering(character) ?? font;
            if (next == current)
                continue;
            Add(start..i, current);
            (start, current) = (i, next);
        }

        Add(start.., current);
    }

    /// <summary>The characters that no shipped face has.</summary>
    public string Missing { get; }

    public TypesetLine[] Lines(float? width)
    {
        block.MaxWidth = width * Font.Em;
        return [.. block.Lines.Select(Read)];
    }

    private static bool IsInvisible(int character) =>
        CharUnicodeInfo.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format;

    private static bool IsHangul(int character) => character is >= 0xAC00 and <= 0xD7A3;

    private static bool IsWrittenWithoutSpaces(int character) => character is (>= 0x2E80 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);

    /// <summary>
    /// The zero-width space is a format character, which IsWhiteSpace denies. The Rune constructor
    /// throws on a surrogate, but EnumerateRunes yields none.
    /// </summary>
    private static bool IsSpace(int character) => character == ZeroWidthSpace || Rune.IsWhiteSpace(new Rune(character));

    // Unicode lets a line end after any Korean syllable, but readers expect whole words.
    private static IEnumerable<int> WithKoreanWordsJoined(string text)
    {
        int previous = ' ';
        foreach (var rune in text.EnumerateRunes())
        {
            // Hangul is joined to a neighbouring Latin letter or mark as well. The joiner itself
            // never becomes the previous character.
            if ((IsHangul(previous) || IsHangul(rune.Value)) && !IsSpace(previous) && !IsSpace(rune.Value))
                yield return WordJoiner;
            yield return previous = rune.Value;
        }
    }

    private void Add(Range range, Font font)
    {
        if (characters[range] is { Length: > 0 } run)
            block.AddText(new Topten.RichTextKit.Utils.Slice<int>(run), new Style { FontFamily = font.Name, FontSize = Font.Em });
    }

    private TypesetLine Read(TextLine line)
    {
        // Trailing spaces come as runs of another kind, so they add nothing to the width.
        var runs = line.Runs.Where(run => run.RunKind == FontRunKind.Normal).ToList();
        // Subtracting the leftmost run's x starts the line at 0 even where the block has aligned
        // it to the right.
        var origin = new Vector2(runs.Count > 0 ? runs.Min(run => run.XCoord) : 0, line.YCoord + line.BaseLine);
        var glyphs = new List<TypesetLine.Glyph>();
        foreach (var run in runs)
        {
            var font = Font.Load(run.Style.FontFamily);
            for (var i = 0; i < run.Glyphs.Length; i++)
                glyphs.Add(new(font, run.Glyphs[i], (new Vector2(run.GlyphPositions[i].X, run.GlyphPositions[i].Y) - origin) / Font.Em));
        }

        return new TypesetLine(glyphs, runs.Sum(run => run.Width) / Font.Em, SplitsWord(line.End));
    }

    private bool SplitsWord(int at)
    {
        if (at <= 0 || at >= characters.Length)
            return false;
        var (before, after) = (characters[at - 1], characters[at]);
        // A line that ends between the d and the o of "window" splits a word; one that ends after
        // the hyphen of "well-known" does not. Hangul lies outside the spaceless ranges, so a
        // forced break within a Korean word counts as a split.
        return !(IsSpace(before) || IsSpace(after) || before is '-' or '/' or '–' or '—' or '…'
            || IsWrittenWithoutSpaces(before) || IsWrittenWithoutSpaces(after));
    }

    /// <summary>Keeps the shaper away from the system's fonts, so that text looks the same on every machine.</summary>
    private sealed class ShippedFaces : FontMapper, ICharacterMatcher
    {
        public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) => Font.Load(style.FontFamily).Typeface;

        public SKTypeface? MatchCharacter(
            string family, int weight, int width, SKFontStyleSlant slant, string[] languages, int character) => null;
    }
}
