namespace Lumetra.Engine;

public sealed partial class SceneObject
{
    /// <summary>The first component of a type on this object, if any.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first component of a type on this object, which must have one.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}");

    /// <summary>The nearest component of a type on this object or above it.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? parent?.FindAbove<T>();

    /// <summary>The first component of a type on this object or below it.</summary>
    public T? FindBelow<T>(bool includeInactive = false)
        where T : class => AllBelow<T>(includeInactive).FirstOrDefault();

    /// <summary>Every component of a type on this object and below it, parents first.</summary>
    public IEnumerable<T> AllBelow<T>(bool includeInactive = false) =>
        SelfAndDescendants(includeInactive).SelectMany(each => each.components.OfType<T>());

    /// <summary>This object and those below it, parents first, leaving out branches that are switched off unless asked.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants(bool includeInactive = false)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || next.children[i].ActiveSelf)
                    pending.Push(next.children[i]);
            }
        }
    }
}
