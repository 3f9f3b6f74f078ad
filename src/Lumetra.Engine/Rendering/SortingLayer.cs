namespace Lumetra.Engine;

/// <summary>The coarse drawing order, back to front.</summary>
public enum SortingLayer
{
    Background,
    Default,
    UI,
}
