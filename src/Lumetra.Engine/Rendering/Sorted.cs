namespace Lumetra.Engine;

/// <summary>Something with a place in the drawing order: by layer, then by order, then as it comes in the scene.</summary>
public abstract class Sorted : Component
{
    public SortingLayer SortingLayer { get; set; } = SortingLayer.Default;

    public int SortingOrder { get; set; }
}
