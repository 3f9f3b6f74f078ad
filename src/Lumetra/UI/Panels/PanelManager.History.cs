namespace Lumetra;

public sealed partial class PanelManager
{
    /// <summary>Where <see cref="ReturnToScreen"/> goes when the player has not been to the screen asked for.</summary>
    public PanelID FallbackReturnToPanel = PanelID.GameSelect;

    private readonly Stack<PanelID> navHistory = [];

    /// <summary>Back keys and back buttons test this first: going back from the first screen is an error.</summary>
    public bool CanNavigateBack => navHistory.Count >= 2;

    public PanelID PeekLastScreen() => navHistory.TryPeek(out var id) ? id : PanelID.None;

    public bool IsScreenPrimaryActive(PanelID panelId) => panelId == PeekLastScreen();

    public void AddScreenToNavHistory(PanelID panelID)
    {
        if (PeekLastScreen() != panelID)
            navHistory.Push(panelID);
    }

    public void NavigateBack()
    {
        if (!CanNavigateBack)
            throw new InvalidOperationException($"Unable to navigate back to '{PanelID.None}' from '{PeekLastScreen()}'");

        // The previous screen enters the history again as it turns on.
        SwitchToScreen(fromScreen: navHistory.Pop(), toScreen: navHistory.Pop());
    }

    /// <summary>Goes back through the history to a screen, turning off those on the way.</summary>
    public void ReturnToScreen(PanelID panelID)
    {
        var target = navHistory.Contains(panelID) ? panelID : FallbackReturnToPanel;
        while (navHistory.TryPeek(out var top) && top != target)
        {
            navHistory.Pop();
            if (IsScreenEnabled(top))
                DisableScreen(top);
        }

        EnableScreen(target);
    }
}
