using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;
using Lumetra.Composition;
using static SDL.SDL3;

namespace Lumetra.Desktop;

/// <summary>Runs the game in a window until the player, the desktop or a signal asks it to stop.</summary>
public sealed class DesktopHost : IDisposable
{
    private const int StillFramesBeforeResting = 30;

    private static readonly TimeSpan restingFrameTime = TimeSpan.FromSeconds(1.0 / 20);

    private readonly DataFolder data;
    private readonly GameWindow window;
    private readonly Speakers? speakers;
    private readonly PosixSignalRegistration[] signals;

    public DesktopHost(DataFolder data)
    {
        this.data = data;

        // Spare cores compile what the last launch needed and wake the SVG reader and the sound decoder, while this one opens the window.
        ProfileOptimization.SetProfileRoot(data.Location);
        ProfileOptimization.StartProfile("launch.profile");
        Task.Run(() => Sprite.Load("ui/logo").Bounds);
        Task.Run(Sound.Wake);

        signals = [QuitOn(PosixSignal.SIGTERM), QuitOn(PosixSignal.SIGINT)];
        window = GameWindow.Open();
        KeepLog(new CappedFile(Path.Combine(data.Location, "logs", "lumetra.log")));
        speakers = Speakers.TryOpen();
    }

    public void Run(Action buildScene)
    {
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Log.Exception((Exception)crash.ExceptionObject);
        using var reminders = new Reminders(data.Location, TimeProvider.System, Programs.Run);
        var device = new Device
        {
            DataDirectory = data.Location,
            Locale = UserLocale(),
            Audio = speakers,
            Browser = OpenInBrowser,
            Notifications = reminders,
        };
        device.ShareSheet = new DesktopShareSheet();
        Runtime.Launch(device, buildScene);
        ShowFrame(1f / Runtime.TargetFrameRate);
        Log.Info($"Started, drawing on {window.Renderer}");
        WarmUp.Begin();

        // The title needs none of the short sounds, and decoding them all before its first frame would keep that frame waiting on
        // the cores and the collections that it takes.
        if (speakers is not null)
            Task.Run(Sound.Prepare);

        var (previous, stillFrames) = (Stopwatch.GetTimestamp(), 0);
        while (!Runtime.QuitRequested)
        {
            // A plain sleep: the precise one spins through the last millisecond of every frame.
            var early = TimeSpan.FromSeconds(1.0 / Runtime.TargetFrameRate) - Stopwatch.GetElapsedTime(previous);
            if (early > TimeSpan.Zero)
                SDL_DelayNS((ulong)early.TotalNanoseconds);

            // While nothing changes, frames come only as often as a timer needs them, or as soon as the player does something.
            if (stillFrames >= StillFramesBeforeResting)
                WindowEvents.Await(restingFrameTime - Stopwatch.GetElapsedTime(previous));

            var now = Stopwatch.GetTimestamp();
            WindowEvents.Pump(window);
            SleepWhilePaused();
            stillFrames = ShowFrame((float)Stopwatch.GetElapsedTime(previous, now).TotalSeconds) ? 0 : stillFrames + 1;
            previous = now;
        }

        Runtime.Shutdown();
        Log.Info("Quit");
    }

    public void Dispose()
    {
        speakers?.Dispose();
        window.Dispose();
        SDL_Quit();
        Array.ForEach(signals, signal => signal.Dispose());
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        Runtime.Quit();
    });

    private static void KeepLog(CappedFile file) => Log.Written += entry =>
    {
        file.AppendLine($"{DateTime.UtcNow:u} {entry}");
        if (entry.Level != LogLevel.Info)
            Console.Error.WriteLine(entry);
    };

    private static void OpenInBrowser(Uri page)
    {
        if (!SDL_OpenURL(page.AbsoluteUri))
            Log.Warning($"No browser could be opened: {SDL_GetError()}");
    }

    private static unsafe string UserLocale()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var locale = count > 0 ? $"{PtrToStringUTF8(locales[0]->language)}-{PtrToStringUTF8(locales[0]->country)}".TrimEnd('-') : "en";
        SDL_free(locales);
        return locale;
    }

    /// <summary>Runs a frame, and answers whether it changed what the window shows.</summary>
    private bool ShowFrame(float seconds)
    {
        var canvas = window.BeginFrame();
        if (!Runtime.RunFrame(seconds, canvas, window.KeepsPixels))
            return false;
        window.Present(Runtime.RepaintedAreas);
        return true;
    }

    private void SleepWhilePaused()
    {
        if (!Runtime.IsPaused)
            return;

        speakers?.SetPaused(true);
        while (Runtime.IsPaused && !Runtime.QuitRequested)
        {
            WindowEvents.Await(TimeSpan.FromMilliseconds(200));
            WindowEvents.Pump(window);
        }

        speakers?.SetPaused(false);
    }
}
