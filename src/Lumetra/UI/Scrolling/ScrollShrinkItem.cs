namespace Lumetra;

/// <summary>Marks an item that a <see cref="ScrollShrink"/> shrinks.</summary>
public sealed class ScrollShrinkItem : Component
{
    /// <summary>When given, <see cref="SetScale"/> leaves the scaling to it.</summary>
    public Animator? anim;

    public void SetScale(float scale)
    {
        if (!Owner.ActiveSelf)
            return;

        if (anim is null)
            Owner.LocalScale = new Vector2(scale);
        else
            anim.SetFloat("Scale", scale);
    }
}
