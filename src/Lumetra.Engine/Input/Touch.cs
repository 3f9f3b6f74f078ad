namespace Lumetra.Engine;

/// <summary>A finger on the screen: where it is in pixels, how far it moved in this frame, and whether it has just landed.</summary>
public readonly record struct Touch(long Id, Vector2 Position, Vector2 Delta, bool Began);
