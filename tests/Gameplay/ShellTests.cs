/*
 * Drives a launched game through Robot to check which mute settings survive a relaunch and how
 * much of the world the camera shows at several window sizes.
 */
namespace Lumetra.Tests.Gameplay;

public sealed class ShellTests
{
    [Fact]
    public void The_choice_to_mute_outlasts_a_relaunch_and_a_passing_mute_does_not()
    {
        using var game = Robot.Launch();
        Settings.Inst.ToggleSoundMute();
        Settings.Inst.SetMusicMute(true);
        game.Relaunch();

        // Expected volume is 1 for music and 0 for the rest, since the toggle is kept and
        // SetMusicMute is not.
        foreach (var (name, cue) in Cue.All)
            Assert.True(Sound.CategoryVolume(cue.Category) == (cue.Category == Cue.MusicCategory ? 1 : 0), name);
        Assert.Equal((0, 1), (Sound.CategoryVolume("Looped_SFX"), Sound.CategoryVolume(Cue.MusicCategory)));
    }

    /// <summary>
    /// A height of 8 at 1024 by 768 makes the view 10.67 units wide, as does 16 at 600 by 900.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 6), InlineData(1024, 768, 8), InlineData(1000, 700, 8), InlineData(600, 900, 16)]
    public void The_play_area_stays_in_view_and_squarer_windows_show_more(int width, int height, float viewHeight)
    {
        using var game = Robot.Launch();
        game.Resize(width, height);
        Assert.Equal(viewHeight, MainCam.Inst.cam.View.Size.Y, tolerance: 0.01f);
    }
}
