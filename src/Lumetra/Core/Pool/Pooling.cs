namespace Lumetra;

/// <summary>Keeps idle copies of templates under its own object. It must be created before anything spawns.</summary>
public sealed class Pooling : Component
{
    private static readonly Dictionary<SceneObject, Stack<PooledObject>> pools = [];
    private static SceneObject? root;

    public PoolableObjectSpec[] prePooledObjects = [];

    /// <summary>What to do when a template has no idle copy.</summary>
    public enum OverflowAction
    {
        /// <summary>The pool never takes a copy away from its user, so this grows the pool too.</summary>
        UseEarliestInstantiated,
        GrowPool,
        DenyInstantiation,
    }

    private static SceneObject Root => root ?? throw new InvalidOperationException("The scene has no object pool yet");

    public static void AddPool(PoolableObjectSpec po) => AddPool(po.prefab, po.poolSize);

    /// <inheritdoc cref="AddPool(SceneObject, int)"/>
    public static void AddPool(PooledObject template, int poolSize) => AddPool(template.Owner, poolSize);

    /// <summary>Gives the template a fresh pool of this size, unless it has that many idle copies already.</summary>
    public static void AddPool(SceneObject template, int poolSize)
    {
        if (pools.TryGetValue(template, out var existing) && existing.Count >= poolSize)
            return;

        var pool = new Stack<PooledObject>(poolSize);
        for (var i = 0; i < poolSize; i++)
            Grow(pool, template);
        pools[template] = pool;
    }

    /// <summary>Makes an idle copy that belongs to a pool, without putting it there.</summary>
    public static PooledObject? InstantiatePooledObject(SceneObject template, Stack<PooledObject> assignedPool)
    {
        var copy = Template.Copy(template);
        copy.SetActive(false);
        copy.Name = template.Name;
        if (copy.Find<PooledObject>() is not { } instance)
        {
            Log.Error($"[{template.Name}] is missing a PooledObject script!");
            return null;
        }

        instance.Init(assignedPool);
        copy.SetParent(Root);
        copy.LocalScale = template.LocalScale;
        return instance;
    }

    /// <summary>Takes a copy of the template, making one if none is idle.</summary>
    public static T Spawn<T>(
        T template, SceneObject? parent = null, Vector2? position = null, float? rotation = null, Vector2? localScale = null)
        where T : PooledObject =>
        (T)Spawn(template.Owner, parent, position, rotation, localScale)!;

    /// <summary>Takes the copy that was recycled last. By default it stands on its parent and keeps its old rotation.</summary>
    public static PooledObject? Spawn(
        SceneObject template, SceneObject? parent = null, Vector2? position = null, float? rotation = null, Vector2? localScale = null,
        OverflowAction overflowAction = OverflowAction.GrowPool)
    {
        if (Take(template, overflowAction) is not { } instance)
            return null;

        var spawned = instance.Owner;
        spawned.SetActive(true);
        spawned.Position = position ?? parent?.Position ?? Vector2.Zero;
        spawned.Rotation = rotation ?? spawned.Rotation;
        spawned.SetParent(parent);
        spawned.LocalScale = localScale ?? template.LocalScale;
        instance.OnSpawn(template);
        return instance;
    }

    public static void Recycle(PooledObject po)
    {
        if (!po.InUse)
        {
            Log.Error(
                $"<b>Trying to recycle an already unused object! [{po.Name}] This may cause issues!</b>\n"
                + "If this had already been respawned by another object this would cause it to disappear. "
                + "Consider turning unused gameobjects off until they are recycled by the proper process.");
            return;
        }

        // A stain on a cannonball must not ride on its next shot.
        var riders = po.Owner.AllBelow<PooledObject>().Where(each => each is { LeavesWithHost: true, InUse: true } && each != po);
        foreach (var rider in riders.ToList())
            Recycle(rider);

        po.StopAllRoutines();
        po.OnRecycle();
        po.Owner.SetActive(false);
        po.Owner.SetParent(Root);
        po.AssignedPool?.Push(po);
    }

    /// <summary>Spawns another template in an instance's place, then recycles the instance.</summary>
    public static PooledObject? Swap(PooledObject outgoingPo, SceneObject incoming)
    {
        var place = outgoingPo.Owner;
        var replacement = Spawn(incoming, place.Parent, place.Position, place.Rotation);
        Recycle(outgoingPo);
        return replacement;
    }

    protected override void OnCreate()
    {
        root = Owner;
        pools.Clear();
        foreach (var spec in prePooledObjects)
            AddPool(spec);
    }

    private static PooledObject? Take(SceneObject template, OverflowAction overflowAction)
    {
        if (!pools.TryGetValue(template, out var pool))
            pools[template] = pool = [];

        // A copy that was destroyed along with a parent may still have been given back.
        while (pool.TryPeek(out var top) && top.IsDestroyed)
            pool.Pop();

        if (pool.Count == 0 && overflowAction == OverflowAction.DenyInstantiation)
            Log.Warning($"Cannot instantiate \"{template.Name}\" - no available instance!");
        else if (pool.Count == 0)
            Grow(pool, template);
        return pool.TryPop(out var instance) ? instance : null;
    }

    private static void Grow(Stack<PooledObject> pool, SceneObject template)
    {
        if (InstantiatePooledObject(template, pool) is { } instance)
            pool.Push(instance);
    }

    /// <summary>A template, and how many idle copies of it to make at launch.</summary>
    public sealed record PoolableObjectSpec(SceneObject prefab, int poolSize);
}
