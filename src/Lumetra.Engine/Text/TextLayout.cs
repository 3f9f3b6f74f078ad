namespace Lumetra.Engine;

/// <summary>
/// A text in any script, fitted into a box. It is laid out again only when a setting really changes, so the settings may
/// be assigned every frame. All lengths are in the units that it is painted in.
/// </summary>
public sealed partial class TextLayout
{
    private const float ShrinkStep = 0.95f;

    // From one baseline to the next, in ems.
    private const float LineSpacing = 1.2f;

    // A box that was sized from the text's own measure must hold it, whatever the rounding.
    private const float Tolerance = 1.001f;

    private Fit? fit;

    public string Text { get; set => Refit(ref field, value); } = "";

    public Font Font { get; set => Refit(ref field, value); } = Font.Default;

    /// <summary>The height of an em.</summary>
    public float Size { get; set => Refit(ref field, value); } = 32;

    /// <summary>How far the text may shrink to fit its box; 0 keeps it at <see cref="Size"/>.</summary>
    public float MinSize { get; set => Refit(ref field, value); }

    /// <summary>The room that the text has; 0 leaves that axis unbounded.</summary>
    public Vector2 Box { get; set => Refit(ref field, value); }

    public bool Wrap { get; set => Refit(ref field, value); }

    public bool RightToLeft { get; set => Refit(ref field, value); }

    /// <summary>How far the outline reaches beyond the letters. It shrinks with them.</summary>
    public float OutlineWidth { get; set => Refit(ref field, value); }

    public Vector2 Measured => Fitted.Extent;

    public float FittedSize => Fitted.Size;

    public int LineCount => Fitted.Lines.Length;

    /// <summary>Whether, even at its smallest, the text leaves its box or has to break inside a word.</summary>
    public bool Overflows => Fitted.Overflows;

    /// <summary>The characters that no shipped face can show; empty when all is well.</summary>
    public string MissingGlyphs => Fitted.Missing;

    private Fit Fitted => fit ??= FindFit();

    private float OutlineEms => OutlineWidth / Size;

    private Fit FindFit()
    {
        if (Text.Length == 0 || Size <= 0)
            return new Fit([], Size, Vector2.Zero, Overflows: false, Missing: "");

        var typesetter = new Typesetter(Text, Font, RightToLeft);
        var smallest = MinSize > 0 ? Math.Min(MinSize, Size) : Size;
        var wraps = Wrap && Box.X > 0;
        TypesetLine[]? lines = null;
        for (var size = Size; ; size = Math.Max(smallest, size * ShrinkStep))
        {
            if (wraps || lines is null)
                lines = typesetter.Lines(wraps ? Math.Max(1, Box.X * Tolerance / size - 2 * OutlineEms) : null);

            var extent = new Vector2(lines.Max(line => line.Width) + 2 * OutlineEms, lines.Length * LineSpacing) * size;
            var overflows = Exceeds(extent.X, Box.X) || Exceeds(extent.Y, Box.Y) || lines.Any(line => line.EndsInsideWord);
            if (!overflows || size <= smallest)
                return new Fit(lines, size, extent, overflows, typesetter.Missing);
        }

        static bool Exceeds(float length, float room) => room > 0 && length > room * Tolerance;
    }

    private void Refit<T>(ref T setting, T value)
    {
        if (Repaint(ref setting, value))
            fit = null;
    }

    private sealed record Fit(TypesetLine[] Lines, float Size, Vector2 Extent, bool Overflows, string Missing);
}
