using System.CommandLine;
using System.Text.Json;

namespace Lumetra.Workshop;

/// <summary>Proves levels by playing them through the pointer in the whole game.</summary>
public sealed class LevelsCommand : Command
{
    private const float OverallWinRate = 0.9f;
    private const float MostOpenedByMasterKey = 0.2f;

    private readonly Argument<string[]> levels = new("LEVEL") { Description = "Only levels whose path holds one of these, such as city/ or city/03" };
    private readonly Option<int> seed = new("--seed") { Description = "Decides the hand's errors", DefaultValueFactory = _ => 1 };
    private readonly Option<int> fps = new("--fps") { Description = "Frames a second", DefaultValueFactory = _ => 60 };
    private readonly Option<bool> pictures = new("--pictures") { Description = "Film the solution too, not only what fails" };
    private readonly Option<bool> clumsy = new("--clumsy") { Description = "Instead of the proofs, measure how often a clumsy hand wins" };
    private readonly Option<bool> worker = new("--worker") { Hidden = true };

    public LevelsCommand()
        : base("levels", "Proves that each level can be won, forgives a human hand and is not won for free")
    {
        Add(levels);
        foreach (var option in new Option[] { seed, fps, pictures, clumsy, worker })
            Add(option);
        SetAction(given => given.GetValue(worker) ? Work(given) : Direct(given));
    }

    /// <summary>The resource path of every level that ships.</summary>
    public static IEnumerable<string> AllLevels => Directory.GetDirectories(Resources.PathOf("levels")).Order(StringComparer.Ordinal)
        .SelectMany(folder => Resources.List($"levels/{Path.GetFileName(folder)}", ".json"));

    private static string PictureFolder => Path.GetFullPath(Resources.PathOf("../artifacts/levels"));

    private static bool Summarise(List<LevelReport> reports, bool ofWholeGame)
    {
        var failed = reports.Count(report => !report.Holds);
        var winRate = (float)reports.Sum(report => report.WinsByHand) / (reports.Count * LevelReport.Tries);
        var opened = reports.Count(report => report.YieldsToMasterKey);
        var holds = failed == 0 && (!ofWholeGame || (winRate >= OverallWinRate && opened <= MostOpenedByMasterKey * reports.Count));
        Console.WriteLine($"{(holds ? "Passed" : "FAILED")}: {reports.Count - failed} of {reports.Count} levels hold, {winRate:P1} of tries by hand win, "
            + $"the master key opens {opened}. Pictures are in {PictureFolder}");
        return holds;
    }

    private int Direct(ParseResult given)
    {
        var wanted = given.GetValue(levels) ?? [];
        var paths = AllLevels.Where(path => wanted.Length == 0 || wanted.Any(path.Contains)).ToList();
        if (paths.Count == 0)
        {
            Console.WriteLine("FAILED: there is no such level");
            return 1;
        }

        if (Directory.Exists(PictureFolder))
            Directory.Delete(PictureFolder, recursive: true);
        string[] common = ["levels", "--worker", .. new Option[] { seed, fps, pictures, clumsy }.Select(option => $"{option.Name}={given.GetResult(option)?.GetValueOrDefault<object>() ?? false}")];
        var commandLines = Workers.Deal(paths, atLeastPerHand: 4).Select(string[] (hand) => [.. common, .. hand]);
        if (given.GetValue(clumsy))
            return Workers.Run(commandLines, Console.WriteLine) ? 0 : 1;

        var reports = new List<LevelReport>();
        Console.WriteLine(LevelReport.Heading);
        var finished = Workers.Run(commandLines, line =>
        {
            reports.Add(JsonSerializer.Deserialize<LevelReport>(line)!);
            Console.WriteLine(reports[^1]);
        });
        return Summarise(reports, ofWholeGame: wanted.Length == 0) && finished ? 0 : 1;
    }

    private int Work(ParseResult given)
    {
        foreach (var path in given.GetValue(levels)!)
        {
            var proof = new LevelProof(path, given.GetValue(seed), given.GetValue(fps), PictureFolder, given.GetValue(pictures));
            Console.WriteLine(given.GetValue(clumsy) ? $"{path}: {proof.ClumsyWinRate()} %" : JsonSerializer.Serialize(proof.Run()));
        }

        return 0;
    }
}
