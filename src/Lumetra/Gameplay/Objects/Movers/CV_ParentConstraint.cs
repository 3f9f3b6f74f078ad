namespace Lumetra;

/// <summary>Keeps an object part of the way between its parent's pose and another object's.</summary>
public sealed class CV_ParentConstraint : Component
{
    public bool isEnabled = true;

    /// <summary>From 0, at the parent, to 1, at the target.</summary>
    public float weight;
    public SceneObject? targetParent;
    public SceneObject? parent;

    /// <summary>What is moved; this object unless set.</summary>
    public SceneObject? t;

    protected override void OnLateFrame()
    {
        t ??= Owner;
        parent ??= Owner.Parent;
        if (!isEnabled || parent is null || targetParent is null)
            return;
        t.Position = Maths.Lerp(parent.Position, targetParent.Position, weight);
        t.Rotation = Maths.Lerp(parent.Rotation, targetParent.Rotation, weight);
    }
}
