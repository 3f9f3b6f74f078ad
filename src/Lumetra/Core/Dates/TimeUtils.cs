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

    /// <summary>
    /// A stored moment as the present can believe it. One after now was stamped by a clock that was ahead, or the clock has
    /// been put back since; it counts as now, so that nothing waits longer than its feature allows.
    /// </summary>
    public static DateTime NotAfterNow(DateTime stored) => stored > Now ? Now : stored;

    /// <summary>Adds a span without running off either end of the calendar.</summary>
    public static DateTime Plus(this DateTime moment, TimeSpan span) =>
        span >= TimeSpan.Zero
            ? (DateTime.MaxValue - moment < span ? DateTime.MaxValue : moment + span)
            : (moment - DateTime.MinValue < -span ? DateTime.MinValue : moment + span);
}
