namespace Lumetra.Engine;

/// <summary>Something that a <see cref="SceneObject"/> can be given: a component or a child.</summary>
public abstract class ScenePart
{
    private protected ScenePart()
    {
    }
}
