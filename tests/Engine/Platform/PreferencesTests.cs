/*
 * Checks that preferences survive a crash, and that content which can't be read as preferences
 * leaves the game on its defaults and is kept under another file name.
 */
namespace Lumetra.Tests.Engine;

public class PreferencesTests
{
    [Fact]
    public void Preferences_outlive_a_crash_once_their_frame_has_ended()
    {
        using var game = Robot.Launch(() => { });
        Preferences.SetInt("number", 3);
        Preferences.SetString("text", "ink");
        game.Step();
        game.CrashAndRelaunch();

        Assert.Equal((3, "ink"), (Preferences.GetInt("number"), Preferences.GetString("text")));
        // The key holds a string, so reading it as a number gives the passed default, 7.
        Assert.Equal(7, Preferences.GetInt("text", 7));
    }

    [Theory]
    [InlineData(""), InlineData("{\"number\": 3"), InlineData("[3]")]
    public void Unreadable_preferences_give_the_defaults_and_are_kept_aside(string content)
    {
        using var game = Robot.Launch(() => { });
        var file = Path.Combine(game.DataDirectory, "preferences.json");
        game.Relaunch(() => File.WriteAllText(file, content));

        Assert.False(Preferences.Has("number"));
        Assert.Equal(content, File.ReadAllText(file + ".unreadable"));
    }
}
