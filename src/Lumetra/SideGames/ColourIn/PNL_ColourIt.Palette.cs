namespace Lumetra;

// Choosing the colour, its shade, and between flat and gradient fills.
public partial class PNL_ColourIt
{
    public required UI_ColourButton[] colourButtons;
    public required UI_ColourButton[] shadeButtons;

    /// <summary>One for each colour button.</summary>
    public required ColourPalette[] colourPalettes;

    /// <summary>Each indicator shows what the switch would change to.</summary>
    public required SceneObject flatColourIndicator;

    /// <inheritdoc cref="flatColourIndicator"/>
    public required SceneObject gradientIndicator;
    public float colourButtonSelectSizeMultiplier = 1.75f;
    public float colourButtonSelectSizeTime = 0.25f;

    private bool gradientMode;
    private UI_ColourButton? previousColourButton;
    private UI_ColourButton? previousShadeButton;

    /// <summary>The colour of a fill at the tap.</summary>
    public Color InnerColour => gradientMode && previousShadeButton is { } shade ? shade.GradientInnerColor : OuterColour;

    /// <summary>The colour of a fill at its far edge: the chosen shade.</summary>
    public Color OuterColour { get; private set; }

    public void SetColour(UI_ColourButton button)
    {
        previousColourButton?.selectedIndicator.SetActive(false);
        previousColourButton?.ChangeSize(grow: false);
        previousColourButton = button;

        var palette = colourPalettes[button.ColourIndex];
        foreach (var (i, shade) in shadeButtons.Index())
            (shade.image.Color, shade.GradientInnerColor) = (palette.paletteColours[i], palette.gradientInnerColours[i]);
        shadeButtons[0].BtnSetShade();
    }

    public void SetShade(UI_ColourButton button)
    {
        previousShadeButton?.selectedIndicator.SetActive(false);
        (previousShadeButton, OuterColour) = (button, button.image.Color);
    }

    public void ToggleGradient()
    {
        gradientMode = !gradientMode;
        flatColourIndicator.SetActive(gradientMode);
        gradientIndicator.SetActive(!gradientMode);
    }

    protected override void OnStart()
    {
        foreach (var (i, button) in colourButtons.Index())
            (button.image.Color, button.ColourIndex) = (colourPalettes[i].wheelColour, i);
        colourButtons[0].BtnSetColour();
    }

    /// <summary>A crayon: its own colour, its shades, and for each shade the colour at the heart of a gradient.</summary>
    public sealed record ColourPalette(string colourName, Color wheelColour, Color[] paletteColours, Color[] gradientInnerColours);
}
