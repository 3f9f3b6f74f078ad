using Corvane;

namespace Lumetra.Composition;

/// <summary>Shows a language's name in its own script, on a plate that lights up while the language is in use.</summary>
public sealed class LanguageChoice : Component
{
    public required LocLanguages language;
    public required Label label;
    public required Plate plate;

    protected override void OnStart()
    {
        label.Text = LocManager.Instance.Get(LocIDs.Current_Language_Name, language);
        label.Font = LocManager.Instance.OverrideOf(language)?.font ?? Font.Default;
        label.RightToLeft = LocManager.IsLanguageRightToLeft(language);
    }

    protected override void OnLateFrame() => plate.Color = LocManager.Instance.currentLanguage == language ? Palette.Sun : Palette.White;
}
