using System.Runtime.CompilerServices;

namespace Lumetra.Engine;

/// <summary>
/// A template is an object that stays outside the scene and remembers the recipe that built it. Its fields can be read
/// like any other's, and a copy is a fresh run of the recipe.
/// </summary>
public static class Template
{
    private static readonly ConditionalWeakTable<SceneObject, Func<SceneObject>> recipes = [];

    public static SceneObject Of(Func<SceneObject> recipe)
    {
        var template = recipe();
        recipes.Add(template, recipe);
        return template;
    }

    /// <summary>A template known by one of the components on its top object, which the recipe answers.</summary>
    public static T Of<T>(Func<T> recipe)
        where T : Component => Of(() => recipe().Owner).Get<T>();

    /// <summary>A new copy, outside the scene until it is given a parent.</summary>
    public static SceneObject Copy(SceneObject template) =>
        recipes.TryGetValue(template, out var recipe) ? recipe() : throw new ArgumentException($"'{template.Name}' is not a template");

    /// <inheritdoc cref="Copy(SceneObject)"/>
    public static T Copy<T>(T template)
        where T : Component => Copy(template.Owner).Get<T>();

    /// <summary>A new copy under a parent, or with null at the top of the scene.</summary>
    public static T Copy<T>(T template, SceneObject? parent)
        where T : Component
    {
        var copy = Copy(template);
        copy.Owner.SetParent(parent, keepWorldPose: false);
        return copy;
    }
}
