namespace Lumetra;

public sealed partial class UI_AdventCalendar
{
    public const string claimedItemsKey = "HighestClaimedDay";
    public const string claimedMonthKey = "HighestClaimedMonth";

    private DateTime dateOffered;

    private static int ThisMonth => TimeUtils.Now.Year * 100 + TimeUtils.Now.Month;

    /// <summary>
    /// The last day of this month that counts as claimed: 0 if none was, and every day if a later day was claimed before the
    /// clock went back. The claim is compared as one date, so that no day pays twice however the clock moves.
    /// </summary>
    private static int HighestClaimedDay
    {
        get
        {
            // A save from before the month was kept has no month, and its day reads as long ago.
            var lastClaimed = Game.Data.ReadKeyedInt(claimedMonthKey, 0) * 100L + Game.Data.ReadKeyedInt(claimedItemsKey, 0);
            return (int)Math.Clamp(lastClaimed - ThisMonth * 100L, 0, LastDay);
        }
    }

    /// <summary>Opens the calendar from the home screen, once a day at most, if today's card is waiting and a level has been won.</summary>
    public void CheckForShowOnLaunch()
    {
        var isWaiting = HighestClaimedDay < Today && allAdventData.Exists(data => data.day == Today);
        if (!isWaiting || Game.TotalStars == 0 || dateOffered == TimeUtils.Now.Date)
            return;

        dateOffered = TimeUtils.Now.Date;
        PanelManager.Instance.SwitchToScreen(PanelID.GameSelect, PanelID.AdventCalendar);
    }

    public void ClaimPrize()
    {
        if (TodaysCard is not { isCurrentGame: true } card || HighestClaimedDay >= Today)
            return;
        if (AdventPrize.Parse(card.currentData.rewards) is not { } prize)
        {
            Log.Error($"The rewards of day {Today} in {dataPath} cannot be read");
            return;
        }

        Game.Data.WriteKeyedInt(claimedItemsKey, Today);
        Game.Data.WriteKeyedInt(claimedMonthKey, ThisMonth);
        prize.Pay();

        Log.Info("Claim Prize!");
        card.Init(card.currentData, card.index, claimed: true);
        ShowButtonsFor(card);
        onClaimed?.Invoke();
    }
}
