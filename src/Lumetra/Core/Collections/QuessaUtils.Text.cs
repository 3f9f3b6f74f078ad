/*
 * Converts between text and other values such as enum names, hex colours and clock times, measures
 * edit distance, and rounds dates and spans to whole steps. The time formatters all end in the
 * whole-seconds overload, so fractions of a second are cut off. SetLastChar likewise goes through
 * SetChar, and HexToColor through its local Channel.
 */
using System.Globalization;

namespace Lumetra;

public static partial class QuessaUtils
{
    public static T ToEnum<T>(this string name) where T : struct, Enum => Enum.Parse<T>(name);

    /// <summary>RRGGBB in upper case, without the alpha.</summary>
    public static string ToHexString(this Color color)
    {
        var (red, green, blue, _) = color.ToBytes();
        return $"{red:X2}{green:X2}{blue:X2}";
    }

    /// <summary>The opaque colour of the first six characters, read as RRGGBB.</summary>
    public static Color HexToColor(string hex)
    {
        return Color.FromBytes(Channel(0), Channel(2), Channel(4));

        // FF8000 gives 255, 128 and 0; a leading # or fewer than six characters throws.
        byte Channel(int start) => byte.Parse(hex.AsSpan(start, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
    }

    /// <summary>How many characters must be inserted, deleted or replaced to turn one text into the other.</summary>
    public static int Levenshtein(string? source, string? target)
    {
        var (shorter, longer) = (source ?? "", target ?? "");
        if (shorter.Length > longer.Length)
            (shorter, longer) = (longer, shorter);

        // previous[j] holds the distance from the characters of shorter handled so far to the
        // first j of longer. With none handled, that is j insertions.
        var previous = Enumerable.Range(0, longer.Length + 1).ToArray();
        var current = new int[previous.Length];
        for (var i = 0; i < shorter.Length; i++)
        {
            current[0] = i + 1;
            for (var j = 0; j < longer.Length; j++)
            {
                var replace = previous[j] + (shorter[i] == longer[j] ? 0 : 1);
                // Takes the cheapest of a replacement or match, a deletion and an insertion; cat
                // and cart end at 1.
                current[j + 1] = Math.Min(replace, Math.Min(previous[j + 1], current[j]) + 1);
            }
            (previous, current) = (current, previous);
        }
        // The last swap left the finished row in previous. If shorter is empty, the untouched
        // first row gives the length of longer.
        return previous[^1];
    }

    /// <summary>
    /// Signs and separators go too, so -1.5 becomes 15.
    /// </summary>
    public static string StripNonNumeric(this string text) => string.Concat(text.Where(char.IsDigit));

    public static string SetChar(this string text, int index, char replacement)
    {
        var characters = text.ToCharArray();
        characters[index] = replacement;
        return new string(characters);
    }

    public static string SetLastChar(this string text, char replacement) => text.SetChar(text.Length - 1, replacement);

    /// <summary>[-][d.]hh:mm:ss</summary>
    public static string FormatSecondsToTime(int totalSeconds) => TimeSpan.FromSeconds(totalSeconds).ToString("c");

    public static string FormatSecondsToTime(float totalSeconds) => FormatSecondsToTime((int)totalSeconds);

    /// <summary>
    /// Rounding to milliseconds first absorbs float error: 0.7 hours is held slightly low and would
    /// lose a second, but gives 00:42:00.
    /// </summary>
    public static string FormatHoursToTime(float totalHours) =>
        FormatSecondsToTime((int)(Math.Round((double)totalHours * TimeSpan.MillisecondsPerHour) / TimeSpan.MillisecondsPerSecond));

    public static void Log(string message) => Engine.Log.Info(message);

    /// <summary>Rounds down to a multiple of <paramref name="roundTicks"/>.</summary>
    public static DateTime Trim(this DateTime date, long roundTicks) => new(date.Ticks - date.Ticks % roundTicks, date.Kind);

    /// <summary>Rounds toward zero to a multiple of <paramref name="roundTicks"/>.</summary>
    public static TimeSpan Trim(this TimeSpan time, long roundTicks) => new(time.Ticks / roundTicks * roundTicks);
}
