using System.Diagnostics;
using Lumetra.Desktop;

namespace Lumetra.Workshop;

/// <summary>The real program on a virtual screen, beside a window that only draws one picture.</summary>
public sealed class WindowBench(Scoreboard board) : IDisposable
{
    private const int Launches = 5;
    private const int SecondsMeasured = 4;

    private readonly VirtualScreen screen = new();
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("lumetra-");

    public static int ShowBareWindow(string dataDirectory)
    {
        using var folder = DataFolder.Claim(dataDirectory);
        using var host = new DesktopHost(folder);
        host.Run(FrameBench.BareScene);
        return 0;
    }

    public void Run()
    {
        var floor = MedianLaunch([typeof(WindowBench).Assembly.Location, "bench", "--bare-window"],
            Directory.CreateDirectory(Path.Combine(data.FullName, "bare")).FullName);
        board.AtMost("launch to the title screen", MedianLaunch(null, data.FullName), 2 * floor, "ms", floor);

        using (var game = new GameProcess(screen, data.FullName).AwaitFirstFrame())
        {
            Thread.Sleep(3000);
            board.AtMost("the title screen, shown, of one core", ShareOfACore(game), 5, "%");
            screen.Xdotool("search --onlyvisible --name ^Lumetra$ windowunmap sleep 3");
            board.AtMost("minimised, of one core", ShareOfACore(game), 2, "%");
            board.AtMost("resident memory of the window, at the title", game.Process.WorkingSet64 / (1024.0 * 1024), 400, "MB");
        }

        MeasureNewcomersWayHome();
    }

    public void Dispose()
    {
        screen.Dispose();
        data.Delete(recursive: true);
    }

    /// <summary>
    /// A newcomer's click on the title leads into the first level, and the back key from there to the level select, on which nothing
    /// moves, and then home, where it asks whether to quit.
    /// </summary>
    private void MeasureNewcomersWayHome()
    {
        var folder = Directory.CreateDirectory(Path.Combine(data.FullName, "newcomer")).FullName;
        var journal = Path.Combine(folder, "Analytics", "engine.jsonl");
        using var game = new GameProcess(screen, folder).AwaitFirstFrame();
        Until("mousemove 640 400 click 1 sleep 1", "level_start");
        Until("key Escape sleep 1.5", "LevelSelect");
        Thread.Sleep(3000);
        board.AtMost("the level select, on which nothing moves, of one core", ShareOfACore(game), 5, "%");

        Until("key Escape sleep 1.5", "GameSelect");
        Until("key Escape sleep 1.5", "\"Quit\"");
        Thread.Sleep(3000);
        board.AtMost("a popup over the home screen, shown, of one core", ShareOfACore(game), 5, "%");

        void Until(string act, string logged) => game.Await(() =>
        {
            screen.Xdotool(act);
            return File.Exists(journal) && File.ReadAllText(journal).Contains(logged);
        }, $"{logged} after {act}");
    }

    private static double ShareOfACore(GameProcess game)
    {
        game.Process.Refresh();
        var busyBefore = game.Process.TotalProcessorTime;
        Thread.Sleep(TimeSpan.FromSeconds(SecondsMeasured));
        game.Process.Refresh();
        return 100 * (game.Process.TotalProcessorTime - busyBefore).TotalSeconds / SecondsMeasured;
    }

    /// <summary>
    /// Each launch ends in an orderly quit, as a player's does, which leaves the record of what to compile early at the next launch.
    /// </summary>
    private double MedianLaunch(string[]? program, string folder) => Enumerable.Range(0, Launches).Select(_ =>
    {
        var watch = Stopwatch.StartNew();
        using var game = new GameProcess(screen, folder, program: program).AwaitFirstFrame();
        var elapsed = watch.Elapsed.TotalMilliseconds;
        game.Process.Signal("TERM");
        game.AwaitExit();
        return elapsed;
    }).Order().ElementAt(Launches / 2);
}
