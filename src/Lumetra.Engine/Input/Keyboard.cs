namespace Lumetra.Engine;

/// <summary>The keys as they stand in this frame.</summary>
public static class Keyboard
{
    private static readonly HashSet<Key> held = [];
    private static readonly HashSet<Key> pressed = [];

    public static bool IsHeld(Key key) => held.Contains(key);

    public static bool WasPressed(Key key) => pressed.Contains(key);

    internal static void BeginFrame() => pressed.Clear();

    /// <summary>Answers false when the change has to wait for the next frame.</summary>
    internal static bool TrySet(Key key, bool down)
    {
        if (!down)
        {
            held.Remove(key);
            return true;
        }

        held.Add(key);
        return pressed.Add(key);
    }

    internal static void ReleaseAll() => held.Clear();
}
