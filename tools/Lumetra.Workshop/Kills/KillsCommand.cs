using System.CommandLine;

namespace Lumetra.Workshop;

/// <summary>Kills a process of the game that does nothing but save, over and over, and loads what each death leaves behind.</summary>
public sealed class KillsCommand : Command
{
    private const int KillsPerLane = 10;

    private readonly Option<int> times = new("--times") { DefaultValueFactory = _ => 200 };
    private readonly Option<string> victim = new("--victim") { Hidden = true };

    public KillsCommand()
        : base("kills", "Kills the game with SIGKILL while it saves; the save must load every time, as the old state or the new")
    {
        Add(times);
        Add(victim);
        SetAction(given => given.GetValue(victim) is { } directory ? SaveForEver(directory) : Kill(given.GetValue(times)));
    }

    /// <summary>Each save adds a coin, and is announced once it is done.</summary>
    private static int SaveForEver(string directory)
    {
        Runtime.Launch(new Device { DataDirectory = directory }, Composition.MainScene.Build);
        while (Game.IsSaveDataValid())
        {
            Console.WriteLine(Game.TotalCoins);
            Game.TotalCoins++;
        }

        return 1;
    }

    private static int Kill(int times)
    {
        // A lane proves something only after a few kills: its first launch judges no kill at all.
        var lanes = Workers.Deal(Enumerable.Repeat("", times), atLeastPerHand: KillsPerLane).Select(hand => hand.Length).ToList();
        var survived = lanes.AsParallel().Sum(KillInTurn);
        Console.WriteLine($"{(survived == times ? "Passed" : "FAILED")}: the save outlived {survived} of {times} kills");
        return survived == times ? 0 : 1;
    }

    /// <summary>Each victim's first announcement is the verdict on the kill before it.</summary>
    private static int KillInTurn(int times)
    {
        var directory = Directory.CreateTempSubdirectory("lumetra-");
        var (survived, lastAnnounced) = (-1, 0);
        while (survived < times && LiveAndDie(directory.FullName) is [var loaded, ..] announced && loaded - lastAnnounced is 0 or 1)
        {
            (survived, lastAnnounced) = (survived + 1, announced[^1]);
            Console.Write('.');
        }

        directory.Delete(recursive: true);
        return Math.Max(0, survived);
    }

    private static int[] LiveAndDie(string directory)
    {
        using var process = Workers.Start(["kills", "--victim", directory]);
        var opening = process.StandardOutput.ReadLine() + "\n" + process.StandardOutput.ReadLine();
        Thread.Sleep(Random.Shared.Next(1, 40));
        process.Kill();
        var output = $"{opening}\n{process.StandardOutput.ReadToEnd()}";
        process.WaitForExit();
        return [.. output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(int.Parse)];
    }
}
