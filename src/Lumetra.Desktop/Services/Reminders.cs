using System.Text.Json;

namespace Lumetra.Desktop;

/// <summary>
/// Keeps the schedule of reminders in the data directory and hands each to a systemd user timer, which outlives the game.
/// Without such timers, a reminder is shown only if the game is still running when it is due.
/// </summary>
/// <param name="run">Runs a program with arguments, never through a shell, and answers whether it succeeded.</param>
public sealed class Reminders(string dataDirectory, TimeProvider clock, Func<string[], bool> run) : INotifications, IDisposable
{
    private readonly string file = Path.Combine(dataDirectory, "reminders.json");
    private readonly List<ITimer> ownTimers = [];
    private Task work = Task.CompletedTask;
    private bool hasWarned;

    public void Schedule(Notification notification)
    {
        var reminder = new Reminder(notification.Id, clock.GetUtcNow() + notification.Delay, notification.Title, notification.Message,
            notification.SmallIcon);
        InTurn(() =>
        {
            Write([.. Read(), reminder]);
            if (!run(["notify-send", "--version"]))
                WarnOnce("This desktop has no notification service, so reminders are not shown.");
            else if (!StartSystemTimer(reminder))
                StartOwnTimer(reminder);
        });
    }

    public void CancelAll() => InTurn(() =>
    {
        ownTimers.ForEach(timer => timer.Dispose());
        ownTimers.Clear();
        if (Read() is not { Length: > 0 } pending)
            return;
        run(["systemctl", "--user", "stop", .. pending.Select(reminder => UnitOf(reminder) + ".timer")]);
        Write([]);
    });

    /// <summary>Lets the last requests finish, since quitting is when most are made.</summary>
    public void Dispose()
    {
        work.Wait(TimeSpan.FromSeconds(5));
        ownTimers.ForEach(timer => timer.Dispose());
    }

    private static string UnitOf(Reminder reminder) => $"lumetra-reminder-{reminder.Id}";

    private static string[] Show(Reminder reminder) =>
        ["notify-send", $"--app-name={reminder.Title}", $"--icon={reminder.Icon}", "--", reminder.Title, reminder.Message];

    // Starting programs takes a while, and must not hold up a frame.
    private void InTurn(Action step) => work = work.ContinueWith(_ =>
    {
        try
        {
            step();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            WarnOnce($"The reminders could not be stored: {fault.Message}");
        }
    });

    // systemd would take a single dollar sign in a text for a variable.
    private bool StartSystemTimer(Reminder reminder) => run([
        "systemd-run", "--user", "--quiet", "--collect", $"--unit={UnitOf(reminder)}",
            $"--on-calendar={reminder.Due:yyyy-MM-dd HH:mm:ss} UTC", "--",
        .. Show(reminder).Select(argument => argument.Replace("$", "$$"))]);

    private void StartOwnTimer(Reminder reminder)
    {
        WarnOnce("This desktop has no user timers, so reminders are shown only while the game is open.");
        var delay = Math.Clamp((reminder.Due - clock.GetUtcNow()).TotalMilliseconds, 0, uint.MaxValue - 1);
        ownTimers.Add(clock.CreateTimer(_ => run(Show(reminder)), null, TimeSpan.FromMilliseconds(delay), Timeout.InfiniteTimeSpan));
    }

    private void WarnOnce(string message)
    {
        if (!hasWarned)
            Log.Warning(message);
        hasWarned = true;
    }

    private Reminder[] Read()
    {
        try
        {
            if (!File.Exists(file))
                return [];
            var listed = JsonSerializer.Deserialize<Reminder?[]>(SmallFile.ReadAllBytes(file, JsonFile.MostBytes)) ?? [];
            return [.. listed.OfType<Reminder>()];
        }
        catch (Exception fault) when (fault is JsonException or IOException)
        {
            // The timers that it listed cannot be known any more, but the file is kept for whoever wants to look.
            File.Move(file, file + ".unreadable", overwrite: true);
            Log.Warning($"The reminders could not be read and were kept aside: {fault.Message}");
            return [];
        }
    }

    private void Write(Reminder[] schedule) => AtomicFile.Write(file, JsonSerializer.SerializeToUtf8Bytes(schedule));

    private sealed record Reminder(int Id, DateTimeOffset Due, string Title, string Message, string Icon);
}
