namespace Lumetra.Engine;

/// <summary>Everything that exists in the running game.</summary>
public static class Scene
{
    // In the order they were enabled. One that is disabled leaves a gap, so a walk over the list is never upset.
    private static readonly List<Component?> live = [];
    private static readonly Queue<SceneObject> doomed = [];

    /// <summary>The unseen object above the scene's top objects.</summary>
    public static SceneObject Root { get; } = SceneObject.NewRoot();

    public static SceneObject Add(SceneObject sceneObject) => Root.Attach(sceneObject);

    /// <summary>The first component of a type on an active object.</summary>
    public static T? Find<T>()
        where T : class => Root.FindBelow<T>();

    public static SceneObject? FindWithTag(string tag) => Root.SelfAndDescendants().FirstOrDefault(each => each.Tag == tag);

    internal static void SetLive(Component component, bool isLive)
    {
        if (isLive)
        {
            component.Slot = live.Count;
            live.Add(component);
        }
        else
        {
            live[component.Slot] = null;
        }
    }

    /// <summary>Calls the components that are live now; those enabled on the way join in from the next phase.</summary>
    internal static void Run(Phase phase)
    {
        for (int i = 0, count = live.Count; i < count; i++)
            live[i]?.Run(phase);
    }

    internal static void DestroyLater(SceneObject sceneObject) => doomed.Enqueue(sceneObject);

    internal static void EndFrame()
    {
        while (doomed.TryDequeue(out var sceneObject))
            sceneObject.DestroyNow();

        if (live.RemoveAll(static component => component is null) == 0)
            return;
        for (var i = 0; i < live.Count; i++)
            live[i]!.Slot = i;
    }

    internal static void Clear(bool forReload = false)
    {
        while (Root.Children.LastOrDefault(top => !(forReload && top.SurvivesReload)) is { } next)
            next.DestroyNow();
        EndFrame();
    }
}
