namespace Lumetra.Engine;

/// <summary>Something drawn in its object's <see cref="Engine.Widget"/>.</summary>
public abstract class Graphic : Renderer, IPointerTarget
{
    public virtual Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here instead of reaching what lies behind.</summary>
    public bool CatchesPointer { get; set; }

    public Widget Widget => field ??= Owner.Get<Widget>();

    public override Rect LocalBounds => Widget.Rect;
}
