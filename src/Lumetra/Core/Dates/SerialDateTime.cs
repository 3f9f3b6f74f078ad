namespace Corvane;

/// <summary>A date held as a bare tick count, for content files.</summary>
public record struct SerialDateTime(long Ticks)
{
    public DateTime AsDateTime
    {
        readonly get => new(Ticks);
        set => Ticks = value.Ticks;
    }

    public static implicit operator DateTime(SerialDateTime date) => date.AsDateTime;

    public static implicit operator SerialDateTime(DateTime date) => new(date.Ticks);

    // The generated form would read AsDateTime, which throws for a tick count outside the calendar.
    public override readonly string ToString() => $"{Ticks} ticks";
}
