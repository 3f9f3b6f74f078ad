namespace Lumetra.Composition;

public static partial class Kit
{
    /// <summary>Longer than the second click of a double click takes to reach a screen that the first one opened.</summary>
    private const float DeafTime = 0.2f;

    private const float ClosingTime = 0.2f;

    /// <summary>A whole screen. Its backdrop fades in over the others, and the rest rises onto it. Bars come on request.</summary>
    public static SceneObject Page(PanelID id, SceneObject? backdrop, params IEnumerable<ScenePart?> parts)
    {
        var panel = new Panel { id = id, sendAnalyticsOnVisit = true, otherPanelsToNotShow = [PanelID.Currency] };
        panel.onTransitionOn = () => panel.Owner.SiblingIndex = int.MaxValue;
        return Transitioning(panel, Sheet("Backdrop", backdrop), Sheet("Content", parts), rise: 44);
    }

    /// <summary>A strip of controls that lies over the screens and is no stop on the way back.</summary>
    public static SceneObject Bar(PanelID id, params IEnumerable<ScenePart?> parts) =>
        Transitioning(new Panel { id = id, addToNavigationHistory = false }, Sheet("Backdrop"), Sheet("Content", parts), rise: -60)
            .AtDepth(UiDepth.Bars);

    /// <summary>The panel that holds the popup windows, each making its own entrance. The home screen's figures rest under it.</summary>
    public static SceneObject PopupLayer(params IEnumerable<ScenePart?> parts) =>
        Transitioning(new Panel { id = PanelID.Popups, addToNavigationHistory = false }, Scrim(), Sheet("Content", parts), rise: 24)
            .With(new PopupWindowUI(), new GameSelectAnimToggler())
            .AtDepth(UiDepth.Popups);

    extension(SceneObject page)
    {
        /// <summary>Puts the navigation bar over the page. Back retraces the player's steps unless it is given another task.</summary>
        public SceneObject WithNav(
            bool back = true, bool home = true, bool settings = false, bool rewards = false, bool freePen = false, Action? onBack = null) =>
            page.With(new NavMenuPanel
            {
                showBackButton = back,
                showHomeButton = home,
                showSettingsButton = settings,
                showCoinBoostButton = rewards,
                showFreePenButton = freePen,
                overrideBackButton = onBack is not null,
                backButtonEvent = onBack,
            });

        /// <summary>Puts the balances over the page.</summary>
        public SceneObject WithCurrency()
        {
            var panel = page.Get<Panel>();
            (panel.otherPanelsToShow, panel.otherPanelsToNotShow) = ([PanelID.Currency], []);
            return page;
        }

        /// <summary>One of the page's states ("On", "OnIdle", "Off" or "OffIdle"), to add movements or events to.</summary>
        public Clip State(string name) => page.Get<Animator>().Clips.First(clip => clip.Name == name);
    }

    // The backdrop that leaves stays solid while the one that arrives fades in, so nothing shows through.
    private static SceneObject Transitioning(Panel panel, SceneObject backdrop, SceneObject content, float rise)
    {
        backdrop.Opacity = content.Opacity = 0;
        var group = new WidgetGroup();
        var animator = new Animator(
            new Clip("Start").AtEnd(panel.OnStartupComplete),
            Opening(Panel.onTransitionName, interactable: false)
                .Drive(Raise(backdrop), (0, 0), (0.12f, 1, Ease.Out))
                .Drive(Raise(content), (0.05f, 0), (0.18f, 1))
                .Move(content, (0.05f, 0, -rise), (0.34f, 0, 0, Ease.Overshoot))
                .At(DeafTime, () => group.Interactable = true),
            Opening(Panel.onIdleTransitionName, interactable: true).Fade(backdrop, (0, 1)).Fade(content, (0, 1)).Move(content, (0, 0, 0)),
            Closing(Panel.offTransitionName).Drive(Lower(backdrop), (0.09f, 1), (ClosingTime, 0)).Drive(Lower(content), (0, 1), (0.1f, 0)),
            Closing(Panel.offIdleTransitionName).Fade(backdrop, (0, 0)).Fade(content, (0, 0)))
        { UsesRealTime = true };
        return Sheet(panel.id.ToString(), group, animator, panel, backdrop, content).Hidden();

        Clip Opening(string state, bool interactable) =>
            new Clip(state).OnEnter(() => (group.Alpha, group.BlocksPointer, group.Interactable) = (1, true, interactable));

        Clip Closing(string state) => new Clip(state).OnEnter(() => group.Interactable = false).AtEnd(panel.DisablePanel);

        // A transition that interrupts another, or repeats it, goes on from what is showing instead of flashing.
        static Action<float> Raise(SceneObject part) => opacity => part.Opacity = Math.Max(part.Opacity, opacity);

        static Action<float> Lower(SceneObject part) => opacity => part.Opacity = Math.Min(part.Opacity, opacity);
    }
}
