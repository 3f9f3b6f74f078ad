using System.Diagnostics;

namespace Lumetra.Workshop;

/// <summary>The real program, running in a process of its own.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan patience = TimeSpan.FromMinutes(2);

    private readonly string logFile;
    private readonly int earlierLogLength;
    private readonly Task<string> complaints;

    /// <param name="variables">Added to the environment, in which there is at first no audio device to hear.</param>
    /// <param name="program">What dotnet is to run, with any arguments of its own, if it is not just the game.</param>
    public GameProcess(VirtualScreen? screen, string dataDirectory, Dictionary<string, string>? variables = null, string[]? program = null)
    {
        logFile = Path.Combine(dataDirectory, "logs", "lumetra.log");
        earlierLogLength = Log.Length;

        // With every signal at its default, as from a terminal: a shell ignores interrupts in a job that it puts in the background,
        // and the game rightly keeps ignoring them, so that one sent here would go unheard whenever the tests run in such a job.
        var start = new ProcessStartInfo("env", ["--default-signal", "dotnet", .. program ?? [Game], "--data-dir", dataDirectory])
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = screen?.Display, ["WAYLAND_DISPLAY"] = null, ["SDL_AUDIO_DRIVER"] = "dummy", ["LC_ALL"] = "C" },
        };
        foreach (var (name, value) in variables ?? [])
            start.Environment[name] = value;

        Process = Process.Start(start)!;
        complaints = Process.StandardError.ReadToEndAsync();
    }

    /// <summary>The built game. Each project's output lies in a folder of its own name.</summary>
    public static string Game =>
        Path.GetFullPath($"../../Lumetra.Desktop/{new DirectoryInfo(AppContext.BaseDirectory).Name}/Lumetra.Desktop.dll",
            AppContext.BaseDirectory);

    public Process Process { get; }

    /// <summary>What this run has written to its log so far.</summary>
    public string Log => File.Exists(logFile) ? File.ReadAllText(logFile)[earlierLogLength..] : "";

    public GameProcess AwaitFirstFrame()
    {
        Await(() => Log.Contains("Started"));
        return this;
    }

    public void Await(Func<bool> condition, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(5))
        {
            if (Process.HasExited || watch.Elapsed > patience)
                throw new TimeoutException($"Waited in vain for {what}. {(Process.HasExited ? complaints.Result : Log)}");
        }
    }

    /// <summary>Waits for the end, and answers the exit code and the lines written to standard error.</summary>
    public (int Code, string[] Complaints) AwaitExit() => Process.WaitForExit(patience)
        ? (Process.ExitCode, complaints.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        : throw new TimeoutException("The game did not end");

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }
}
