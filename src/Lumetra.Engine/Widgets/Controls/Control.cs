namespace Lumetra.Engine;

/// <summary>A widget that answers the pointer.</summary>
public abstract class Control : Component, IPointerTarget
{
    public virtual bool Interactable { get; set; } = true;

    public Widget Widget => field ??= Owner.Get<Widget>();

    /// <summary>Whether the control and every group above it are ready for the pointer.</summary>
    public bool IsUsable => IsLive && Interactable && WidgetGroup.Allows(Owner);

    public bool IsHovered => PointerRouter.Hovered == this;

    /// <summary>Whether a press began here and the pointer is still held over it.</summary>
    public bool IsPressed => IsHovered && PointerRouter.Pressed == this;

    bool IPointerTarget.CatchesPointer => true;

    internal void Click() => OnPointerClick();

    /// <summary>A press began and ended here. It also comes while <see cref="Interactable"/> is off.</summary>
    protected virtual void OnPointerClick() { }
}
