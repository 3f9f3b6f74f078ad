namespace Lumetra;

/// <summary>Changes screens on behalf of a button.</summary>
public sealed class PanelNotifier : Component
{
    public PanelID panelToSwitchTo = PanelID.None;
    public PanelID[] panelsToEnable = [];
    public PanelID[] panelsToDisable = [];
    public Panel? parentPanel;

    public void TransitionAll()
    {
        foreach (var id in panelsToEnable)
            PanelManager.Instance.EnableScreen(id);
        foreach (var id in panelsToDisable)
            PanelManager.Instance.DisableScreen(id);
    }

    /// <summary>Leaves the screen that the notifier lies on for <see cref="panelToSwitchTo"/>.</summary>
    public void Switch()
    {
        parentPanel ??= Owner.FindAbove<Panel>() ?? throw new InvalidOperationException(
            $"Can't find Panel component anywhere above '{Name}' in the hierarchy, '{this}' can't switch to {panelToSwitchTo}");
        PanelManager.Instance.SwitchToScreen(parentPanel.id, panelToSwitchTo);
    }
}
