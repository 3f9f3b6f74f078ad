/*
 * Reads the command line, runs the game and answers with an exit code: 0 after a normal run or a
 * request for help, 1 when the game cannot start, 2 for arguments it does not know.
 */
using Lumetra.Composition;
using Lumetra.Desktop;

const string Usage = "Usage: lumetra [--data-dir DIR]";

switch (args)
{
    case []:
        return Play(DataFolder.DefaultPath);
    case ["--data-dir", { Length: > 0 } directory]:
        return Play(directory);
    case ["--help" or "-h"]:
        Console.WriteLine(Usage);
        return 0;
    default:
        Console.Error.WriteLine(Usage);
        return 2;
}

static int Play(string dataDirectory)
{
    try
    {
        // Disposal runs in reverse, so the window and the sound are closed before another copy can
        // claim the directory.
        using var data = DataFolder.Claim(dataDirectory);
        using var host = new DesktopHost(data);
        host.Run(MainScene.Build);
        return 0;
    }
    catch (CannotStartException obstacle)
    {
        Console.Error.WriteLine($"Lumetra cannot start: {obstacle.Message}");
        return 1;
    }
}
