namespace Lumetra;

/// <summary>Moves its object under another parent as soon as it is created.</summary>
public sealed class ChildToTransform : Component
{
    public required SceneObject targetParent;

    /// <summary>Whether the object stays where it is in the world, instead of going to its new parent's origin.</summary>
    public bool maintainOffset;

    protected override void OnCreate()
    {
        Owner.SetParent(targetParent, keepWorldPose: maintainOffset);
        if (!maintainOffset)
            Owner.LocalPosition = Vector2.Zero;
    }
}
