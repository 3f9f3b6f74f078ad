namespace Corvane;

/// <summary>A time span held as a bare tick count, for content files.</summary>
public record struct SerialTimeSpan(long Ticks)
{
    public TimeSpan AsTimeSpan
    {
        readonly get => new(Ticks);
        set => Ticks = value.Ticks;
    }

    public static implicit operator TimeSpan(SerialTimeSpan span) => span.AsTimeSpan;

    public static implicit operator SerialTimeSpan(TimeSpan span) => new(span.Ticks);
}
