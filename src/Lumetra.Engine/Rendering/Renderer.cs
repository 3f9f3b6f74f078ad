namespace Lumetra.Engine;

/// <summary>A component that shows something.</summary>
public abstract class Renderer : Sorted
{
    /// <summary>When set, this renderer shows only where that one has pixels.</summary>
    public Renderer? Mask { get; set; }

    /// <summary>All that <see cref="Draw"/> can touch, in the object's own space. Nothing is drawn while it is out of sight.</summary>
    public abstract Rect LocalBounds { get; }

    public Rect Bounds => LocalBounds.Transformed(Owner.WorldMatrix);

    /// <summary>
    /// Adds to <paramref name="look"/> all that decides what <see cref="Draw"/> paints, besides the object's place and opacity, so
    /// that a frame repaints it only when that changes. A renderer that cannot tell answers false and is repainted every frame.
    /// </summary>
    protected internal virtual bool DescribeLook(ref HashCode look) => false;

    /// <summary>
    /// Where, in the object's own space, <see cref="Draw"/> paints every pixel opaquely, if it does anywhere, so that nothing
    /// beneath there need be painted.
    /// </summary>
    protected internal virtual Rect? OpaqueArea => null;

    /// <summary>Paints in the object's own space.</summary>
    protected internal abstract void Draw(Painter painter);

    /// <summary>From the space that a renderer keeps its content in to the object's own.</summary>
    private protected Matrix3x2 ToOwnSpace(bool fromWorld) =>
        fromWorld && Matrix3x2.Invert(Owner.WorldMatrix, out var inverse) ? inverse : Matrix3x2.Identity;
}
