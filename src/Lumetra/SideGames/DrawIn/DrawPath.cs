namespace Lumetra;

/// <summary>An entry in the list of drawings.</summary>
public sealed class DrawPath
{
    /// <summary>The resource path of the shape's template, and the key of its saved rating.</summary>
    public required string path;

    /// <summary>Not saved: <see cref="DrawIn.UpdateLockedStates"/> works it out.</summary>
    public bool Unlocked { get; set; }

    /// <summary>A new copy of the shape, dotted and ready to be played.</summary>
    public DrawInDefinition Instantiate(SceneObject parent)
    {
        var template = Resources.Load<DrawInDefinition>(path) ?? throw new InvalidOperationException($"There is no drawing at '{path}'");
        var shape = Template.Copy(template, parent);
        shape.Init();
        return shape;
    }
}
