/*
 * Records the label's own font, size and material once, then applies the language's override or
 * puts the recorded look back. For a row, the base class calls Init if needed, then OverrideFont,
 * then SetTextContent. Recording has to come first, or an override would be taken for the label's
 * own look.
 */
namespace Corvane;

/// <summary>Fills the <see cref="Label"/> on its object, in the language's font and in that font's finish for the label's style.</summary>
public sealed class UILocLabelTextMesh : UILocLabelBase
{
    public bool forceUpperCase;
    public LocManager.FontStyles translatedFontStyle = LocManager.FontStyles.Stroked;

    private Font? originalFont;
    private float originalTextSize;
    private TextMaterial originalmaterial;

    public Label textMesh => field ??= FindLabel();

    public override Color TextColour { get => textMesh.Color; set => textMesh.Color = value; }

    /// <summary>
    /// The recorded font doubles as the flag that keeps Init from running again over an overridden
    /// label.
    /// </summary>
    protected override bool IsTextInitialised => originalFont is not null;

    protected override void Init() =>
        (originalFont, originalTextSize, originalmaterial) = (textMesh.Font, textMesh.Size, TextMaterial.Of(textMesh));

    protected override void SetTextContent(string text, bool isRightToLeftLanguage)
    {
        textMesh.Text = forceUpperCase ? text.ToUpperInvariant() : text;
        textMesh.RightToLeft = isRightToLeftLanguage;
    }

    /// <summary>
    /// The size is worked out from the recorded one, so repeated refreshes do not compound: 36 at
    /// 0.9 gives 32 every time, the fraction being cut off.
    /// </summary>
    protected override void OverrideFont(FontOverrideScriptable? fontOverride)
    {
        // An override without a tmpFont counts as none, so its size and materials are ignored too.
        if (fontOverride is not { tmpFont: { } font })
        {
            (textMesh.Font, textMesh.Size) = (originalFont!, originalTextSize);
            originalmaterial.ApplyTo(textMesh);
            return;
        }

        (textMesh.Font, textMesh.Size) = (font, (int)(fontOverride.tmpFontSizePercentage * originalTextSize));
        var material = translatedFontStyle switch
        {
            LocManager.FontStyles.Normal => fontOverride.normalMaterial,
            LocManager.FontStyles.Stroked => fontOverride.strokedMaterial,
            LocManager.FontStyles.Underlined => fontOverride.underlinedMaterial,
            _ => null,
        };
        material?.ApplyTo(textMesh);
    }
}
