/*
 * Compares what the game shows and has saved with limits taken from the game's own settings, and
 * hands each comparison to Require. CheckTimes runs all the checks in one pass. The countdowns and
 * challenge cards are judged afresh each time, while the advent check remembers earlier claims
 * between passes.
 */
namespace Lumetra.Workshop;

// Whichever way the clock jumps, what the screens count down stays within what its feature allows, and no day pays twice.
public sealed partial class Invariants
{
    private readonly HashSet<long> adventDaysPaid = [];
    /// <summary>
    /// The claim seen by the last check; it starts at 0, which is also the code when nothing is
    /// claimed.
    /// </summary>
    private long adventDayPaid;

    private void CheckTimes()
    {
        if (FreePens.Inst is { } freePens)
            RequireWithin(TimeField.DataField.FreePenTimer, TimeSpan.FromHours(freePens.timerHours), "The free pen's offer");
        RequireWithin(TimeField.DataField.CoinBoostTimer, TimeSpan.FromHours(RemoteSync.CoinBoostDurationHrs), "The coin boost");
        if (Game.Inst.seasonDefinitions.FirstOrDefault(season => season.hasLimitedVisibleTime) is { } limited)
        {
            // A countdown to the season's end can't exceed the whole time that the season is
            // visible.
            var length = limited.visibleEndDateTime.AsDateTime - limited.visibleStartDateTime.AsDateTime;
            RequireWithin(TimeField.DataField.LimitedSeason, length, "The limited season");
        }

        CheckChallengeCards();
        CheckAdventClaims();
    }

    /// <summary>
    /// The limit itself passes, as a countdown that has just begun shows its full length.
    /// </summary>
    private static void RequireWithin(TimeField.DataField countdown, TimeSpan longest, string what)
    {
        var shown = TimeField.GetUpdateEvent(countdown).currentValue;
        Require(shown <= longest, $"{what} shows {shown} left, more than its {longest}");
    }

    /// <summary>Each open challenge has less than the days that the screen shows left, as its card says.</summary>
    private static void CheckChallengeCards()
    {
        var longest = TimeSpan.FromDays(DailyChallenges.Inst.daysToShow);
        foreach (var card in PNL_DailyChallenges.CurrentButtons.OfType<UI_LevelButton_Challenge>().Where(card => card.IsLive))
        {
            // A card whose text is not a plain number has no count to judge.
            if (!int.TryParse(card.timerText.Text, out var count))
                continue;
            // The unit is read from the caption's text ID, and any ID not listed counts as
            // seconds.
            var shown = (LocIDs)card.timeframeText.csvLineNo switch
            {
                LocIDs.Daily_DayLeft or LocIDs.DaysLeft => TimeSpan.FromDays(count),
                LocIDs.Daily_HourLeft or LocIDs.HrsLeft => TimeSpan.FromHours(count),
                LocIDs.MinsLeft => TimeSpan.FromMinutes(count),
                _ => TimeSpan.FromSeconds(count),
            };
            // Here the limit itself fails: with 3 days to show, 2 days or 71 hours pass, but 3
            // days or 72 hours do not.
            Require(shown < longest, $"A daily challenge shows {card.timerText.Text} {card.timeframeText.Owner.Find<Label>()?.Text}");
        }
    }

    private void CheckAdventClaims()
    {
        // Packs both saved numbers into one code: 7 and 5 give 705, which the message splits again
        // by 100.
        var claimed = Game.Data.ReadKeyedInt(UI_AdventCalendar.claimedMonthKey, 0) * 100L
            + Game.Data.ReadKeyedInt(UI_AdventCalendar.claimedItemsKey, 0);
        // Without this, a claim that merely stays saved would look like a second payment at the
        // next check.
        if (claimed == adventDayPaid)
            return;

        // Add gives false for a code seen before, so 705, then 706, then 705 again is caught.
        Require(adventDaysPaid.Add(claimed), $"Day {claimed % 100} of the advent calendar of {claimed / 100} paid twice");
        adventDayPaid = claimed;
    }
}
