namespace Lumetra.Engine;

/// <summary>A drag as it stands in this frame: where it began and where the pointer is, in the world.</summary>
public readonly record struct PointerDrag(Vector2 Start, Vector2 Position);
