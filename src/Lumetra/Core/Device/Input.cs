namespace CVUtils;

/// <summary>Touch input for code that only cares about a single finger.</summary>
public static class Input
{
    private static Vector2 lastTouchPos;

    public static int GetTouchCount() => Pointer.Touches.Count;

    public static bool IsTouching() => Pointer.Touches is [_];

    public static bool JustTouchedDown() => Pointer.Touches is [{ Began: true }];

    /// <summary>True in every frame without a finger down, not only in the frame of the release.</summary>
    public static bool JustTouchedUp() => Pointer.Touches is [];

    /// <summary>Gives the place of the one finger; answers false, with its last known place, unless exactly one is down.</summary>
    public static bool GetTouchPosition(out Vector2 position)
    {
        if (Pointer.Touches is [var touch])
            lastTouchPos = touch.Position;
        position = lastTouchPos;
        return IsTouching();
    }
}
