namespace Corvane;

/// <summary>How the labels of one language are set. Whatever it leaves out, a label keeps as it is.</summary>
public sealed class FontOverrideScriptable
{
    /// <summary>For <see cref="UILocLabelText"/>.</summary>
    public Font? font;
    public float fontSizePercentage = 1;

    /// <summary>For <see cref="UILocLabelTextMesh"/>.</summary>
    public Font? tmpFont;
    public float tmpFontSizePercentage = 1;
    public TextMaterial? normalMaterial;
    public TextMaterial? strokedMaterial;
    public TextMaterial? underlinedMaterial;
}
