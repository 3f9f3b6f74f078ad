/*
 * Declares the options of the bench command and decides what a call runs. With the hidden
 * bare-window flag the program becomes the plain window that WindowBench launches as its floor.
 * Any other call goes to Run, which hands one scoreboard to the window, play and frame benches in
 * turn and makes the exit code from its misses.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Lumetra.Composition;

namespace Lumetra.Workshop;

public sealed class BenchCommand : Command
{
    /// <summary>The window of most laptops, and a maximised one on the most common display.</summary>
    private static readonly Vector2[] usualSizes = [new(1280, 720), new(1920, 1080)];

    private readonly Option<bool> bareWindow = new("--bare-window") { Hidden = true };
    private readonly Option<string> dataDirectory = new("--data-dir") { Hidden = true };
    private readonly Option<bool> framesOnly = new("--frames-only") { Description = "Skips the window, the launches and the loads" };
    private readonly Option<string[]> scenes = new("--scene")
    {
        Description = "Times only the scenes whose names start so, besides the floor; implies --frames-only",
        HelpName = "NAME",
    };
    private readonly Option<Vector2?> size = new("--size")
    {
        Description = "Draws the frames at this size only, instead of at 1280x720 and 1920x1080",
        HelpName = "WxH",
        CustomParser = WindowSize.Parse,
    };

    public BenchCommand()
        : base("bench", "Measures speed and memory on the CPU, each beside its floor from the same run")
    {
        Add(bareWindow);
        Add(dataDirectory);
        Add(size);
        Add(framesOnly);
        Add(scenes);
        // A given size replaces both usual ones, and a missing scene list becomes an empty one,
        // which FrameBench takes as all scenes.
        SetAction(given => given.GetValue(bareWindow)
            ? WindowBench.ShowBareWindow(given.GetValue(dataDirectory)!)
            : Run(given.GetValue(size) is { } only ? [only] : usualSizes, given.GetValue(scenes) ?? [], given.GetValue(framesOnly)));
    }

    private static int Run(Vector2[] sizes, string[] scenes, bool framesOnly)
    {
        var board = new Scoreboard();
        // Scene names mean something only to FrameBench, so naming one leaves the other benches
        // out.
        framesOnly |= scenes.Length > 0;
        if (!framesOnly)
        {
            using (var window = new WindowBench(board))
                window.Run();
            new PlayBench(board).Run();
        }

        // The window compiles the game's code while its title shows, so the frames are timed only once that is done here too.
        if (framesOnly)
            WarmUp.Begin().Wait();
        // The warm-up is over on either path by now, since PlayBench waits for it too. Each size
        // gets a bench of its own, and with it a floor measured at that size.
        foreach (var each in sizes)
            new FrameBench(board, each, scenes).Run();

        Console.WriteLine($"{(board.Misses == 0 ? "Passed" : "FAILED")}: {board.Figures - board.Misses} of {board.Figures} goals are met");
        return board.Misses == 0 ? 0 : 1;
    }
}
