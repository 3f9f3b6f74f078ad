namespace Lumetra.Composition;

// PENDING: just enough of the screens for the driver to run a level.
public static class StandInScreens
{
    public static SceneObject Build()
    {
        var popups = new SceneObject("Popups") { ActiveSelf = false };
        var countdown = new SceneObject("Countdown") { ActiveSelf = false }.With(new Widget());
        return new SceneObject("Screens")
        {
            new PanelManager { popupController = popups.Attach(new PopupWindowUI()) },
            new PNL_HUD { countdownText = countdown.Attach(new Label()) },
            new PNL_EOR(),
            new PNL_Currency { starDisplay = new SceneObject("Stars") },
            new DrawIn(),
            new SceneObject("Bars") { new ViewportBars() },
            new SceneObject("Fader") { new Fader() },
            popups,
            countdown,
        };
    }
}
