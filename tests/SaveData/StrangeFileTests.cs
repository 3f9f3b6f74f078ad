/*
 * Replaces a file that the game reads at launch with something that has no ordinary end, then
 * checks that the launch completes and memory stays bounded. Make prepares the path through
 * PrepareData, before the game opens it. Only a strange save makes the save data invalid; for the
 * other files the game must carry on with a valid profile.
 */
namespace Lumetra.Tests.SaveData;

/// <summary>A pipe, or a link to a device that never ends, where the game keeps one of its files.</summary>
public sealed class StrangeFileTests
{
    [Theory]
    [InlineData("SaveData/default.data", "pipe"), InlineData("SaveData/default.data", "endless device")]
    [InlineData("remote-settings.json", "pipe"), InlineData("remote-settings.json", "endless device")]
    [InlineData("preferences.json", "pipe"), InlineData("settings.json", "endless device")]
    public void Neither_holds_the_game_up_nor_fills_its_memory(string file, string strangeness)
    {
        using var game = Robot.Launch(new LaunchOptions
        {
            ExpectsErrors = true,
            PrepareData = folder => Make(Path.Combine(folder, file), strangeness),
        });
        game.Wait(1);

        var isSave = file.StartsWith("SaveData", StringComparison.Ordinal);
        Assert.Equal(!isSave, Game.IsSaveDataValid());
        Assert.Equal(isSave, game.Errors.Any(error => error.Contains("unable to load a profile")));
        // 2L << 30 is 2 GiB, a limit that reading /dev/zero without a bound would pass.
        Assert.InRange(GC.GetTotalMemory(forceFullCollection: false), 0, 2L << 30);
    }

    private static void Make(string path, string strangeness)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // mkfifo and CreateSymbolicLink both fail on a path that is taken. Deleting a file that
        // does not exist does nothing.
        File.Delete(path);
        if (strangeness == "pipe")
            System.Diagnostics.Process.Start("mkfifo", [path]).WaitForExit();
        else
            File.CreateSymbolicLink(path, "/dev/zero");
    }
}
