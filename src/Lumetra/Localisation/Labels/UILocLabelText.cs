namespace Corvane;

/// <summary>Fills the <see cref="Label"/> on its object, in the language's font.</summary>
public sealed class UILocLabelText : UILocLabelBase
{
    public bool forceUpperCase;

    private Font? originalFont;
    private int originalTextSize;

    public Label textLabel => field ??= FindLabel();

    public override Color TextColour { get => textLabel.Color; set => textLabel.Color = value; }

    protected override bool IsTextInitialised => originalFont is not null;

    protected override void Init() => (originalFont, originalTextSize) = (textLabel.Font, (int)textLabel.Size);

    protected override void SetTextContent(string text, bool isRightToLeftLanguage)
    {
        textLabel.Text = forceUpperCase ? text.ToUpperInvariant() : text;

        // Otherwise numbers and punctuation would land on the wrong side of Arabic words.
        textLabel.RightToLeft = isRightToLeftLanguage;
    }

    protected override void OverrideFont(FontOverrideScriptable? fontOverride) =>
        (textLabel.Font, textLabel.Size) = fontOverride is { font: { } font }
            ? (font, (int)(fontOverride.fontSizePercentage * originalTextSize))
            : (originalFont!, originalTextSize);
}
