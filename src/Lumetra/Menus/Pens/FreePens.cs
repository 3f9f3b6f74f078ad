namespace Lumetra;

/// <summary>Once a week picks a locked pen and offers it for a day, for the price of an advertisement.</summary>
public sealed class FreePens : Component
{
    private const string LastKey = "LastPenRefresh";
    private const string NextKey = "NextPenRefresh";

    public int notificationsToScheduleInAdvance = 4;
    public int refreshDays = 7;
    public int timerHours = 24;
    public LocIDs notificationLocId;

    private DateTime cachedLastPenRefresh;
    private DateTime cachedNextPenRefresh;
    private SaveProfile? scheduledFor;

    public static FreePens? Inst { get; private set; }

    public static Pencil? CurrentFreePen
    {
        get => Game.PencilLookup?.GetValueOrDefault(Game.Data.currentFreePen);
        set => Game.Data.currentFreePen = value?.nameId ?? (LocIDs)(-1);
    }

    public static bool CurrentPenPopupShown
    {
        get => Game.Data.ReadKeyedBool("CurrentPenPopupShown", false);
        set => Game.Data.WriteKeyedBool("CurrentPenPopupShown", value);
    }

    public bool PenClaimed => CurrentFreePen is not { Unlocked: false };

    public bool TimerRunning => !PenClaimed && TimeLeft > TimeSpan.Zero;

    public bool ShouldShowPopupOnStart => TimerRunning;

    public bool ShouldShowPopupOnFocus => !CurrentPenPopupShown && TimerRunning;

    public DateTime LastPenRefresh
    {
        get => TimeUtils.ParseDateTime(Game.Data.ReadKeyedString(LastKey, ""));
        set => Game.Data.WriteKeyedString(LastKey, TimeUtils.SerialiseDateTime(cachedLastPenRefresh = value));
    }

    public DateTime NextPenRefresh
    {
        get => TimeUtils.ParseDateTime(Game.Data.ReadKeyedString(NextKey, ""));
        set => Game.Data.WriteKeyedString(NextKey, TimeUtils.SerialiseDateTime(cachedNextPenRefresh = value));
    }

    private TimeSpan Period => TimeSpan.FromDays(refreshDays);

    private TimeSpan TimeLeft => TimeSpan.FromHours(timerHours) - (TimeUtils.Now - TimeUtils.NotAfterNow(cachedLastPenRefresh));

    /// <summary>Starts a new period when the last has ended. One that was never stored, or cannot be read, ended long ago.</summary>
    public void CheckForNewPen()
    {
        KeepToOnePeriod();
        if (TimeUtils.Now <= cachedNextPenRefresh)
            return;

        (LastPenRefresh, NextPenRefresh) = (TimeUtils.Now, TimeUtils.Now.Plus(Period));
        (CurrentFreePen, CurrentPenPopupShown) = (FindNewFreePen(), false);
    }

    /// <summary>A locked pen, rarer than common if there is one, and last week's only if there is no other.</summary>
    public Pencil? FindNewFreePen()
    {
        var previous = CurrentFreePen;
        return Game.PencilLookup.Values.ToList().Shuffle()
            .Where(pen => pen is { isAvailableForPurchase: true, Unlocked: false })
            .MinBy(pen => (pen == previous, pen.rarity == Rarity.Common));
    }

    /// <summary>The start of a coming period; 0 is the next.</summary>
    public DateTime GetNextNotificationTime(int notificationIndex) => LastPenRefresh.Plus(Period * (notificationIndex + 1));

    /// <summary>Gives the pen that the player was shown, which is the current one unless a new period began meanwhile.</summary>
    public void ClaimFreePen(Pencil? shown = null)
    {
        if ((shown ?? CurrentFreePen) is not { } pen)
            return;

        // Equipping saves, and the ownership with it.
        var record = Game.Data.GetPenData(pen.nameId);
        record.purchased = record.unlocked = true;
        Game.Inst.CurrentPencilId = pen.nameId;
        DrawingManager.Inst.SpawnPencil(Game.Inst.CurrentPencilPrefab);
    }

    protected override void OnCreate() => Inst = this;

    /// <summary>
    /// Holds the stored period to what a period can be, whichever way the clock has moved: it began no later than now and ends
    /// no later than a period after it began. A clock put back keeps the period and its pen, which begin again now.
    /// </summary>
    private void KeepToOnePeriod()
    {
        var now = TimeUtils.Now;
        if (cachedLastPenRefresh > now)
            (LastPenRefresh, NextPenRefresh) = (now, now.Plus(Period));
        else if (cachedNextPenRefresh > cachedLastPenRefresh.Plus(Period))
            NextPenRefresh = cachedLastPenRefresh.Plus(Period);
    }

    protected override void OnFrame()
    {
        // With an unreadable save there is nothing to keep until the player has reset it, and then there is a new profile.
        if (!Game.IsSaveDataValid())
            return;
        if (scheduledFor != Game.Data)
            (scheduledFor, cachedLastPenRefresh, cachedNextPenRefresh) = (Game.Data, LastPenRefresh, NextPenRefresh);

        CheckForNewPen();
        if (TimerRunning)
            TimeField.UpdateUiElement(TimeField.DataField.FreePenTimer, TimeLeft);
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused || scheduledFor is null || Time.Now <= 1 || PanelManager.Instance.IsScreenEnabled(PanelID.MainMenu)
            || !ShouldShowPopupOnFocus)
            return;

        PanelManager.Instance.popupController.PopupOrQueue(PopupWindowContainer.PopupIDs.FreePen);
        CurrentPenPopupShown = true;
    }
}
