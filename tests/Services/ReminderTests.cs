/*
 * Checks when the game schedules reminders and how the desktop class Reminders delivers them. In
 * the first two tests the class itself stands in as the device's INotifications and keeps what is
 * scheduled in a list. The others create Reminders directly and pass a function in place of
 * running commands, so that no real timer or notification is made. What one Reminders object must
 * know about another reaches it through reminders.json in the data directory.
 */
using Lumetra.Desktop;

namespace Lumetra.Tests.Services;

public sealed class ReminderTests : INotifications
{
    private readonly List<Notification> pending = [];

    void INotifications.Schedule(Notification notification) => pending.Add(notification);

    void INotifications.CancelAll() => pending.Clear();

    [Theory]
    [InlineData("Yes", new[] { 2, 7, 7, 14, 21, 28 }), InlineData("No", new int[0])]
    public void Leaving_schedules_reminders_for_a_player_who_agreed_and_returning_cancels_them(string answer, int[] days)
    {
        using var game = Robot.Launch(new LaunchOptions { PrepareDevice = device => device.Notifications = this });
        game.GoHome();
        foreach (var control in new[] { "Settings", "Reminders", $"Notifications/{answer}" })
            game.Press(control);

        // Losing the focus already schedules the reminders, and the relaunch then closes the game
        // as well. The list must still hold each reminder once; the two entries for day 7 are
        // separate reminders.
        Runtime.SetFocus(false);
        // The check runs between closing and the next launch, because the launch empties the list.
        // The delays are rounded as they need not be whole days.
        game.Relaunch(whileClosed: () => Assert.Equal(days, pending.Select(reminder => (int)Math.Round(reminder.Delay.TotalDays))));
        Assert.Empty(pending);

        // A time that has already passed, even by one second, is not scheduled.
        LocalNotificationsManager.ScheduleLocalNotification(game.Clock.UtcNow.AddSeconds(-1), "Too late", "");
        Assert.Empty(pending);
    }

    [Fact]
    public void At_the_end_of_the_calendar_leaving_schedules_every_reminder_by_its_last_moment()
    {
        // About a day and a half remains before DateTime.MaxValue, less than the two days of the
        // earliest reminder. All six must therefore be shortened, where plain addition would
        // overflow.
        var lastDay = new DateTime(9999, 12, 30, 12, 0, 0, DateTimeKind.Utc);
        using var game = Robot.Launch(new LaunchOptions { Date = lastDay, PrepareDevice = device => device.Notifications = this });
        game.GoHome();
        foreach (var control in new[] { "Settings", "Reminders", "Notifications/Yes" })
            game.Press(control);

        Runtime.SetFocus(false);
        Assert.Equal(6, pending.Count);
        Assert.All(pending, reminder => Assert.True(reminder.Delay <= DateTime.MaxValue - lastDay));
    }

    [Fact]
    public void The_desktop_gives_a_reminder_to_a_user_timer_as_plain_arguments_and_the_next_launch_stops_it()
    {
        using var game = Robot.Launch(() => { });
        var commands = new List<string[]>();
        // Each call makes a new object on the same directory, like another launch. The function
        // records the command and returns true, which counts as success.
        Reminders Desktop() => new(game.DataDirectory, game.Clock, command =>
        {
            commands.Add(command);
            return true;
        });

        using (var quitting = Desktop())
            quitting.Schedule(new Notification(7, TimeSpan.FromDays(2), "Lumetra", "-x; $HOME"));
        Assert.Contains("--on-calendar=2027-01-14 10:00:00 UTC", commands[^1]);
        // The "--" keeps a text that begins with a dash from being read as an option, and the
        // dollar sign is doubled, which is how systemd writes a literal one.
        Assert.Equal(["--", "Lumetra", "-x; $$HOME"], commands[^1][^3..]);

        // This object never scheduled anything, so it can know the identifier 7 only from what the
        // first one left on the disk.
        using (var starting = Desktop())
            starting.CancelAll();
        Assert.Equal(["systemctl", "--user", "stop", "lumetra-reminder-7.timer"], commands[^1]);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void Without_user_timers_the_desktop_says_so_once_and_shows_what_falls_due_if_it_can(bool canNotify)
    {
        using var game = Robot.Launch(() => { });
        using var shown = new ManualResetEventSlim();
        using (var desktop = new Reminders(game.DataDirectory, game.Clock, Run))
        {
            desktop.Schedule(new Notification(1, TimeSpan.FromDays(1), "Lumetra", "Later"));
            desktop.Schedule(new Notification(2, TimeSpan.Zero, "Lumetra", "Now"));
            // When notifying works, the wait ends as soon as "Now" is shown and the 30 seconds are
            // only a limit. Otherwise 100 ms must pass without an attempt to show it.
            Assert.Equal(canNotify, shown.Wait(canNotify ? 30_000 : 100));
        }

        // Both reminders meet the missing timers, but only one warning may be logged.
        Assert.Single(game.Logged, entry => entry.Level == LogLevel.Warning);

        bool Run(string[] command)
        {
            if (command is ["notify-send", .., "Now"])
                shown.Set();
            return canNotify && command[0] == "notify-send";
        }
    }

    [Fact]
    public void An_unreadable_schedule_is_told_and_kept_aside_and_a_new_one_begins()
    {
        using var game = Robot.Launch(() => { });
        var file = Path.Combine(game.DataDirectory, "reminders.json");
        // The JSON breaks off in the middle of an entry, so nothing in it can be read back.
        File.WriteAllText(file, "[{\"Id\": 3, \"Due\": ");

        using (var desktop = new Reminders(game.DataDirectory, game.Clock, _ => true))
            desktop.Schedule(new Notification(7, TimeSpan.FromDays(2), "Lumetra", "Later"));

        Assert.Contains("kept aside", Assert.Single(game.Logged, entry => entry.Level == LogLevel.Warning).Message);
        Assert.Equal("[{\"Id\": 3, \"Due\": ", File.ReadAllText(file + ".unreadable"));
        Assert.Contains("\"Id\":7", File.ReadAllText(file));
    }
}
