namespace Lumetra.Engine;

/// <summary>
/// A rectangle tied to the nearest one above it. Its object always lies at its middle, so it turns and grows about that;
/// moving the object and changing <see cref="AnchoredPosition"/> are the same thing.
/// </summary>
public sealed class Widget : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    // Where the object lies while the anchored position is zero.
    private Vector2 origin;

    /// <summary>A point of the parent, as fractions from its bottom-left corner. Anchors that lie apart stretch the widget.</summary>
    public Vector2 AnchorMin { get; set; } = Middle;

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax { get; set; } = Middle;

    /// <summary>The point of this rectangle that <see cref="AnchoredPosition"/> places, as fractions from its bottom-left corner.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>The size beyond what the anchors span.</summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>From the anchors to the pivot. It can be set once the widget is on its object.</summary>
    public Vector2 AnchoredPosition
    {
        get => Owner.LocalPosition - origin;
        set => Owner.LocalPosition = origin + value;
    }

    public Vector2 Size => AnchorMin == AnchorMax ? SizeDelta : ParentSize * (AnchorMax - AnchorMin) + SizeDelta;

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>In the object's own space.</summary>
    public Rect Rect => Rect.Around(Vector2.Zero, Size);

    public Rect WorldRect => Rect.Transformed(Owner.WorldMatrix);

    private Vector2 ParentSize => Owner.Parent?.FindAbove<Widget>()?.Size ?? default;

    /// <summary>A widget that fills its parent.</summary>
    public static Widget Stretched() => new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };

    public static Widget Sized(float width, float height) => new() { SizeDelta = new Vector2(width, height) };

    public bool Contains(Vector2 worldPoint) =>
        Matrix3x2.Invert(Owner.WorldMatrix, out var toLocal) && Rect.Contains(Vector2.Transform(worldPoint, toLocal));

    /// <summary>Moves the object to where the anchors, the pivot and the sizes now put it.</summary>
    internal void Place()
    {
        var anchor = AnchorMin + (AnchorMax - AnchorMin) * Pivot - Middle;
        var wanted = (anchor == Vector2.Zero ? anchor : anchor * ParentSize) + (Middle - Pivot) * Size;
        Owner.LocalPosition += wanted - origin;
        origin = wanted;
    }
}
