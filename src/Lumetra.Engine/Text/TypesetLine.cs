namespace Lumetra.Engine;

/// <summary>One line of shaped text, measured in ems.</summary>
internal sealed record TypesetLine(IReadOnlyList<TypesetLine.Glyph> Glyphs, float Width, bool EndsInsideWord)
{
    /// <summary>A glyph and its place from the left end of the baseline, with y down.</summary>
    public readonly record struct Glyph(Font Font, ushort Id, Vector2 Place);
}
