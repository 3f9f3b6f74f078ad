/*
 * Gives the number of languages, those read from right to left, and the language that fits a
 * device's locale. OfLocale looks the locale up in the tag map, dropping parts from its end until
 * a tag fits.
 */
using Lumetra;

namespace Corvane;

/// <summary>Facts about the game's languages.</summary>
public static class LocLanguagesInfo
{
    /// <summary>
    /// Sizes the font override array, bounds the language buttons and sets the fewest cells a table
    /// row may have, so a new language also needs its column in the table.
    /// </summary>
    public static readonly int Count = Enum.GetValues<LocLanguages>().Length;

    public static readonly IReadOnlyList<LocLanguages> RightToLeftLanguages = [LocLanguages.Arabic];

    /// <summary>By language tag. The longest tag that fits a locale wins.</summary>
    public static readonly IReadOnlyDictionary<string, LocLanguages> SystemLangToLocLang =
        new Dictionary<string, LocLanguages>(StringComparer.OrdinalIgnoreCase)
        {
            ["ar"] = LocLanguages.Arabic,
            ["pt"] = LocLanguages.Brazilian_Portuguese,
            ["zh"] = LocLanguages.Chinese_Simplified,
            ["zh-Hant"] = LocLanguages.Chinese_Traditional,
            ["zh-TW"] = LocLanguages.Chinese_Traditional,
            ["zh-HK"] = LocLanguages.Chinese_Traditional,
            ["zh-MO"] = LocLanguages.Chinese_Traditional,
            ["en"] = LocLanguages.English,
            ["fr"] = LocLanguages.French,
            ["de"] = LocLanguages.German,
            ["it"] = LocLanguages.Italian,
            ["ja"] = LocLanguages.Japanese,
            ["ko"] = LocLanguages.Korean,
            ["ru"] = LocLanguages.Russian,
            ["es"] = LocLanguages.Spanish,
            ["th"] = LocLanguages.Thai,
        };

    /// <summary>The language of a locale such as "de-AT" or "zh_TW.UTF-8", if the game has it.</summary>
    public static LocLanguages? OfLocale(string locale)
    {
        var parts = locale.Split('-', '_', '.', '@');
        // "zh_TW.UTF-8" is tried as zh-TW-UTF-8, zh-TW-UTF and then zh-TW, which gives Traditional
        // Chinese before plain zh could give Simplified.
        for (var count = parts.Length; count > 0; count--)
        {
            if (SystemLangToLocLang.TryGetValue(string.Join('-', parts[..count]), out var language))
                return language;
        }

        // GetInstalledLanguage turns this null into English.
        return null;
    }
}
