namespace Lumetra.Tests.UI;

/// <summary>Panels with no look, which take a quarter of a second to close.</summary>
internal static class BarePanels
{
    public const float ClosingTime = 0.25f;

    public static PanelManager Panels => PanelManager.Instance;

    /// <summary>A manager over these panels and a popup panel with these windows. It starts on the main menu.</summary>
    public static Robot Launch(Panel[] panels, params PopupWindowContainer[] windows)
    {
        var popups = new PopupWindowUI();
        return Stage.Launch(new SceneObject("Panels")
        {
            new PanelManager { popupController = popups, initialPanels = [PanelID.MainMenu], FallbackReturnToPanel = PanelID.Settings },
            Build(new Panel { id = PanelID.MainMenu }),
            Build(new Panel { id = PanelID.Popups, addToNavigationHistory = false }).With(popups).With(windows.Select(each => each.Owner)),
        }.With(panels.Select(Build)));
    }

    private static SceneObject Build(Panel panel) => new(panel.id.ToString())
    {
        panel,
        new WidgetGroup(),
        new Animator(
            new Clip("Start").AtEnd(panel.OnStartupComplete),
            new Clip(Panel.onTransitionName),
            new Clip(Panel.onIdleTransitionName),
            new Clip(Panel.offTransitionName, ClosingTime).AtEnd(panel.DisablePanel),
            new Clip(Panel.offIdleTransitionName).AtEnd(panel.DisablePanel)),
    };
}
