/*
 * Keeps reminders pending only while the game is out of focus. Creation and every change of focus
 * clear the schedule, and losing focus or quitting then builds it anew: two general reminders
 * after the delays in RemoteSync, followed by those of FreePens. Each passes through Remind and
 * ScheduleLocalNotification to QueueLocalNotification, which hands it to the device. The player's
 * consent and the analytics flag live in the saved profile, and setting either one saves it.
 */
using Corvane;
using Corvane.GeneralAnalytics;

namespace Lumetra;

/// <summary>Schedules reminders when a player who has accepted them leaves the game, and cancels them when they return.</summary>
public sealed class LocalNotificationsManager : Component
{
    private const string StarIcon = "starred";

    /// <summary>The texts from which the two general reminders are picked.</summary>
    public required LocIDs[] localNotificationLocIds;

    public static bool UserAcceptedLocalNotifications
    {
        get => Game.Data.acceptedLocalNotifications;
        set => Store(ref Game.Data.acceptedLocalNotifications, value);
    }

    public static bool AcceptedAnalyticSent
    {
        get => Game.Data.acceptedAnalytics;
        set => Store(ref Game.Data.acceptedAnalytics, value);
    }

    public static bool IsEligibleForLocalNotifications => IsProbablyFirstTimeUser() || CheckLocalNotificationsPermitted();

    public static bool IsProbablyFirstTimeUser() => Game.Data.ReadKeyedBool("NotificationPermissionCheckRequired", true);

    /// <summary>
    /// Answers true in every case. What differs is the side effect: while AcceptedAnalyticSent is
    /// unset, a call sends the event and saves the flag, so later calls send nothing.
    /// </summary>
    public static bool CheckLocalNotificationsPermitted()
    {
        if (!AcceptedAnalyticSent)
        {
            Analytics.Instance.Custom("Notifications:Accepted");
            AcceptedAnalyticSent = true;
        }

        return true;
    }

    public static void UserChoseToAcceptLocalNotifications() => UserAcceptedLocalNotifications = true;

    public static void ScheduleLocalNotification(DateTime sendTime, string body, string icon) =>
        QueueLocalNotification(sendTime, Product.Name, body, icon);

    /// <summary>A time that has already passed is not scheduled.</summary>
    public static void QueueLocalNotification(DateTime deliveryTime, string title, string msg, string icon)
    {
        // A delay of 0 hours from RemoteSync therefore turns a reminder off, since its time is no
        // longer ahead when it is compared here.
        if (deliveryTime <= TimeUtils.Now)
            return;

        // The device gets a delay rather than a date, and a random number as the first argument.
        // Where it offers no notifications, nothing happens.
        Device.Current.Notifications?.Schedule(new Notification(Chance.Range(0, int.MaxValue), deliveryTime - TimeUtils.Now, title, msg)
        {
            Ticker = "Ticker",
            Sound = true,
            Vibrate = true,
            Light = true,
            SmallIcon = icon,
            SmallIconColor = new Color(1, 0.84f, 0),
            LargeIcon = "app_icon",
        });
    }

    public static void CancelScheduledLocalNotifications() => Device.Current.Notifications?.CancelAll();

    public static void ClearReceivedLocalNotifications() => Device.Current.Notifications?.CancelAll();

    /// <summary>A desktop asks for no registration.</summary>
    public static void RegisterForLocalNotifications()
    {
    }

    /// <summary>The schedule can be read in the data directory instead.</summary>
    public static void LogAllNotifications()
    {
    }

    /// <summary>The start of the next such weekday, which is the same day when it already is one.</summary>
    public static DateTime GetNextDayOfType(DateTime start, DayOfWeek day) =>
        start.Date.Plus(TimeSpan.FromDays((day - start.DayOfWeek + 7) % 7));

    protected override void OnCreate() => CancelAll();

    protected override void OnFocusChanged(bool focused)
    {
        // This comes before scheduling, or each loss of focus would add another set of reminders
        // to the last one.
        CancelAll();
        if (!focused)
            ScheduleReminders();
    }

    protected override void OnQuit() => OnFocusChanged(focused: false);

    private static void CancelAll()
    {
        CancelScheduledLocalNotifications();
        ClearReceivedLocalNotifications();
    }

    private static void Store(ref bool saved, bool value)
    {
        saved = value;
        Game.Data.SaveProfile();
    }

    private static void Remind(DateTime time, LocIDs text) => ScheduleLocalNotification(time, LocManager.Instance.Get(text), StarIcon);

    private void ScheduleReminders()
    {
        // The order matters: the save must be valid before consent is read from it, and consent
        // must be given before the permission check, which may send the event.
        if (!Game.IsSaveDataValid() || !UserAcceptedLocalNotifications || !CheckLocalNotificationsPermitted() || Game.AllStarsCollected)
            return;

        // The two texts are drawn independently, so both reminders can carry the same one.
        Remind(TimeUtils.Now.Plus(TimeSpan.FromHours(RemoteSync.LocalNotificationHrs1)), localNotificationLocIds.GetRandom());
        Remind(TimeUtils.Now.Plus(TimeSpan.FromHours(RemoteSync.LocalNotificationHrs2)), localNotificationLocIds.GetRandom());
        // Without a FreePens instance the loop ends at once, leaving just the general reminders.
        for (var i = 0; FreePens.Inst is { } pens && i < pens.notificationsToScheduleInAdvance; i++)
            Remind(pens.GetNextNotificationTime(i), pens.notificationLocId);
    }
}
