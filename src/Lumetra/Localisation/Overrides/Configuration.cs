namespace Corvane.LocalisationOverrides;

/// <summary>The names under which localisation finds its things.</summary>
public static class Configuration
{
    public const string SelectedLanguagePlayerPrefsKey = "CurrentLanguage";
    public const string LocCSVFileName = "Loc_Strings";
}
