namespace Lumetra.Engine;

public sealed partial class SceneObject
{
    /// <summary>The object's own switch, whatever its ancestors' say.</summary>
    public bool ActiveSelf
    {
        get;
        set
        {
            field = value;
            RefreshActive();
        }
    } = true;

    /// <summary>Whether the object is in the scene, and it and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Keeps one of the scene's top objects through <see cref="Runtime.ReloadScene"/>.</summary>
    public bool SurvivesReload { get; set; }

    public void SetActive(bool active) => ActiveSelf = active;

    /// <summary>Creates this object's own components now, instead of when it first becomes active.</summary>
    public void CreateComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Create(evenIfInactive: true);
    }

    /// <summary>Takes the object and its descendants out of the scene for good, at the end of this frame.</summary>
    public void Destroy() => Scene.DestroyLater(this);

    internal static SceneObject NewRoot() => new("Scene") { IsActive = true };

    internal void Detach(Component component) => components.Remove(component);

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        ActiveSelf = false;
        var doomed = SelfAndDescendants(includeInactive: true).ToList();
        foreach (var component in doomed.SelectMany(each => each.components).ToList())
            component.Destroy();
        foreach (var each in doomed)
            each.IsDestroyed = true;
        parent?.children.Remove(this);
        parent = null;
    }

    private void RefreshActive()
    {
        var active = ActiveSelf && parent is { IsActive: true };
        if (active == IsActive)
            return;

        // The whole branch is created before any of it is enabled, so that neighbours find each other ready.
        var affected = new List<Component>();
        SpreadActive(active, affected);
        foreach (var component in affected)
            component.Create();
        foreach (var component in affected)
            component.RefreshEnabled();
    }

    private void SpreadActive(bool active, List<Component> affected)
    {
        IsActive = active;
        affected.AddRange(components);
        if (!active)
            components.ForEach(static component => component.StopAllRoutines());

        foreach (var child in children)
        {
            if (child.ActiveSelf)
                child.SpreadActive(active, affected);
        }
    }
}
