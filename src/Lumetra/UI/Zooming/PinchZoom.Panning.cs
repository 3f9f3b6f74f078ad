namespace Lumetra;

public sealed partial class PinchZoom
{
    private const float RestingPanSpeed = 0.1f;

    public Vector2 panSpeed = new(1, 2);

    /// <summary>The share of its momentum that a pan keeps from one frame to the next.</summary>
    public float panDecelRate = 0.85f;

    private readonly List<Vector2> panHistory = [];
    private TouchStates touchStateOneFinger;
    private Vector2? oldPointerPosition;
    private Vector2 avePanVel;

    /// <summary>Moves the rig by a distance in screen pixels.</summary>
    public void Pan(Vector2 inputDelta)
    {
        var before = Owner.Position;
        var unitsPerPixel = 2 * CurrentZoom / Screen.Size.Y;
        Owner.Position = LimitPos(before + InWorld(panSpeed * inputDelta * unitsPerPixel));
        Record(panHistory, Owner.Position - before);
    }

    /// <summary>Lets the rig coast, at the pace of its last moves unless another is given.</summary>
    public void StartPanMomentum(Vector2? velOverride = null)
    {
        var recentPace = panHistory.Count > 0 ? panHistory.Average() : Vector2.Zero;
        avePanVel = velOverride is { } velocity ? InWorld(velocity) : recentPace;
        touchStateOneFinger = TouchStates.RecentlyUp;
    }

    /// <summary>Keeps the moves of the last few frames, so that a flick counts and not the whole gesture.</summary>
    private static void Record<T>(List<T> history, T move)
    {
        const int HistoryLength = 10;
        history.Add(move);
        if (history.Count == HistoryLength)
            history.Clear();
    }

    private void UpdateOneFingerPanning()
    {
        var oneFinger = Pointer.Touches.Count == 1;
        switch (touchStateOneFinger)
        {
            case TouchStates.None when Pointer.WasPressed && oneFinger && inputBlockers == 0:
            case TouchStates.RecentlyUp when Pointer.WasPressed:
                ResetPanMomentum();
                touchStateOneFinger = TouchStates.Down;
                break;
            case TouchStates.Down when !Pointer.IsHeld || inputBlockers > 0:
                StartPanMomentum();
                break;
            case TouchStates.Down when oneFinger:
                Pan((oldPointerPosition ?? Pointer.Position) - Pointer.Position);
                oldPointerPosition = Pointer.Position;
                break;
            case TouchStates.RecentlyUp:
                UpdatePanMomentum();
                break;
        }
    }

    private void UpdatePanMomentum()
    {
        avePanVel *= panDecelRate;
        Owner.Position = LimitPos(Owner.Position + avePanVel);
        if (avePanVel.Length() < RestingPanSpeed)
            ResetPanMomentum();
    }

    private void ResetPanMomentum()
    {
        panHistory.Clear();
        (oldPointerPosition, avePanVel, touchStateOneFinger) = (null, Vector2.Zero, TouchStates.None);
    }
}
