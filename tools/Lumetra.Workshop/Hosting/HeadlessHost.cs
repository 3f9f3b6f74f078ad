using SkiaSharp;

namespace Lumetra.Workshop;

/// <summary>Runs the real game without a window: frames on demand, a hand-driven clock and a data directory of its own.</summary>
public class HeadlessHost : IDisposable
{
    private readonly List<LogEntry> log = [];
    private int errorsChecked;
    private bool running;

    protected HeadlessHost(LaunchOptions options)
    {
        (Options, ExpectsErrors, Clock) = (options, options.ExpectsErrors, new ManualClock(options.Date));
        File.Copy(Resources.PathOf("settings.example.json"), Path.Combine(DataDirectory, "settings.json"));
        options.PrepareData?.Invoke(DataDirectory);
        Boot();
    }

    /// <summary>Raised before every frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public LaunchOptions Options { get; }

    public ManualClock Clock { get; }

    public string DataDirectory { get; } = Directory.CreateTempSubdirectory("lumetra-").FullName;

    /// <inheritdoc cref="LaunchOptions.ExpectsErrors"/>
    public bool ExpectsErrors { get; set; }

    /// <summary>Everything logged so far, over all launches.</summary>
    public IReadOnlyList<LogEntry> Logged => log;

    public IEnumerable<string> Errors => log.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message);

    /// <summary>The names of the cues played so far, over all launches.</summary>
    public List<string> Heard { get; } = [];

    public RecordingShareSheet ShareSheet { get; } = new();

    public float FrameTime => 1f / Options.FrameRate;

    /// <summary>While set, every frame is drawn on it, as it would be in a window.</summary>
    public SKCanvas? Canvas { get; set; }

    /// <summary>Whether a frame repaints only what changed since the last, as a window that keeps its pixels does.</summary>
    public bool RepaintsOnlyChanges { get; set; } = true;

    /// <summary>Whether the last frame painted any pixel of <see cref="Canvas"/>.</summary>
    public bool Painted { get; private set; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameTime));
            Stepping?.Invoke();
            Painted = Runtime.RunFrame(FrameTime, Canvas, RepaintsOnlyChanges);
            FailOnErrors();
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds * Options.FrameRate));

    /// <summary>Runs frames until the condition holds, and answers whether it did in time.</summary>
    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (var frames = seconds * Options.FrameRate; !condition(); frames--)
        {
            if (frames <= 0)
                return false;
            Step();
        }

        return true;
    }

    public void WaitUntil(
        Func<bool> condition, float seconds = 20,
            [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds))
            throw new TimeoutException($"Waited {seconds} s in vain for {what}");
    }

    public void Resize(int width, int height)
    {
        Screen.Size = new Vector2(width, height);
        Step();
    }

    /// <summary>Quits in the orderly way and starts the game again on the same data.</summary>
    public void Relaunch(Action? whileClosed = null)
    {
        Quit();
        whileClosed?.Invoke();
        Boot();
    }

    /// <summary>Starts the game again as after a power cut: only what was already on the disk is left.</summary>
    public void CrashAndRelaunch() => Boot();

    /// <summary>What the window would show now. The caller disposes it.</summary>
    public SKBitmap Picture()
    {
        var picture = new SKBitmap((int)Screen.Size.X, (int)Screen.Size.Y);
        using var canvas = new SKCanvas(picture);
        Runtime.DrawStill(canvas);
        FailOnErrors();
        return picture;
    }

    public void Screenshot(string path)
    {
        using var picture = Picture();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        AtomicFile.Write(path, png.AsSpan());
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        try
        {
            Quit();
        }
        finally
        {
            StaticState.Restore();
            Directory.Delete(DataDirectory, recursive: true);
        }
    }

    private void Boot()
    {
        StaticState.Restore();
        Log.Written += log.Add;
        Sound.Requested += Heard.Add;
        Screen.Size = Options.WindowSize;

        var device = new Device { DataDirectory = DataDirectory, Clock = Clock, Seed = Options.Seed, Locale = Options.Locale };
        device.ShareSheet = ShareSheet;
        Options.PrepareDevice?.Invoke(device);
        Runtime.Launch(device, Options.BuildScene);
        running = true;
        Step();
        if (!Options.BuildsScreensBehindTitle && PanelManager.Instance is { IsDestroyed: false } screens)
            screens.BuildAllScreens();
    }

    private void Quit()
    {
        if (!running)
            return;
        running = false;
        Runtime.Shutdown();
        FailOnErrors();
    }

    private void FailOnErrors()
    {
        while (errorsChecked < log.Count)
        {
            var entry = log[errorsChecked++];
            if (entry.Level == LogLevel.Error && !ExpectsErrors)
                throw new InvalidOperationException($"The game logged: {entry.Message} [{entry.Context}]", entry.Fault);
        }
    }
}
