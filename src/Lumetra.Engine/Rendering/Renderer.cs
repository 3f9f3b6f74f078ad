namespace Lumetra.Engine;

/// <summary>A component that shows something.</summary>
public abstract class Renderer : Sorted
{
    /// <summary>The sprite last described, its version then, and how often it changed in ways that could not be told.</summary>
    private (Sprite? Sprite, int Version, int Unknown) seen;

    /// <summary>When set, this renderer shows only where that one has pixels.</summary>
    public Renderer? Mask { get; set; }

    /// <summary>All that <see cref="Draw"/> can touch, in the object's own space. Nothing is drawn while it is out of sight.</summary>
    public abstract Rect LocalBounds { get; }

    public Rect Bounds => LocalBounds.Transformed(Owner.WorldMatrix);

    /// <summary>
    /// Where, in the object's own space, the last <see cref="DescribeLook"/> found the look changed, though it described it as
    /// the same, because only part of a picture changed.
    /// </summary>
    internal List<Rect> ChangedWithin { get; } = [];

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

    /// <summary>
    /// Describes a sprite drawn over an area. Where only part of it changed since the last time, that part is kept in
    /// <see cref="ChangedWithin"/> and the look stays the same.
    /// </summary>
    private protected void DescribeSprite(ref HashCode look, Sprite? sprite, Rect area)
    {
        ChangedWithin.Clear();
        look.Add(sprite);
        var version = sprite?.Version ?? 0;
        if (sprite is not null && (sprite != seen.Sprite || version != seen.Version))
        {
            if (sprite == seen.Sprite && sprite.TakeChanges(seen.Version, ChangedWithin))
            {
                var (from, scale) = (sprite.Bounds.Min, area.Size / sprite.Bounds.Size);
                foreach (ref var part in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(ChangedWithin))
                    part = Rect.Between(area.Min + (part.Min - from) * scale, area.Min + (part.Max - from) * scale);
            }
            else
            {
                seen.Unknown++;
            }
        }

        seen = (sprite, version, seen.Unknown);
        look.Add(seen.Unknown);
    }

    /// <summary>Paints in the object's own space.</summary>
    protected internal abstract void Draw(Painter painter);

    /// <summary>From the space that a renderer keeps its content in to the object's own.</summary>
    private protected Matrix3x2 ToOwnSpace(bool fromWorld) =>
        fromWorld && Matrix3x2.Invert(Owner.WorldMatrix, out var inverse) ? inverse : Matrix3x2.Identity;
}
