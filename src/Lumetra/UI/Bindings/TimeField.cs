namespace Lumetra;

/// <summary>Shows a published countdown in the label on its object, with no more places than it needs.</summary>
public sealed class TimeField : UiHookup<TimeField.DataField, Label, TimeSpan>
{
    private TimeSpan? shown;

    public enum DataField
    {
        CoinBoostTimer = 1,
        FreePenTimer = 4,
        LimitedSeason = 5,
    }

    protected override Label Element => field ??= Owner.Get<Label>();

    public override void UpdateField(TimeSpan value)
    {
        // Countdowns are published every frame, but their text changes once a second.
        var time = value.Trim(TimeSpan.TicksPerSecond);
        if (time == shown)
            return;

        shown = time;
        Element.Text = time switch
        {
            { Days: >= 4 } => $"{time.Days}:{time.Hours:D2}:{time.Minutes:D2}:{time.Seconds:D2}",
            { TotalHours: >= 1 } => $"{(int)time.TotalHours}:{time.Minutes:D2}:{time.Seconds:D2}",
            { TotalMinutes: >= 1 } => $"{time.Minutes}:{time.Seconds:D2}",
            _ => $"{time.Seconds}",
        };
    }
}
