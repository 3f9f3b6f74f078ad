/*
 * Logs the same warning on creation and on every call, passing itself along, and changes no
 * screen.
 */
namespace Lumetra;

/// <summary>Superseded by <see cref="PanelNotifier"/>; it only says so.</summary>
[Obsolete(Advice)]
public sealed class PanelSwitchNotifier : Component
{
    /// <summary>
    /// A constant, since the attribute's argument must be one.
    /// </summary>
    private const string Advice = "DEPRECATED - Use PanelNotifier instead.";

    public PanelID PanelToSwitchTo;

    public void Switch() => Warn();

    public void BackButtonPressed() => Warn();

    public void BackButtonPressed(PanelID panelToDismiss) => Warn();

    protected override void OnCreate() => Warn();

    private void Warn() => Log.Warning(Advice, this);
}
