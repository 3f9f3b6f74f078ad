namespace Lumetra;

/// <summary>The base of everything that is taken from <see cref="Pooling"/> and given back instead of being destroyed.</summary>
public class PooledObject : Component
{
    private Routine? delayedRecycle;

    public bool InUse { get; private set; }

    /// <summary>The game time of the last spawn.</summary>
    public float LastInstantiatedTime { get; private set; }

    public Stack<PooledObject>? AssignedPool { get; private set; }

    /// <summary>Whether the copy goes back to its pool when the pooled object that it was spawned onto goes back to its own.</summary>
    public virtual bool LeavesWithHost => false;

    public void Init(Stack<PooledObject> assignedPool) => AssignedPool = assignedPool;

    /// <summary>Runs once the instance is active and in place. Overrides must call the base.</summary>
    public virtual void OnSpawn(SceneObject template)
    {
        InUse = true;
        LastInstantiatedTime = Time.Now;
    }

    /// <summary>Runs while the instance is still active and in place. Overrides must call the base.</summary>
    public virtual void OnRecycle() => InUse = false;

    public void Recycle() => Pooling.Recycle(this);

    public void Recycle(float delay) => delayedRecycle = Start(QuessaUtils.Delay(delay, Recycle));

    public PooledObject? SwapFor(SceneObject template) => Pooling.Swap(this, template);

    protected override void OnDisable()
    {
        delayedRecycle?.Stop();
        delayedRecycle = null;
    }
}
