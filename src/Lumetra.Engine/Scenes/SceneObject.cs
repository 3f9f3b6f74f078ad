using System.Collections;

namespace Lumetra.Engine;

/// <summary>
/// A named place in the scene that carries components and children. A new one is inert, so it can be built at leisure;
/// its components come to life once it is active under the <see cref="Scene"/>.
/// </summary>
public sealed partial class SceneObject(string name) : ScenePart, IEnumerable
{
    public const string Untagged = "Untagged";

    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private SceneObject? parent;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = Untagged;

    public Layer Layer { get; set; }

    /// <summary>Fades whatever this object and its descendants draw.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>The object above this one; none at the top of the scene and outside it.</summary>
    public SceneObject? Parent => parent == Scene.Root ? null : parent;

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The place among the parent's children. In a <see cref="DrawGroup"/>, later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => parent?.children.IndexOf(this) ?? 0;
        set
        {
            parent?.children.Remove(this);
            parent?.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
        }
    }

    /// <summary>Takes on a component, or a child that keeps its local pose. Nothing is added for null.</summary>
    public void Add(ScenePart? part)
    {
        switch (part)
        {
            case SceneObject child:
                child.SetParent(this, keepWorldPose: false);
                break;
            case Component component:
                component.AttachTo(this);
                components.Add(component);
                component.Create();
                component.RefreshEnabled();
                break;
        }
    }

    /// <summary>Adds parts and answers this object, for building in one expression.</summary>
    public SceneObject With(params IEnumerable<ScenePart?> parts)
    {
        foreach (var part in parts)
            Add(part);
        return this;
    }

    /// <summary>Adds a part and answers that part, for keeping hold of it.</summary>
    public T Attach<T>(T part)
        where T : ScenePart
    {
        Add(part);
        return part;
    }

    /// <summary>Moves the object under another one, or with null to the top of the scene.</summary>
    public void SetParent(SceneObject? newParent, bool keepWorldPose = true)
    {
        newParent ??= Scene.Root;
        if (newParent == parent || IsDestroyed)
            return;

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, Scale) : default;
        parent?.children.Remove(this);
        parent = newParent;
        parent.children.Add(this);
        MarkMoved();
        if (keepWorldPose)
            (Position, Rotation, Scale) = (position, rotation, scale);
        RefreshActive();
    }

    public bool IsUnder(SceneObject ancestor) => parent is not null && (parent == ancestor || parent.IsUnder(ancestor));

    public override string ToString() => Name;

    // Only here because collection initialisers ask for it.
    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();
}
