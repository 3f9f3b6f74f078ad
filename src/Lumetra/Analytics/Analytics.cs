/*
 * Keeps one component as the holder of the run's event dispatcher and ties the dispatcher's start
 * and end to that component's life. The lifecycle callbacks pass their moment to InitialiseAt or
 * ShutdownAt, which act only if it is the chosen one. Callers go through Instance, which falls
 * back to a shared default dispatcher before Initialise, after Shutdown and once the holder is
 * destroyed.
 */
using Corvane.GeneralAnalytics.Core;

namespace Corvane.GeneralAnalytics;

/// <summary>Owns the dispatcher for the run, and is where the whole game raises its events.</summary>
public sealed class Analytics : Component
{
    /// <summary>
    /// Manual is the default of both settings and matches no callback, so Initialise and Shutdown
    /// must then be called by hand.
    /// </summary>
    public AutoInitState autoInitState;
    public AutoShutState autoShutState;
    public AnalyticsState? manager;

    private static Analytics? singleton;

    public enum AutoInitState { Manual, Awake, Start, Enable }

    public enum AutoShutState { Manual, Disable, Destroy }

    /// <summary>The scene's dispatcher, or else one without sinks on which every event succeeds.</summary>
    public static AnalyticsState Instance => singleton is { IsDestroyed: false, manager: { } live } ? live : LazyDefault.DEFAULT;

    public void Initialise()
    {
        if (singleton == this)
            return;

        // A living holder wins and the newcomer removes itself; a destroyed one is simply
        // replaced.
        if (singleton is { IsDestroyed: false })
        {
            Log.Error("Additional Analytics component found within the scene", this);
            Remove();
            return;
        }

        singleton = this;
        // A manager assigned beforehand is kept, and so is the one from an earlier run after a
        // Shutdown.
        manager ??= new AnalyticsState();
        manager.Initialise();
    }

    public void Shutdown()
    {
        // A rejected duplicate also gets here when it is disabled or destroyed, and must not stop
        // the holder's dispatcher.
        if (singleton != this)
            return;

        manager?.Shutdown();
        singleton = null;
    }

    protected override void OnCreate() => InitialiseAt(AutoInitState.Awake);

    protected override void OnEnable() => InitialiseAt(AutoInitState.Enable);

    protected override void OnStart() => InitialiseAt(AutoInitState.Start);

    protected override void OnDisable() => ShutdownAt(AutoShutState.Disable);

    protected override void OnDestroy() => ShutdownAt(AutoShutState.Destroy);

    protected override void OnFocusChanged(bool focused)
    {
        // Losing focus suspends the session and regaining it resumes it, hence the negation.
        if (singleton == this)
            manager?.OnSessionSuspended(!focused);
    }

    private void InitialiseAt(AutoInitState moment)
    {
        if (autoInitState == moment)
            Initialise();
    }

    private void ShutdownAt(AutoShutState moment)
    {
        if (autoShutState == moment)
            Shutdown();
    }

    private static class LazyDefault
    {
        /// <summary>
        /// Built on first use and then kept, so a game with a live manager throughout never creates
        /// it.
        /// </summary>
        public static AnalyticsState DEFAULT => field ??= Initialised();

        private static AnalyticsState Initialised()
        {
            var dispatcher = new AnalyticsState();
            dispatcher.Initialise();
            return dispatcher;
        }
    }
}
