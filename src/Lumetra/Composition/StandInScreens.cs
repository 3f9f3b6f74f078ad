namespace Lumetra.Composition;

// PENDING: unseen screens, just enough for the driver to run a level.
public static class StandInScreens
{
    public static SceneObject Build()
    {
        var popups = new PopupWindowUI();
        var countdown = new Label();
        PanelID[] blank = [PanelID.MainMenu, PanelID.Nav, PanelID.LevelSelect, PanelID.SketchbookSelect, PanelID.SeasonSelect, PanelID.DailyChallenges];
        return new SceneObject("Screens")
        {
            new PanelManager { popupController = popups, initialPanels = [PanelID.MainMenu] },
            new DrawIn(),
            new SceneObject("Bars") { new ViewportBars { barRenderers = [], colorPerEnvironment = [.. Theme.All.Select(theme => theme.Bars)] } },
            new SceneObject("Fader") { new WidgetGroup(), new Fader() },
            new SceneObject("Countdown") { ActiveSelf = false }.With(new Widget(), countdown),
            Screen(PanelID.Popups).With(popups, new PNL_Popups(), new RateMe()),
            Screen(PanelID.HUD).With(new PNL_HUD { countdownText = countdown }),
            Screen(PanelID.EOR).With(new PNL_EOR()),
            Screen(PanelID.Currency).With(new PNL_Currency { starDisplay = new SceneObject("Stars") }),
        }.With(blank.Select(Screen));
    }

    private static SceneObject Screen(PanelID id)
    {
        var panel = new Panel { id = id };
        var animator = new Animator(
            new Clip("On"), new Clip("OnIdle"), new Clip("Off").AtEnd(panel.DisablePanel), new Clip("OffIdle").AtEnd(panel.DisablePanel));
        return new SceneObject($"{id}") { ActiveSelf = false }.With(new WidgetGroup(), animator, panel);
    }
}
