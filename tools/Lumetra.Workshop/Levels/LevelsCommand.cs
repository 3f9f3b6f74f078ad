/*
 * Plays levels in one of two roles, chosen by a hidden flag. Direct picks the levels, deals them
 * out to worker runs of this same command, collects one LevelReport per line of their output,
 * prints the verdicts and turns them into an exit code. Work is what each worker runs: it plays
 * its levels through LevelProof and prints each report as a line of JSON. The two roles share no
 * memory, so whatever a worker must know travels in its command line. A clumsy run skips reports
 * and verdicts and only passes the workers' lines through.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Lumetra.Workshop;

/// <summary>Proves levels by playing them through the pointer in the whole game.</summary>
public sealed class LevelsCommand : Command
{
    /// <summary>
    /// Judged over the levels that are not lessons, and only when the whole game is played; a
    /// single level may sink to LevelReport.WinsNeeded.
    /// </summary>
    private const float OverallWinRate = 0.9f;
    /// <summary>
    /// A share of the proved levels, so of 50 levels 10 may open.
    /// </summary>
    private const float MostOpenedByMasterKey = 0.2f;
    /// <summary>
    /// A count of levels, not a share, and it includes those whose lazy win is their own idea.
    /// </summary>
    private const int MostFallingToLazyStrokes = 6;

    /// <summary>
    /// Direct looks for these same words when it weighs the verdicts, so a word changed here must
    /// change there too.
    /// </summary>
    private static readonly string[] Waivable = ["lazy", "apart"];

    private readonly Argument<string[]> levels = new("LEVEL")
    {
        Description = "Only levels whose path holds one of these, such as city/ or city/03",
    };
    private readonly Option<int> seed = new("--seed")
    {
        Description = "Decides the hand's errors and the scribbles",
        DefaultValueFactory = _ => 1
    };
    private readonly Option<int> fps = new("--fps") { Description = "Frames a second", DefaultValueFactory = _ => 60 };
    private readonly Option<int> scribbles = new("--scribbles")
    {
        Description = "How many scribbles each level meets",
        DefaultValueFactory = _ => LazyStrokes.Scribbles
    };
    private readonly Option<bool> pictures = new("--pictures") { Description = "Film the solution too, not only what fails" };
    private readonly Option<bool> clumsy = new("--clumsy") { Description = "Instead of the proofs, measure how often a clumsy hand wins" };
    private readonly Option<string[]> waive = new("--waive")
    {
        Description = "Print these proofs (lazy, apart) but pass without them",
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => [],
    };

    private readonly Option<bool> worker = new("--worker") { Hidden = true };
    /// <summary>
    /// Carries the filter that the user typed. A worker's own LEVEL arguments are the paths dealt
    /// to it, which include levels that are only targets for other solutions, so they can't tell it
    /// which ones to prove.
    /// </summary>
    private readonly Option<string[]> wantedByWorker = new("--wanted") { Hidden = true, DefaultValueFactory = _ => [] };

    public LevelsCommand()
        : base("levels", "Proves that each level can be won, forgives a human hand, is not won for free and is won only by its own idea")
    {
        Add(levels);
        waive.AcceptOnlyFromAmong(Waivable);
        foreach (var option in new Option[] { seed, fps, scribbles, pictures, clumsy, waive, worker, wantedByWorker })
            Add(option);
        SetAction(given => given.GetValue(worker) ? Work(given) : Direct(given));
    }

    /// <summary>The resource path of every level that ships.</summary>
    public static IEnumerable<string> AllLevels => Directory.GetDirectories(Resources.PathOf("levels")).Order(StringComparer.Ordinal)
        .SelectMany(folder => Resources.List($"levels/{Path.GetFileName(folder)}", ".json"));

    /// <summary>
    /// Director and workers each work this out for themselves and must arrive at the same folder,
    /// since the workers save the pictures that the contact sheet gathers.
    /// </summary>
    private static string PictureFolder => Path.GetFullPath(Resources.PathOf("../artifacts/levels"));

    private static string ContactSheetPath => Path.Combine(PictureFolder, "contact-sheet.png");

    /// <summary>Every proved level's hinted run in one picture, a row for each sketchbook.</summary>
    private static void WriteContactSheet(List<LevelReport> reports)
    {
        var proved = reports.Where(report => report.Proved).Select(report => report.Path).ToHashSet();
        // File.Exists drops levels whose run broke before its picture was saved. Slashes in a
        // level's name become hyphens in its picture's, so a level in city/ gives a file starting
        // with city-, and the part before the first hyphen picks the row. Rows keep the order of
        // AllLevels.
        var rows = AllLevels.Where(proved.Contains).Select(path => LevelProof.LastMomentOf(PictureFolder, path)).Where(File.Exists)
            .GroupBy(picture => Path.GetFileName(picture).Split('-')[0]).Select(IReadOnlyList<string> (book) => [.. book]).ToList();
        if (rows.Count > 0)
            ContactSheet.Write(ContactSheetPath, rows, ContactSheet.SmallWidth);
    }

    /// <summary>
    /// A part matches anywhere in the path, with case counting, and no parts at all mean every
    /// level.
    /// </summary>
    private static List<string> Matching(string[] wanted) => [.. AllLevels.Where(path => wanted.Length == 0 || wanted.Any(path.Contains))];

    /// <summary>
    /// Judges the levels' own proofs. The limits on the whole game would say little about a handful
    /// of chosen levels, so there only the failures of single levels count.
    /// </summary>
    private static bool Summarise(List<LevelReport> reports, bool ofWholeGame)
    {
        var proved = reports.Where(report => report.Proved).ToList();
        var failed = proved.Count(report => !report.HoldsOldProofs);
        // A level that stopped with a fault has the defaults of its report: not a lesson and no
        // wins, so it pulls down the rate of the others.
        var (lessons, others) = (proved.Where(report => report.IsLesson).ToList(), proved.Where(report => !report.IsLesson).ToList());
        var winRate = WinRate(others);
        var opened = proved.Count(report => report.YieldsToMasterKey);
        var holds = failed == 0 && (!ofWholeGame || (winRate >= OverallWinRate && opened <= MostOpenedByMasterKey * proved.Count));
        string[] byHand =
        [
            .. others.Count > 0 ? [$"{winRate:P1} of tries by hand win on the levels that are not lessons"] : Array.Empty<string>(),
            .. lessons.Count > 0 ? [$"{WinRate(lessons):P1} on the lessons ({lessons.Count})"] : Array.Empty<string>(),
        ];
        Console.WriteLine($"{(holds ? "Passed" : "FAILED")}: {proved.Count - failed} of {proved.Count} levels hold, "
            + $"{string.Join(", ", byHand)}, the master key opens {opened}.");
        return holds;
    }

    /// <summary>
    /// Levels of 10, 9 and 8 wins give 27 of 30, or 0.9. An empty list gives 1, which avoids
    /// dividing by zero and lets a game without such levels meet the limit.
    /// </summary>
    private static float WinRate(List<LevelReport> reports) =>
        reports.Count == 0 ? 1 : (float)reports.Sum(report => report.WinsByHand) / (reports.Count * LevelReport.Tries);

    /// <summary>Which stroke wins which level, and whether each level is won only by strokes that are its idea.</summary>
    private static bool SummariseLazy(List<LevelReport> reports, bool ofWholeGame)
    {
        // Faulted levels are left out because they already fail in Summarise.
        var proved = reports.Where(report => report.Proved && report.Fault is null).ToList();
        Console.WriteLine();
        Console.WriteLine($"{"lazy stroke",-12} {"wins",4}  levels (in capitals where it is not the level's idea)");
        foreach (var name in proved.SelectMany(report => report.LazyWins).Distinct().Order())
        {
            var won = proved.Where(report => report.LazyWins.Contains(name)).OrderBy(report => report.Path, StringComparer.Ordinal)
                .ToList();
            var names = won.Select(report => report.LazyWinsAgainstTheIdea.Contains(name) ? report.Name.ToUpperInvariant() : report.Name);
            Console.WriteLine($"{name,-12} {won.Count,4}  {string.Join(", ", names)}");
        }

        // A level counts once here, however many strokes win it, though it stands in the table
        // under each of them.
        var fallen = proved.Count(report => report.LazyWins.Length > 0);
        var against = proved.Count(report => !report.HoldsLazy);
        // Seven levels that fall only to their own ideas fail the whole game but pass as a
        // selection.
        var holds = against == 0 && (!ofWholeGame || fallen <= MostFallingToLazyStrokes);
        Console.WriteLine($"{(holds ? "Passed" : "FAILED")}: {fallen} of {proved.Count} levels fall to a lazy stroke"
            + $"{(ofWholeGame ? $" (at most {MostFallingToLazyStrokes})" : "")}, {against} to one that is not their idea.");
        return holds;
    }

    /// <summary>The pairs of levels whose solutions win each other at three stars, each pair once.</summary>
    public static IEnumerable<(string First, string Second)> WinEachOther(IReadOnlyList<LevelReport> reports)
    {
        // Throws if two reports share a path, so each level must be reported once.
        var byPath = reports.ToDictionary(report => report.Path);
        // Only the report with the later path yields the pair. If a and b win each other at three
        // stars, b's report finds a and yields (a, b), while a's report skips b because b does not
        // sort before a. A missing win reads as 0 stars and so drops the pair.
        return reports.SelectMany(report => report.BeatenBy
            .Where(rival => rival.Value == 3 && string.CompareOrdinal(rival.Key, report.Path) < 0
                && byPath.TryGetValue(rival.Key, out var other) && other.BeatenBy.GetValueOrDefault(report.Path) == 3)
            .Select(rival => (rival.Key, report.Path)))
            .OrderBy(pair => pair.Key, StringComparer.Ordinal).ThenBy(pair => pair.Path, StringComparer.Ordinal);
    }

    /// <summary>Which levels' solutions win which other levels.</summary>
    private static bool SummariseApart(List<LevelReport> reports, TimeSpan took)
    {
        Console.WriteLine();
        Console.WriteLine($"{"level",-44} {"falls to",8}  other levels' solutions that win it, with their stars");
        foreach (var report in reports.Where(report => report.BeatenBy.Count > 0).OrderBy(report => report.Path, StringComparer.Ordinal))
        {
            var rivals = report.BeatenBy.OrderBy(rival => rival.Key, StringComparer.Ordinal)
                .Select(rival => $"{LevelReport.NameOf(rival.Key)} {rival.Value}");
            Console.WriteLine($"{report.Name,-44} {report.BeatenBy.Count,8}  {string.Join(", ", rivals)}");
        }

        var mutual = WinEachOther(reports).Select(pair => $"{LevelReport.NameOf(pair.First)} and {LevelReport.NameOf(pair.Second)}")
            .ToList();
        if (mutual.Count > 0)
            Console.WriteLine($"Win each other at three stars: {string.Join("; ", mutual)}");

        foreach (var report in reports.Where(report => report.ApartFaults.Length > 0))
            Console.WriteLine($"{report.Name}: FAILED to try {string.Join("; ", report.ApartFaults)}");

        var crowded = reports.Count(report => report.BeatenBy.Count > LevelReport.MostRivalsThatWin);
        // These limits hold for a selection too, and a solution that could not be tried fails the
        // verdict just as too many wins do.
        var holds = mutual.Count == 0 && reports.All(report => report.HoldsApart);
        var beaten = reports.Count(report => report.BeatenBy.Count > 0);
        Console.WriteLine($"{(holds ? "Passed" : "FAILED")}: {beaten} of {reports.Count} levels fall to another level's solution, "
            + $"{crowded} to more than {LevelReport.MostRivalsThatWin}; {mutual.Count} pairs win each other at three stars. "
            + $"The {reports.Sum(report => report.Rivals)} plays took {took.TotalSeconds:F0} s.");
        return holds;
    }

    private int Direct(ParseResult given)
    {
        var wanted = given.GetValue(levels) ?? [];
        var paths = Matching(wanted);
        // A mistyped filter fails here instead of passing with nothing played.
        if (paths.Count == 0)
        {
            Console.WriteLine("FAILED: there is no such level");
            return 1;
        }

        // Must come before the workers start: LevelProof does not film a picture that already
        // exists, and the contact sheet takes whatever files it finds, so old pictures would pass
        // for new ones.
        if (Directory.Exists(PictureFolder))
            Directory.Delete(PictureFolder, recursive: true);
        var clumsily = given.GetValue(clumsy);
        // Each option goes as a single word such as --seed=1, and a flag without a result goes as
        // False. The waivers stay behind, since only the director weighs verdicts.
        string[] common = ["levels", "--worker",
            .. new Option[] { seed, fps, scribbles, pictures, clumsy }.Select(option =>
                $"{option.Name}={given.GetResult(option)?.GetValueOrDefault<object>() ?? false}")];
        if (wanted.Length > 0)
            common = [.. common, .. wanted.Select(part => $"--wanted={part}")];

        // Other levels' solutions are tried on every level; the levels with proofs of their own take longest, so they are dealt first.
        var targets = clumsily ? paths : [.. paths, .. AllLevels.Except(paths)];
        // The dealt paths go last, as the worker's LEVEL arguments.
        var commandLines = Workers.Deal(targets, atLeastPerHand: 4).Select(string[] (hand) => [.. common, .. hand]);
        if (clumsily)
            return Workers.Run(commandLines, Console.WriteLine) ? 0 : 1;

        var clock = Stopwatch.StartNew();
        var reports = new List<LevelReport>();
        Console.WriteLine(LevelReport.Heading);
        var finished = Workers.Run(commandLines, line =>
        {
            // Each line must be a whole report in JSON, so outside a clumsy run a worker may print
            // nothing else to this output.
            reports.Add(JsonSerializer.Deserialize<LevelReport>(line)!);
            // Reports of unproved levels are kept for SummariseApart, but their empty proofs are
            // not shown.
            if (reports[^1].Proved)
                Console.WriteLine(reports[^1]);
        });

        var waived = given.GetValue(waive)!;
        var ofWholeGame = wanted.Length == 0;
        var holds = Summarise(reports, ofWholeGame);
        // The summary stands left of the waiver, and &= does not short-circuit, so its table is
        // printed even when it is waived or an earlier verdict failed.
        holds &= SummariseLazy(reports, ofWholeGame) || waived.Contains("lazy");
        holds &= SummariseApart(reports, clock.Elapsed) || waived.Contains("apart");
        WriteContactSheet(reports);
        Console.WriteLine($"Pictures are in {PictureFolder}, and every level's hinted run in {ContactSheetPath}");
        // Reports that all hold are not enough if a worker did not finish well, as some levels may
        // then be missing.
        return holds && finished ? 0 : 1;
    }

    private int Work(ParseResult given)
    {
        var wanted = Matching(given.GetValue(wantedByWorker)!);
        foreach (var path in given.GetValue(levels)!)
        {
            var proof = new LevelProof(path, given.GetValue(seed), given.GetValue(fps), PictureFolder, given.GetValue(pictures),
                given.GetValue(scribbles));
            if (given.GetValue(clumsy))
            {
                // The count of wins is already a percentage because ClumsyWinRate plays a hundred
                // tries.
                Console.WriteLine($"{path}: {proof.ClumsyWinRate()} %");
                continue;
            }

            // A level that is proved meets every other level's solution; the rest meet only those of the levels that are proved.
            var proved = wanted.Contains(path);
            // Every pair with a proved level in it is thus played both ways, as WinEachOther
            // needs. With 2 of 50 levels proved, those 2 meet 49 rivals each and the other 48 meet
            // 2 each.
            var rivals = (proved ? AllLevels : wanted).Where(rival => rival != path).ToList();
            // Run and Apart turn errors of play into text in the report, so one broken level does
            // not keep the rest of the hand from being played.
            var report = proved ? proof.Run() : new LevelReport(path) { Proved = false };
            var (beatenBy, faults) = proof.Apart(rivals);
            Console.WriteLine(JsonSerializer.Serialize(report with { BeatenBy = beatenBy, ApartFaults = faults, Rivals = rivals.Count }));
        }

        // Failed proofs do not show in the worker's exit code; they travel in the reports, and
        // Direct judges them.
        return 0;
    }
}
