/*
 * Compares a launch that builds all screens at once with one that builds them behind the title,
 * and checks what happens when a screen is needed early. PanelManager.Instance belongs to the
 * running game, so it is read after a launch and before that game is disposed.
 */
namespace Lumetra.Tests.UI;

public class LaterScreensTests
{
    private static PanelManager Panels => PanelManager.Instance;

    [Fact]
    public void The_screens_built_behind_the_title_leave_it_and_the_scene_as_a_launch_with_all_of_them_at_once()
    {
        var atOnce = TitleAfterFortyFrames(new LaunchOptions());
        var behind = TitleAfterFortyFrames(new LaunchOptions { BuildsScreensBehindTitle = true });

        Assert.True(atOnce.LevelSelectAtLaunch);
        Assert.False(behind.LevelSelectAtLaunch);
        // The strings are compared in order, so a screen inserted at the wrong place among its
        // siblings fails here, as does one left switched on.
        Assert.Equal(atOnce.Screens, behind.Screens);
        Assert.True(atOnce.Picture.SequenceEqual(behind.Picture), "The title changes while the other screens are built behind it");
    }

    [Fact]
    public void A_screen_asked_for_before_its_turn_comes_at_once_with_all_the_others()
    {
        using var game = Robot.Launch(new LaunchOptions { BuildsScreensBehindTitle = true });
        game.Open(PanelID.ColourIt);

        Assert.True(game.IsOn(PanelID.ColourIt));
        Assert.True(Panels.HasAllScreens);
    }

    [Fact]
    public void A_newcomer_who_taps_the_title_as_soon_as_it_listens_goes_into_the_first_level()
    {
        using var game = Robot.Launch(new LaunchOptions { BuildsScreensBehindTitle = true });
        Assert.True(game.TryWaitUntil(() => game.CanPress("Start"), seconds: 1));
        // Guards the test itself: if all screens were ready by now, the tap would no longer prove
        // that it brings the missing ones.
        Assert.False(Panels.HasAllScreens);

        game.Tap(game.PlaceOf("Start")!.Value);
        game.Wait(1);

        Assert.True(Panels.HasAllScreens);
        Assert.True(game.IsOn(PanelID.HUD));
        Assert.True(game.Shows("Level 1"));
    }

    /// <summary>The screens in the order in which they stand, with their switches, and the pixels of the title.</summary>
    private static (bool LevelSelectAtLaunch, string[] Screens, byte[] Picture) TitleAfterFortyFrames(LaunchOptions options)
    {
        using var game = Robot.Launch(options);
        // Must be read before the first step, while the two kinds of launch still differ.
        var levelSelectAtLaunch = Panels.panels[(int)PanelID.LevelSelect] is not null;
        // Forty frames have to be enough for the late screens, which the next assertion confirms
        // before anything is compared.
        game.Step(40);

        Assert.True(Panels.HasAllScreens);
        var screens = Panels.Owner.Children.Single(child => child.Name == "Screens").Children;
        using var picture = game.Picture();
        // The pixels are copied out because the picture and the game are disposed on return.
        return (levelSelectAtLaunch, [.. screens.Select(screen => $"{screen.Name} {screen.ActiveSelf}")], picture.GetPixelSpan().ToArray());
    }
}
