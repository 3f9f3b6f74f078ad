/*
 * Registers and initialises the panels already below the manager, then at start turns on the
 * initial ones and begins building the rest. Register also serves the screens built later.
 */
namespace Lumetra;

public sealed partial class PanelManager
{
    protected override void OnCreate()
    {
        if (Instance is { IsDestroyed: false })
            throw new InvalidOperationException("Singleton Instance trying to be set multiple times");
        Instance = this;

        foreach (var panel in Owner.AllBelow<Panel>(includeInactive: true))
            Register(panel);

        // A second pass, because Init creates a panel's components, and these can then look up any
        // panel registered above.
        foreach (var panel in AllPanels)
            panel.Init();

        rateMe = popupController.Owner.FindBelow<RateMe>(includeInactive: true);
        if (rateMe is null)
            Log.Warning("RateMe component not found under the Popup hierarchy");
        else
            rateMe.InitRateMe();
    }

    protected override void OnStart()
    {
        // Bypasses EnableScreen, so these screens raise no event and send no visit.
        foreach (var panel in AllPanels.Where(panel => initialPanels.Contains(panel.id)))
            panel.Transition(Panel.onTransitionName);
        if (!HasAllScreens)
            Start(BuildLaterScreens());
    }

    private void Register(Panel panel)
    {
        if (Find(panel.id) is { } rival)
            Log.Error($"Unable to initialize panels. Multiple panels share same ID: {rival.Name}, {panel.Name}");
        // After the error, the later rival takes the slot.
        table[(int)panel.id] = panel;
    }
}
