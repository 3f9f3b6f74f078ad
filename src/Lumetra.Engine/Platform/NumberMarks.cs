using System.Globalization;

namespace Lumetra.Engine;

/// <summary>
/// How a locale writes its numbers: the decimal mark and the mark between groups of thousands. The game runs without the
/// system's locale data, so that it starts on any machine, and keeps these few marks itself.
/// </summary>
public static class NumberMarks
{
    private const string Space = "\u00A0";

    // By language, and where a region differs, by language and region.
    private static readonly Dictionary<string, (string Decimal, string Group)> byTag = new[]
    {
        (",", ".", "de es it pt nl id tr da el ro vi hr sl sr ca is"),
        (",", Space, "fr ru pl sv nb nn no fi cs sk uk hu bg lt lv et be kk pt-PT"),
        (".", "\u2019", "de-CH de-LI it-CH"),
        (".", ",", "es-MX es-US es-419 es-PR es-DO es-GT es-HN es-NI es-PA es-SV es-PE"),
    }.SelectMany(marks => marks.Item3.Split(' ').Select(tag => (tag, marks: (marks.Item1, marks.Item2))))
        .ToDictionary(each => each.tag, each => each.marks, StringComparer.OrdinalIgnoreCase);

    /// <summary>The marks of a locale such as "de-AT" or "fr_CA.UTF-8": the longest tag that fits wins, and others write 1,234.5.</summary>
    public static (string Decimal, string Group) Of(string locale)
    {
        var parts = locale.Split('-', '_', '.', '@');
        for (var count = Math.Min(parts.Length, 2); count > 0; count--)
        {
            if (byTag.TryGetValue(string.Join('-', parts[..count]), out var marks))
                return marks;
        }

        return (".", ",");
    }

    /// <summary>Makes the locale's marks those of the current culture, which every number shown to the player is written in.</summary>
    public static void Apply(string locale)
    {
        var (decimalMark, groupMark) = Of(locale);
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        var format = culture.NumberFormat;
        (format.NumberDecimalSeparator, format.NumberGroupSeparator) = (decimalMark, groupMark);
        (format.PercentDecimalSeparator, format.PercentGroupSeparator) = (decimalMark, groupMark);
        (format.CurrencyDecimalSeparator, format.CurrencyGroupSeparator) = (decimalMark, groupMark);
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = culture;
    }
}
