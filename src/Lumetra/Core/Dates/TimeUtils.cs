using System.Globalization;

namespace Lumetra;

/// <summary>The game's one calendar clock, and the one text form in which a timestamp is stored. Everything is UTC.</summary>
public static class TimeUtils
{
    public const string DATE_TIME_FORMAT = "dd/MM/yyyy HH:mm:ss";

    public static readonly CultureInfo APPLIED_CULTURE = CultureInfo.InvariantCulture;

    /// <summary>What an unreadable timestamp reads as, so that what never happened counts as having happened long ago.</summary>
    public static readonly DateTime DEFAULT = DateTime.MinValue;

    private const DateTimeStyles AsUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    public static DateTime Now => Device.Current.Clock.GetUtcNow().UtcDateTime;

    public static string SerialisedNow => SerialiseDateTime(Now);

    public static string SerialiseDateTime(DateTime dateTime) => dateTime.ToString(DATE_TIME_FORMAT, APPLIED_CULTURE);

    public static DateTime ParseDateTime(string? dateTime) =>
        DateTime.TryParseExact(dateTime, DATE_TIME_FORMAT, APPLIED_CULTURE, AsUtc, out var parsed) ? parsed : DEFAULT;
}
