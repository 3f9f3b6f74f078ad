namespace Lumetra;

// PENDING
public sealed class PanelManager : Component
{
    public static PanelManager Instance { get; private set; } = null!;

    public void EnableScreen(PanelID id) { }

    public void DisableScreen(PanelID id) { }
    public void DisableScreenInstant(PanelID id) { }

    public bool IsScreenEnabled(PanelID id) => false;
}
