namespace Lumetra.Engine;

/// <summary>A value from 0 to 1, shown as a bar that fills from the left. Unless it is interactable, it is only a gauge.</summary>
public sealed class Slider : Control, IPointerTarget, ILayout
{
    /// <summary>Stretched from the left of its parent as far as the value.</summary>
    public Widget? fill;

    /// <summary>Anchored at the value along its parent.</summary>
    public Widget? handle;

    public float Value { get; set => field = Maths.Clamp01(value); }

    /// <summary>Raised when the player, not code, has changed <see cref="Value"/>.</summary>
    public Action<float>? Changed { get; set; }

    bool IPointerTarget.CatchesPointer => Interactable;

    void ILayout.Arrange()
    {
        fill?.AnchorMax = fill.AnchorMax with { X = Value };
        handle?.AnchorMin = handle.AnchorMax = new Vector2(Value, 0.5f);
    }

    internal override void Hold(Vector2 worldPoint)
    {
        var value = Maths.InverseLerp(Widget.Rect.Left, Widget.Rect.Right, Owner.ToLocal(worldPoint).X);
        if (!IsUsable || value == Value)
            return;
        Value = value;
        Changed?.Invoke(value);
    }
}
