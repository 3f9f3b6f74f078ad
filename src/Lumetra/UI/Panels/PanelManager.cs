using Corvane.GeneralAnalytics;

namespace Lumetra;

/// <summary>Owns every <see cref="Panel"/> below it. Screens are turned on and off through here and nowhere else.</summary>
public sealed partial class PanelManager : Component
{
    public PanelID[] initialPanels = [];
    public required PopupWindowUI popupController;

    private readonly Panel?[] table = new Panel?[Enum.GetValues<PanelID>().Length];

    public delegate void PanelEventDelegate(PanelID panel, bool state);

    public event PanelEventDelegate? OnPanelStateChanged;

    public static PanelManager Instance { get; private set; } = null!;

    /// <summary>The panels by the number of their id.</summary>
    public IReadOnlyList<Panel?> panels => table;

    public RateMe? rateMe { get; private set; }

    /// <summary>The panel with this id, which the scene must have, once every screen is built.</summary>
    public Panel this[PanelID id] => FindOrBuild(id) ?? throw new InvalidOperationException($"Panel '{id}' not found in the hierarchy");

    private IEnumerable<Panel> AllPanels => table.OfType<Panel>();

    public void EnableScreen(PanelID panelId)
    {
        var panel = this[panelId];
        MarkSeen(panelId);
        panel.Transition(Panel.onTransitionName);
        if (panel.sendAnalyticsOnVisit)
            Analytics.Instance.ScreenVisit(panelId.ToString());
        OnPanelStateChanged?.Invoke(panelId, true);
    }

    public void DisableScreen(PanelID panelId)
    {
        this[panelId].Transition(Panel.offTransitionName);
        OnPanelStateChanged?.Invoke(panelId, false);
    }

    public void SwitchToScreen(PanelID fromScreen, PanelID toScreen)
    {
        DisableScreen(fromScreen);
        EnableScreen(toScreen);
    }

    /// <summary>Stays true while the screen is turning off.</summary>
    public bool IsScreenEnabled(PanelID panelId) => Find(panelId) is { Owner.ActiveSelf: true };

    /// <summary>Whether the screen is on and is not turning off.</summary>
    public bool IsScreenShown(PanelID panelId) => Find(panelId) is { Owner.ActiveSelf: true, IsTurningOff: false };

    /// <summary>Shows a screen without animation, analytics or event.</summary>
    public void EnableScreenInstant(PanelID panelId) => this[panelId].Transition(Panel.onIdleTransitionName);

    /// <summary>Hides a screen at once, while it stays the current one in the history and its links stay shown.</summary>
    public void DisableScreenInstant(PanelID panelId) => this[panelId].Transition(Panel.offIdleTransitionName);

    /// <inheritdoc cref="Transition(PanelID)"/>
    public void EnableScreen(int panelNumber) => Transition((PanelID)panelNumber);

    /// <summary>Turns a screen on without analytics or event.</summary>
    public void Transition(PanelID panelId) => this[panelId].Transition(Panel.onTransitionName);

    public void Transition(PanelID panelId, string transitionName)
    {
        if (FindOrBuild(panelId) is { } panel)
            panel.Transition(transitionName);
        else
            Log.Warning($"Unable to transition Panel {panelId}");
    }

    public void TurnOffScreenImmediately(PanelID panelId) => this[panelId].Owner.SetActive(false);

    public void EnableOnlyScreen(PanelID panelToLeaveOn) => EnableOnlyScreens([panelToLeaveOn]);

    public void EnableOnlyScreens(IEnumerable<PanelID> panelIDs)
    {
        foreach (var panel in AllPanels)
            DisableScreen(panel.id);
        foreach (var id in panelIDs)
            EnableScreen(id);
    }

    public void DisableAllScreens(bool turnOffImmediately)
    {
        foreach (var panel in AllPanels.Where(panel => panel.Owner.ActiveSelf))
        {
            if (turnOffImmediately)
                panel.Owner.SetActive(false);
            else
                panel.Transition(Panel.offTransitionName);
        }
    }

    public void SetPanelDisableCallback(PanelID panelId, Action? callback) => this[panelId].disableCallback = callback;

    /// <summary>Calls back between this frame and the next.</summary>
    public void CallOnNextFrame(Action callback) => this.ExecuteAtEndOfFrame(callback);

    private Panel? Find(PanelID id) => id == PanelID.None ? null : table[(int)id];

    /// <summary>Clears the home screen's badge on the section that is being entered.</summary>
    private static void MarkSeen(PanelID id)
    {
        switch (id)
        {
            case PanelID.PencilSelect: PNL_GameSelect.PensUpdateSeen = true; break;
            case PanelID.Store: PNL_GameSelect.StoreUpdateSeen = true; break;
            case PanelID.SeasonSelect: PNL_GameSelect.LevelSelectUpdateSeen = true; break;
            case PanelID.DailyChallenges: PNL_GameSelect.DailyChallengesUpdateSeen = true; break;
            case PanelID.MinigameSelect: PNL_GameSelect.MinigamesUpdateSeen = true; break;
        }
    }
}
