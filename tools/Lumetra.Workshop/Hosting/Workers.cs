using System.Diagnostics;

namespace Lumetra.Workshop;

/// <summary>Spreads a long job over copies of this program, since one process holds only one game.</summary>
public static class Workers
{
    /// <summary>Deals items out in turn, into one hand for each processor at most.</summary>
    public static IEnumerable<string[]> Deal(IEnumerable<string> items, int atLeastPerHand = 1)
    {
        var all = items.ToList();
        var hands = Math.Clamp(all.Count / atLeastPerHand, 1, System.Environment.ProcessorCount);
        return all.Index().GroupBy(each => each.Index % hands, each => each.Item).Select(hand => hand.ToArray());
    }

    /// <summary>Starts one copy, whose output the caller reads.</summary>
    public static Process Start(string[] arguments) =>
        Process.Start(new ProcessStartInfo("dotnet", [typeof(Workers).Assembly.Location, .. arguments]) { RedirectStandardOutput = true })!;

    /// <summary>Runs each command line, passes on the lines they print one at a time, and answers whether all exited with 0.</summary>
    public static bool Run(IEnumerable<string[]> commandLines, Action<string> onLine)
    {
        var allWell = true;
        var turn = new Lock();
        Parallel.ForEach(commandLines, new ParallelOptions { MaxDegreeOfParallelism = System.Environment.ProcessorCount }, arguments =>
        {
            using var worker = Start(arguments);
            while (worker.StandardOutput.ReadLine() is { } line)
            {
                lock (turn)
                    onLine(line);
            }

            worker.WaitForExit();
            if (worker.ExitCode != 0)
                allWell = false;
        });
        return allWell;
    }
}
