/*
 * Drives the PanelManager through its history, linked panels and half-finished transitions. Most
 * tests use the bare panels from LaunchScreens, which logs state changes as "+id" or "-id" in
 * changes; the last one runs the real game, as it needs the navigation bar. Closing takes a
 * quarter of a second, so calls made without a wait between them meet panels still on their way
 * out.
 */
using static Lumetra.PanelID;
using static Lumetra.Tests.UI.BarePanels;

namespace Lumetra.Tests.UI;

public class PanelTests
{
    private readonly List<string> changes = [];

    [Fact]
    public void Going_back_retraces_the_history_and_failing_to_leaves_it_as_it_was()
    {
        using var game = LaunchScreens();
        Panels.SwitchToScreen(MainMenu, HUD);
        // Enabling the current screen again is reported a second time but adds no history entry,
        // so one step back still reaches MainMenu.
        Panels.EnableScreen(HUD);
        Panels.NavigateBack();
        Assert.Equal(["-MainMenu", "+HUD", "+HUD", "-HUD", "+MainMenu"], changes);

        // With nothing to go back to, the panel's own method does nothing, whereas the manager's
        // throws.
        Panels[MainMenu].NavigateBack();
        var error = Assert.Throws<InvalidOperationException>(Panels.NavigateBack);
        Assert.Equal("Unable to navigate back to 'None' from 'MainMenu'", error.Message);
        Assert.Equal(MainMenu, Panels.PeekLastScreen());
    }

    /// <summary>
    /// Jackpot is not in the history, so all three screens close and the fallback, Settings, opens
    /// after its linked Currency. The two Transition calls leave no entries of their own in
    /// changes.
    /// </summary>
    [Theory]
    [InlineData(MainMenu, "-LevelSelect -HUD +MainMenu")]
    [InlineData(Jackpot, "-LevelSelect -HUD -MainMenu +Currency +Settings")]
    public void Returning_closes_the_screens_on_the_way_or_falls_back(PanelID target, string expected)
    {
        using var game = LaunchScreens();
        Panels.Transition(HUD);
        Panels.Transition(LevelSelect);
        Panels.ReturnToScreen(target);
        Assert.Equal(expected, string.Join(' ', changes));
        Assert.False(Panels.CanNavigateBack);
    }

    [Fact]
    public void A_screen_hidden_instantly_stays_the_current_one_and_tells_nobody()
    {
        using var game = LaunchScreens();
        // HUD was not opened before this, so the call itself makes it the last screen.
        Panels.DisableScreenInstant(HUD);
        game.Step();
        Assert.Equal((false, HUD), (Panels.IsScreenEnabled(HUD), Panels.PeekLastScreen()));
        Assert.Empty(changes);
    }

    [Fact]
    public void A_linked_panel_that_is_still_closing_is_brought_back()
    {
        using var game = LaunchScreens();
        Panels.EnableScreen(PanelID.Settings);
        Panels.DisableScreen(PanelID.Settings);
        Assert.True(Panels.IsScreenEnabled(Currency));
        Panels.EnableScreen(PanelID.Settings);
        // Long enough for the interrupted closing to have ended, which must not switch off the
        // reopened panels.
        game.Wait(1);
        Assert.Equal(["+Currency", "+Settings", "-Currency", "-Settings", "+Currency", "+Settings"], changes);
        Assert.True(Panels.IsScreenEnabled(Currency));
    }

    [Fact]
    public void A_screen_left_and_reopened_during_its_transition_keeps_its_navigation_bar()
    {
        using var game = Robot.Launch();
        Panels.SwitchToScreen(MainMenu, PanelID.Settings);
        game.Wait(1);
        Panels.SwitchToScreen(PanelID.Settings, MainMenu);
        game.Step();
        Panels.SwitchToScreen(MainMenu, PanelID.Settings);
        game.Wait(1);
        Assert.True(Panels.IsScreenEnabled(Nav));
        Assert.Equal(PanelID.Settings, PNL_Nav.CurrentNavMenuPanel?.panelId);
    }

    private Robot LaunchScreens()
    {
        var game = Launch(
        [
            new Panel { id = HUD },
            new Panel { id = LevelSelect },
            new Panel { id = PanelID.Settings, otherPanelsToShow = [Currency], otherPanelsToDisableWithThis = [Currency] },
            new Panel { id = Currency, addToNavigationHistory = false },
        ]);
        // Subscribed after the launch, so the opening of MainMenu is not in the log.
        Panels.OnPanelStateChanged += (id, on) => changes.Add($"{(on ? '+' : '-')}{id}");
        return game;
    }
}
