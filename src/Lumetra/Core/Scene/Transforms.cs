using Lumetra;

namespace CVUtils;

/// <summary>Shortcuts for working on a branch of the scene.</summary>
public static class Transforms
{
    public static void ParentAndResetTransform(SceneObject child, SceneObject parent)
    {
        child.SetParent(parent);
        child.Reset();
    }

    public static void RemoveAllChildren(SceneObject parent)
    {
        foreach (var child in parent.Children)
            child.Destroy();
    }

    /// <summary>The names from the top of the scene down to the object, joined by slashes.</summary>
    public static string GetFullName(SceneObject? sceneObject) => sceneObject switch
    {
        null => "",
        { Parent: null } => sceneObject.Name,
        _ => $"{GetFullName(sceneObject.Parent)}/{sceneObject.Name}",
    };

    public static string GetFullName(Component behaviour) => GetFullName(behaviour.Owner);

    public static void SetLayerRecursively(SceneObject parent, Layer layer) => parent.SetLayerRecursive(layer);
}
