namespace Lumetra.Composition;

/// <summary>The edges and corners of a parent to which a widget can be pinned.</summary>
public enum Side
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Middle,
    Right,
    TopLeft,
    Top,
    TopRight,
}
