using Lumetra.Composition;

namespace Lumetra.Workshop;

/// <summary>
/// Levels found by what they hold, not by their file names, so that the pictures, benches and tests that need "a lesson with a prompt"
/// go on working while the levels are rebuilt.
/// </summary>
public static class Landmarks
{
    /// <summary>The first level that a new player meets.</summary>
    public static string FirstLevel => LevelsCommand.AllLevels.First();

    /// <summary>The last level of the first sketchbook.</summary>
    public static string FirstFinale => LevelsCommand.AllLevels.TakeWhile(path => Folder(path) == Folder(FirstLevel)).Last();

    /// <summary>The first level whose hint shows a prompt.</summary>
    public static string FirstWithPrompt => FirstWhere(level => level.Solution.Any(move => move.Prompt != LocIDs.None));

    /// <summary>The first level whose solution uses the eraser.</summary>
    public static string FirstWithEraser => FirstWhere(level => level.Solution.Any(move => move.Erases));

    private static string FirstWhere(Func<LevelFile, bool> holds) => LevelsCommand.AllLevels.First(path => holds(LevelFile.Read(path)));

    private static string Folder(string path) => Path.GetDirectoryName(path)!;
}
