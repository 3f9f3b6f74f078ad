using Corvane;

namespace Lumetra;

/// <summary>Shows a published countdown in the label on its object, with no more places than it needs.</summary>
public sealed class TimeField : UiHookup<TimeField.DataField, Label, TimeSpan>
{
    /// <summary>A row that words a long wait, with [0] for the days. Without one, the days are one more place on the clock.</summary>
    public LocIDs? daysText;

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
        Element.RightToLeft = daysText is not null && LocManager.Instance.IsLanguageRightToLeft();
        Element.Text = time switch
        {
            { Days: >= 4 } when daysText is { } words => LocManager.Instance.Get(words, $"{time.Days}"),
            { Days: >= 4 } => $"{time.Days}:{time.Hours:D2}:{time.Minutes:D2}:{time.Seconds:D2}",
            { TotalHours: >= 1 } => $"{(int)time.TotalHours}:{time.Minutes:D2}:{time.Seconds:D2}",
            { TotalMinutes: >= 1 } => $"{time.Minutes}:{time.Seconds:D2}",
            _ => $"{time.Seconds}",
        };
    }
}
