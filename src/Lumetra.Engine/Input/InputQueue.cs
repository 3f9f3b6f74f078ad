namespace Lumetra.Engine;

/// <summary>Where a host reports input as it happens. Each frame takes as much of it as one frame can show, in order.</summary>
public static class InputQueue
{
    private static readonly Queue<Event> pending = [];
    private static long? leadingFinger;

    private enum Kind
    {
        Move,
        Button,
        Wheel,
        Key,
        Finger,
    }

    public static void MovePointer(Vector2 position) => pending.Enqueue(new Event(Kind.Move, position));

    public static void SetPointerHeld(bool held) => pending.Enqueue(new Event(Kind.Button, Down: held));

    public static void TurnWheel(Vector2 notches) => pending.Enqueue(new Event(Kind.Wheel, notches));

    public static void SetKey(Key key, bool down) => pending.Enqueue(new Event(Kind.Key, Down: down, Id: (long)key));

    /// <summary>A finger lands, moves or lifts. The first one down also acts as the pointer.</summary>
    public static void SetFinger(long id, Vector2 position, bool down)
    {
        pending.Enqueue(new Event(Kind.Finger, position, down, id));
        if (down)
            leadingFinger ??= id;
        if (id != leadingFinger)
            return;

        MovePointer(position);
        SetPointerHeld(down);
        if (!down)
            leadingFinger = null;
    }

    internal static void BeginFrame()
    {
        Pointer.BeginFrame();
        Keyboard.BeginFrame();
        while (pending.TryPeek(out var next) && TryApply(next))
            pending.Dequeue();
    }

    /// <summary>Lets go of everything, because a window without the focus is never told of the real release.</summary>
    internal static void ReleaseAll()
    {
        SetPointerHeld(false);
        Pointer.ClearTouches();
        Keyboard.ReleaseAll();
        leadingFinger = null;
    }

    private static bool TryApply(Event next)
    {
        switch (next.Kind)
        {
            case Kind.Move:
                return Pointer.TryMove(next.Vector);
            case Kind.Button:
                return Pointer.TrySetHeld(next.Down);
            case Kind.Key:
                return Keyboard.TrySet((Key)next.Id, next.Down);
            case Kind.Wheel:
                Pointer.Wheel += next.Vector;
                return true;
            default:
                Pointer.SetTouch(next.Id, next.Vector, next.Down);
                return true;
        }
    }

    private readonly record struct Event(Kind Kind, Vector2 Vector = default, bool Down = false, long Id = 0);
}
