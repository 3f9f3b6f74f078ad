namespace Lumetra;

/// <summary>
/// The root of a screen. The animator beside it does the showing and hiding: it has the four states named here,
/// and its two off states end by calling <see cref="DisablePanel"/>.
/// </summary>
public sealed class Panel : Component
{
    public const string onTransitionName = "On";
    public const string onIdleTransitionName = "OnIdle";
    public const string offTransitionName = "Off";
    public const string offIdleTransitionName = "OffIdle";

    public required PanelID id;
    public bool sendAnalyticsOnVisit;
    public bool addToNavigationHistory = true;
    public SceneObject[] enableObjectsOnEnable = [];
    public PanelID[] otherPanelsToShow = [];
    public PanelID[] otherPanelsToNotShow = [];
    public Action? onTransitionOn;

    /// <summary>These links must not form a cycle.</summary>
    public PanelID[] otherPanelsToDisableWithThis = [];
    public Action? onTransitionOff;

    /// <summary>Runs at the end of each frame in which the panel's object was deactivated.</summary>
    public Action? disableCallback;

    private bool startupComplete;

    public Animator anim
    {
        get => field ??= Owner.Find<Animator>() ?? throw new InvalidOperationException($"Could not find Animator component on '{Name}'");
        set;
    }

    /// <summary>Whether the last transition was "Off".</summary>
    public bool IsTurningOff { get; private set; }

    private static PanelManager Manager => PanelManager.Instance;

    private WidgetGroup Group =>
        field ??= Owner.Find<WidgetGroup>() ?? throw new InvalidOperationException($"Could not find Canvas Group component on '{Name}'");

    public void Init()
    {
        CheckCacheAnim();
        startupComplete = false;
        HideGroup();

        // Screens are reached through their static instances long before they are first shown.
        Owner.CreateComponents();
    }

    public void CheckCacheAnim() => _ = anim;

    public void Transition(string transitionName)
    {
        CheckCacheAnim();
        startupComplete = true;
        if (transitionName == offTransitionName)
            TurnOff();
        else
            TurnOn();

        if (Owner.IsActive)
            anim.Play(transitionName);
    }

    /// <summary>For the animator's first state: puts away a panel that was placed active and that nobody has turned on.</summary>
    public void OnStartupComplete()
    {
        if (!startupComplete)
            DisablePanel();
    }

    public void DisablePanel()
    {
        HideGroup();
        Owner.SetActive(false);
    }

    public void PerformDefaultOnTransition() => Transition(onTransitionName);

    public void PerformDefaultOffTransition() => Transition(offTransitionName);

    /// <summary>For back buttons: does nothing on the first screen.</summary>
    public void NavigateBack()
    {
        if (Manager.CanNavigateBack)
            Manager.NavigateBack();
    }

    public void ReturnToScreen(PanelID panelID) => Manager.ReturnToScreen(panelID);

    protected override void OnEnable()
    {
        foreach (var each in enableObjectsOnEnable)
            each.SetActive(true);
        ArrangeNavBar();
    }

    protected override void OnDisable()
    {
        if (disableCallback is not null && Manager is { IsLive: true, Owner.IsActive: true })
            Manager.CallOnNextFrame(disableCallback);
    }

    private void TurnOn()
    {
        // A panel that is caught on its way out is not enabled afresh, but another may have taken the bar meanwhile.
        var caughtLeaving = IsTurningOff && Owner.IsActive;
        IsTurningOff = false;
        Owner.SetActive(true);
        if (caughtLeaving)
            ArrangeNavBar();

        if (addToNavigationHistory)
            Manager.AddScreenToNavHistory(id);
        foreach (var other in otherPanelsToShow.Where(other => !Manager.IsScreenShown(other)))
            Manager.EnableScreen(other);
        foreach (var other in otherPanelsToNotShow)
            Manager.DisableScreen(other);
        onTransitionOn?.Invoke();
    }

    private void TurnOff()
    {
        IsTurningOff = true;
        foreach (var other in otherPanelsToDisableWithThis)
            Manager.DisableScreen(other);
        onTransitionOff?.Invoke();
    }

    private void ArrangeNavBar()
    {
        // These lie over a screen, and leave the bar as that screen wants it.
        if (id is PanelID.Popups or PanelID.Nav or PanelID.Currency || Manager is null)
            return;

        if (Owner.Find<NavMenuPanel>() is { } navMenuPanel)
        {
            if (!Manager.IsScreenShown(PanelID.Nav))
                Manager.EnableScreen(PanelID.Nav);
            PNL_Nav.Inst.Show(navMenuPanel);
        }
        else if (Manager.IsScreenShown(PanelID.Nav))
        {
            Manager.DisableScreen(PanelID.Nav);
        }
    }

    private void HideGroup() => (Group.Alpha, Group.Interactable, Group.BlocksPointer) = (0, false, false);
}
