/*
 * Takes each wanted shot in a freshly launched game, saves it as a PNG and prints a verdict on it.
 * Run first rejects unknown names, then hands the shots one by one to Take, which returns a list
 * of faults, empty for a good shot. The pictures that exist afterwards are gathered into numbered
 * contact sheets. The exit code is 0 only if no shot had a fault, so a script can rely on it.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Corvane;

namespace Lumetra.Workshop;

/// <summary>Photographs every screen, popup and level, and inspects each.</summary>
public sealed class ShotsCommand : Command
{
    private const float SecondsToSettle = 1;

    private readonly Argument<string[]> names =
        new("NAME") { Description = "Only these: screens, moments, popups, levels, or the start of a name" };
    private readonly Option<DirectoryInfo> folder = new("--out") { Description = "Where the pictures go", Required = true };
    private readonly Option<LocLanguages> language = new("--language") { DefaultValueFactory = _ => LocLanguages.English };
    private readonly Option<Vector2?> size =
        new("--size") { Description = "The window, 1280x720 unless given", HelpName = "WxH", CustomParser = WindowSize.Parse };

    public ShotsCommand()
        : base("shots", "Photographs every screen, popup and level; fails on clipped text, a missing glyph or a control off screen")
    {
        Add(names);
        foreach (var option in new Option[] { folder, language, size })
            Add(option);
        SetAction(Run);
    }

    /// <summary>
    /// A sheet must match exactly, case included, while the start of a shot's name matches in
    /// either case.
    /// </summary>
    private static bool Matches(Shot shot, string name) =>
        shot.Sheet == name || shot.Name.StartsWith(name, StringComparison.OrdinalIgnoreCase);

    private int Run(ParseResult given)
    {
        var (wanted, all) = (given.GetValue(names) ?? [], Shot.All.ToList());
        if (wanted.FirstOrDefault(name => !all.Any(shot => Matches(shot, name))) is { } unknown)
        {
            Console.WriteLine($"FAILED: nothing is called '{unknown}'");
            return 1;
        }

        var directory = given.GetRequiredValue(folder).FullName;
        // Filtering the full list keeps its order and takes a shot once even if two names match
        // it.
        var shots = all.Where(shot => wanted.Length == 0 || wanted.Any(name => Matches(shot, name))).ToList();
        var failed = 0;
        foreach (var shot in shots)
        {
            var faults = Take(shot, PathOf(shot), given);
            // Counts shots, not faults: a shot with three faults adds 1.
            failed += faults.Count > 0 ? 1 : 0;
            var verdict = faults.Count > 0 ? "FAULT" : "ok";
            Console.WriteLine($"{verdict,-6}{shot.Sheet}/{shot.Name} {string.Join("; ", faults.Distinct())}".TrimEnd());
        }

        foreach (var sheet in shots.GroupBy(shot => shot.Sheet, PathOf))
        {
            // A shot that failed before its screenshot has no file and is left out. Numbering
            // starts at 1 for each sheet.
            foreach (var (index, pictures) in sheet.Where(File.Exists).Chunk(ContactSheet.PicturesPerSheet).Index())
                ContactSheet.Write(Path.Combine(directory, $"{sheet.Key}-{index + 1}.png"), pictures);
        }

        var outcome = failed == 0 ? "Passed" : "FAILED";
        Console.WriteLine($"{outcome}: {shots.Count - failed} of {shots.Count} shots are clean. Pictures are in {directory}");
        return failed == 0 ? 0 : 1;

        string PathOf(Shot shot) => Path.Combine(directory, shot.Sheet, $"{shot.Name}.png");
    }

    private List<string> Take(Shot shot, string path, ParseResult given)
    {
        // A picture left from an earlier run must not stand in for one that fails now.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.Delete(path);
        try
        {
            // The size and language are set before the shot is reached, and the game is disposed
            // only after the inspection has returned its faults.
            using var game = Robot.Launch(new LaunchOptions { WindowSize = given.GetValue(size) ?? Canvas.SmallestSize });
            LocManager.Instance.SetLanguage(given.GetValue(language));
            LocManager.Instance.SaveLanguageSelection();
            shot.Reach(game);
            game.LookAway();
            game.Wait(SecondsToSettle);
            game.Screenshot(path);
            return Inspection.Faults();
        }
        catch (Exception fault)
        {
            // An exception becomes the shot's only fault, so the remaining shots are still taken.
            return [fault.Message];
        }
    }
}
