using System.CommandLine;

namespace Lumetra.Workshop;

public sealed class BenchCommand : Command
{
    private readonly Option<bool> bareWindow = new("--bare-window") { Hidden = true };
    private readonly Option<string> dataDirectory = new("--data-dir") { Hidden = true };

    public BenchCommand()
        : base("bench", "Measures speed and memory at 1280x720 on the CPU, each beside its floor from the same run")
    {
        Add(bareWindow);
        Add(dataDirectory);
        SetAction(given => given.GetValue(bareWindow) ? WindowBench.ShowBareWindow(given.GetValue(dataDirectory)!) : Run());
    }

    private static int Run()
    {
        var board = new Scoreboard();
        using (var window = new WindowBench(board))
            window.Run();
        new PlayBench(board).Run();
        new FrameBench(board).Run();

        Console.WriteLine($"{(board.Misses == 0 ? "Passed" : "FAILED")}: {board.Figures - board.Misses} of {board.Figures} goals are met");
        return board.Misses == 0 ? 0 : 1;
    }
}
