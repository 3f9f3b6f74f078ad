namespace Lumetra.Engine;

/// <summary>A behaviour or a look that belongs to one <see cref="SceneObject"/> and is called by the frame loop.</summary>
public abstract partial class Component : ScenePart
{
    private SceneObject? owner;
    private bool created;
    private bool started;
    private bool removed;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"This {GetType().Name} has not been added to an object");

    public string Name => Owner.Name;

    /// <summary>The component's own switch. Turning it off ends the per-frame calls, but not its routines.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshEnabled();
        }
    } = true;

    /// <summary>Whether the component is switched on and its object is active.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed => removed || owner is { IsDestroyed: true };

    /// <summary>The component's place in the scene's list of live components.</summary>
    internal int Slot { get; set; }

    /// <summary>Runs a routine's first step now and the rest as its waits end, for as long as the object stays active.</summary>
    public Routine Start(IEnumerable<Wait> steps) => Routine.Start(this, steps);

    public void StopAllRoutines() => Routine.StopAll(this);

    /// <summary>Destroys this component alone, at once. Its object stays.</summary>
    public void Remove()
    {
        if (IsDestroyed)
            return;

        Enabled = false;
        StopAllRoutines();
        Destroy();
        removed = true;
        Owner.Detach(this);
    }

    public override string ToString() => $"{owner?.Name} ({GetType().Name})";

    internal void AttachTo(SceneObject newOwner) =>
        owner = owner is null ? newOwner : throw new InvalidOperationException($"{this} already belongs to an object");

    internal void Create(bool evenIfInactive = false)
    {
        if (created || !(evenIfInactive || Owner.IsActive))
            return;
        created = true;
        Call(static self => self.OnCreate());
    }

    internal void RefreshEnabled()
    {
        var live = Enabled && created && Owner.IsActive;
        if (live == IsLive)
            return;

        IsLive = live;
        Scene.SetLive(this, live);
        Call(live ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    internal void Destroy()
    {
        if (created)
            Call(static self => self.OnDestroy());
    }

    internal void Run(Phase phase)
    {
        if (!started)
        {
            started = true;
            Call(static self => self.OnStart());
        }

        if (IsLive)
            Call(phase, static (self, phase) => self.Dispatch(phase));
    }

    /// <summary>Calls into the component. A fault there is logged and ends that call, not the game.</summary>
    internal void Call<T>(T argument, Action<Component, T> call)
    {
        try
        {
            call(this, argument);
        }
        catch (Exception fault)
        {
            Log.Exception(fault, this);
        }
    }

    /// <summary>Once, when the object first becomes active, even if this component is switched off.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first per-frame call, when everything around it has been created.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After routines and animation have moved things, before layout and drawing.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The window has gained or lost the keyboard; see <see cref="Runtime.HasFocus"/>.</summary>
    protected virtual void OnFocusChanged(bool focused) { }

    /// <summary>The player has put the game away (minimised it, or is quitting) or has come back.</summary>
    protected virtual void OnPauseChanged(bool paused) { }

    protected virtual void OnQuit() { }

    private protected virtual void OnAnimate() { }

    private void Call(Action<Component> call) => Call(call, static (self, call) => call(self));

    private void Dispatch(Phase phase)
    {
        switch (phase)
        {
            case Phase.PhysicsStep: OnPhysicsStep(); break;
            case Phase.Frame: OnFrame(); break;
            case Phase.Animate: OnAnimate(); break;
            case Phase.LateFrame: OnLateFrame(); break;
            case Phase.FocusChanged: OnFocusChanged(Runtime.HasFocus); break;
            case Phase.PauseChanged: OnPauseChanged(Runtime.IsPaused); break;
            case Phase.Quit: OnQuit(); break;
        }
    }
}
