/*
 * Plays one level in a launched game, then reads the files it left behind.
 */
namespace Lumetra.Tests.GeneralAnalytics;

public class PlayedLevelTests
{
    [Fact]
    public void After_a_played_level_the_journals_hold_its_start_and_completion_and_no_file_holds_a_key()
    {
        using var game = Robot.Launch();
        game.Press("Start");
        game.WinLevel();

        // The pattern ignores case and lets the dot cross line breaks, since start and completion
        // are separate journal lines.
        foreach (var service in new[] { "gameanalytics", "firebase", "engine" })
            Assert.Matches("(?is)start.*(complete|level_end)",
                File.ReadAllText(Path.Combine(game.DataDirectory, "Analytics", service + ".jsonl")));
        Assert.DoesNotContain(Directory.GetFiles(game.DataDirectory, "*", SearchOption.AllDirectories),
            file => File.ReadAllText(file).Contains(Configuration.Get("tenjinApiKey")));
    }
}
