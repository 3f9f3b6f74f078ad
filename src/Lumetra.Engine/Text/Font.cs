using System.Collections.Concurrent;
using SkiaSharp;

namespace Lumetra.Engine;

/// <summary>One of the faces in content/fonts. Its file is read when a character is first looked up in it.</summary>
[SharedBetweenLaunches]
public sealed class Font
{
    /// <summary>Text is shaped at this size and scaled from there, so it wraps the same in every window.</summary>
    internal const float Em = 100;

    private static readonly ConcurrentDictionary<string, Font> byName = [];
    private static Font[]? smallestFirst;

    private readonly Dictionary<ushort, SKPath?> outlines = [];
    private SKFont? face;

    private Font(string name) => Name = name;

    public static Font Default => Load("BalsamiqSans");

    public string Name { get; }

    internal SKTypeface Typeface => Face.Typeface;

    private string File => Resources.PathOf($"fonts/{Name}.ttf");

    private SKFont Face => face ??=
        new SKFont(SKTypeface.FromFile(File) ?? throw new InvalidDataException($"fonts/{Name}.ttf is missing or is not a font"), Em)
        {
            Hinting = SKFontHinting.None,
        };

    /// <summary>The face content/fonts/<paramref name="name"/>.ttf.</summary>
    public static Font Load(string name) => byName.GetOrAdd(name, static name => new Font(name));

    public override string ToString() => Name;

    /// <summary>The first shipped face that has all the characters. The big ones are opened only when the small ones fail.</summary>
    internal static Font? Covering(params IReadOnlyList<int> characters)
    {
        smallestFirst ??=
        [
            .. Resources.List("fonts", ".ttf").Select(path => Load(Path.GetFileName(path))).OrderBy(font => new FileInfo(font.File).Length),
        ];
        return smallestFirst.FirstOrDefault(font => characters.All(font.Has));
    }

    internal bool Has(int character) => Face.ContainsGlyph(character);

    /// <summary>A glyph's outline at <see cref="Em"/>, with y down from the baseline.</summary>
    internal SKPath? OutlineOf(ushort glyph) =>
        outlines.TryGetValue(glyph, out var outline) ? outline : outlines[glyph] = Face.GetGlyphPath(glyph);
}
