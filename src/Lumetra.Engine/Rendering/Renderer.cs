namespace Lumetra.Engine;

/// <summary>A component that shows something.</summary>
public abstract class Renderer : Sorted
{
    /// <summary>When set, this renderer shows only where that one has pixels.</summary>
    public Renderer? Mask { get; set; }

    /// <summary>All that <see cref="Draw"/> can touch, in the object's own space. Nothing is drawn while it is out of sight.</summary>
    public abstract Rect LocalBounds { get; }

    public Rect Bounds => LocalBounds.Transformed(Owner.WorldMatrix);

    /// <summary>Paints in the object's own space.</summary>
    protected internal abstract void Draw(Painter painter);
}
