namespace Lumetra.Engine;

/// <summary>The mouse or the first finger as it stands in this frame, in pixels from the window's bottom-left corner.</summary>
public static class Pointer
{
    private static readonly List<Vector2> path = [];
    private static readonly List<Touch> touches = [];

    public static Vector2 Position { get; private set; } = new(-1, -1);

    public static Vector2 WorldPosition => Camera.Main?.ScreenToWorld(Position) ?? default;

    /// <summary>Every place the pointer passed in this frame, the last being <see cref="Position"/>; empty if it lay still.</summary>
    public static IReadOnlyList<Vector2> Path => path;

    /// <summary>True from the frame of the press up to, but not in, the frame of the release.</summary>
    public static bool IsHeld { get; private set; }

    public static bool WasPressed { get; private set; }

    public static bool WasReleased { get; private set; }

    /// <summary>Notches turned in this frame; positive is away from the player, or to the right.</summary>
    public static Vector2 Wheel { get; internal set; }

    /// <summary>The fingers that are down, oldest first.</summary>
    public static IReadOnlyList<Touch> Touches => touches;

    internal static void BeginFrame()
    {
        (WasPressed, WasReleased, Wheel) = (false, false, Vector2.Zero);
        path.Clear();
        for (var i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Delta = Vector2.Zero, Began = false };
    }

    // A press or a release has its frame to itself, so even the quickest click is seen, and at its own place.
    internal static bool TryMove(Vector2 position)
    {
        if (WasPressed || WasReleased)
            return false;
        Position = position;
        path.Add(position);
        return true;
    }

    internal static bool TrySetHeld(bool held)
    {
        if (held == IsHeld)
            return true;
        if (WasPressed || WasReleased || (IsHeld && path.Count > 0))
            return false;
        (IsHeld, WasPressed, WasReleased) = (held, held, !held);
        return true;
    }

    internal static void SetTouch(long id, Vector2 position, bool down)
    {
        var index = touches.FindIndex(touch => touch.Id == id);
        if (index < 0 && down)
            touches.Add(new Touch(id, position, Vector2.Zero, Began: true));
        else if (down)
            touches[index] = touches[index] with { Position = position, Delta = touches[index].Delta + position - touches[index].Position };
        else if (index >= 0)
            touches.RemoveAt(index);
    }

    internal static void ClearTouches() => touches.Clear();
}
