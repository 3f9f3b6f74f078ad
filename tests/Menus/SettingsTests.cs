/*
 * Mutes one kind of sound and switches to German, then checks after a crash that both choices were
 * saved, and inside a level that the volumes still apply.
 */
namespace Lumetra.Tests.Menus;

public sealed class SettingsTests
{
    [Theory]
    [InlineData("Sound", 0, 1), InlineData("Music", 1, 0)]
    public void A_mute_and_the_language_hold_after_a_relaunch_and_inside_a_level(string mute, float soundVolume, float musicVolume)
    {
        using var game = Robot.Launch();
        game.GoHome();
        game.Press("Settings");
        game.Press(mute);
        game.Press("German");
        Assert.True(game.Shows("Einstellungen"));

        game.CrashAndRelaunch();
        game.Wait(1);
        Assert.True(game.Shows("Klicke zum Spielen"));
        game.Press("Start");
        game.Wait(1);

        // Muting sound must leave music at 1, and the reverse.
        Assert.All(Settings.Inst.soundCategories, category => Assert.Equal(soundVolume, Sound.CategoryVolume(category)));
        Assert.Equal(musicVolume, Sound.CategoryVolume(Cue.MusicCategory));
    }
}
