/*
 * Keeps one font override per language, in an array indexed by the language's number.
 * LoadFontOverrides fills it while the manager initialises, and labels ask GetOverrideFont for the
 * current language's entry whenever they show a row. A null entry tells them to use their own
 * font.
 */
using Corvane.LocalisationOverrides;
using Lumetra;

namespace Corvane;

// The font of each language. English has none: its labels keep their own.
public sealed partial class LocManager
{
    /// <summary>
    /// Full length from the start, so a lookup before loading finds null instead of running past
    /// the end.
    /// </summary>
    private FontOverrideScriptable?[] fontOverrides = new FontOverrideScriptable?[LocLanguagesInfo.Count];

    public enum FontStyles { Normal, Stroked, Underlined }

    public static FontOverrideScriptable? GetOverrideFont() => Instance.OverrideOf(Instance.currentLanguage);

    public static Font? GetLanguageOverrideFont() => GetOverrideFont()?.font;

    public static Font? GetLanguageOverrideTMPFont() => GetOverrideFont()?.tmpFont;

    public FontOverrideScriptable? OverrideOf(LocLanguages language) => fontOverrides[(int)language];

    private void LoadFontOverrides()
    {
        fontOverrides = new FontOverrideScriptable?[LocLanguagesInfo.Count];
        var fallback = Resources.Load<FontOverrideScriptable>("Default_FontOverride");
        var missing = new List<LocLanguages>();
        foreach (var language in Enum.GetValues<LocLanguages>().Where(language => language != LocLanguages.English))
        {
            var own = Resources.Load<FontOverrideScriptable>($"{language}_FontOverride");
            // Languages without a file of their own share the one default object.
            fontOverrides[(int)language] = own ?? fallback;
            if (own is null)
                missing.Add(language);
        }

        // Names the languages served by the default as well, in a single warning.
        if (missing.Count > 0)
            Debug.LogWarning($"No FontOverride found for {string.Join(", ", missing)}", this);
    }
}
