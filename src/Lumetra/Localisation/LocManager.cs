using Corvane.LocalisationOverrides;
using Lumetra;

namespace Corvane;

/// <summary>Knows the player's language and answers the rows of the string table in it.</summary>
public sealed partial class LocManager : Manager.ManagerBase<LocManager>
{
    private const string LanguageKey = LocalisationOverrides.Configuration.SelectedLanguagePlayerPrefsKey;

    /// <summary>Chosen at the manager's start, so texts asked for before then are not yet in the player's language.</summary>
    public LocLanguages currentLanguage { get; set; }

    public static bool IsLanguageRightToLeft(LocLanguages language) => LocLanguagesInfo.RightToLeftLanguages.Contains(language);

    public bool IsLanguageRightToLeft() => IsLanguageRightToLeft(currentLanguage);

    public LocLanguages GetInstalledLanguage() => LocLanguagesInfo.OfLocale(Device.Current.Locale) ?? LocLanguages.English;

    /// <summary>Shows another language without storing the choice.</summary>
    public void SetLanguage(LocLanguages language)
    {
        currentLanguage = language;
        RefreshAllLocalizedText();
    }

    public void SaveLanguageSelection()
    {
        SaveSystem.SetInt(LanguageKey, (int)currentLanguage);
        SaveSystem.Save();
    }

    /// <summary>Refreshes the labels that are showing; the others refresh when they next appear.</summary>
    public void RefreshAllLocalizedText()
    {
        foreach (var label in Scene.Root.AllBelow<UILocLabelBase>())
            label.Refresh();
    }

    public override void Initialise()
    {
        LoadFontOverrides();
        allText = GetLanguageStrings();
    }

    public override void Save()
    {
    }

    public bool IsValidCSVLineNo(int row) => row > 0 && row <= allText.Length;

    /// <summary>A row in the current language; empty when the table has no such row.</summary>
    public string Get(int row) => IsValidCSVLineNo(row) ? allText[row - 1].Get(currentLanguage) : "";

    public bool Get(int row, out string text)
    {
        text = Get(row);
        return IsValidCSVLineNo(row);
    }

    public string Get(LocIDs id) => Get((int)id);

    public bool Get(LocIDs id, out string text) => Get((int)id, out text);

    public string Get(LocIDs id, LocLanguages language) => allText[(int)id - 1].Get(language);

    public string Get(string name) => Get(IdNamed(name));

    public string Get(string name, LocLanguages language) => Get(IdNamed(name), language);

    public string Get(LocIDs id, params string?[]? substitutes) => Substitute(Get(id), substitutes);

    public string GetWithSubstrings(LocIDs id, params string?[]? substitutes) => Get(id, substitutes);

    public string GetWithSubstrings(LocIDs id, params LocIDs[]? substitutes) => Get(id, substitutes?.Select(Get).ToArray());

    public string GetLater(string name) => name;

    /// <summary>Replaces "[0]", "[1]" ... in turn, so a substitute may itself hold a later marker.</summary>
    internal static string Substitute(string text, string?[]? substitutes)
    {
        for (var i = 0; i < substitutes?.Length; i++)
            text = text.Replace($"[{i}]", substitutes[i]);
        return text;
    }

    protected override void OnStart()
    {
        var installed = GetInstalledLanguage();
        var stored = (LocLanguages)SaveSystem.GetInt(LanguageKey, (int)installed);
        SetLanguage(Enum.IsDefined(stored) ? stored : installed);
    }

    private static LocIDs IdNamed(string name) => Enum.IsDefined(typeof(LocIDs), name)
        ? Enum.Parse<LocIDs>(name)
        : throw new ArgumentException($"'{name}' names no row of the string table", nameof(name));
}
