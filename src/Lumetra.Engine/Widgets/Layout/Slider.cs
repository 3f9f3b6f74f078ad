namespace Lumetra.Engine;

/// <summary>A value from 0 to 1, shown as a bar that fills from the left.</summary>
public sealed class Slider : Component, ILayout
{
    /// <summary>Stretched from the left of its parent as far as the value.</summary>
    public required Widget fill;

    public float Value { get; set => field = Maths.Clamp01(value); }

    void ILayout.Arrange() => fill.AnchorMax = fill.AnchorMax with { X = Value };
}
