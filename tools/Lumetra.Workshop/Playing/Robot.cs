namespace Lumetra.Workshop;

/// <summary>
/// A player made of code. It acts through the pointer and the keys, at places on the screen, with two short cuts that no player has:
/// <see cref="EnterLevel"/> starts a round and <see cref="Open"/> switches screens directly, for proofs about a level or a screen rather
/// than about the way there. The journey takes neither.
/// </summary>
public sealed partial class Robot : HeadlessHost
{
    private Robot(LaunchOptions options)
        : base(options)
    {
    }

    /// <summary>Starts the game as a new player would find it.</summary>
    public static Robot Launch(LaunchOptions? options = null) => new(options ?? new LaunchOptions());

    /// <summary>Starts a scene of the caller's own, with a camera, instead of the game.</summary>
    public static Robot Launch(Action buildScene) => Launch(new LaunchOptions
    {
        BuildScene = () =>
        {
            Scene.Add(new SceneObject("Camera") { new Camera() });
            buildScene();
        },
    });

    /// <summary>Moves the pointer to a point of the world.</summary>
    public void MoveTo(Vector2 point)
    {
        PointAt(point);
        Step();
    }

    public void HoldAt(Vector2 point)
    {
        PointAt(point);
        InputQueue.SetPointerHeld(true);
        Step();
    }

    public void Release()
    {
        InputQueue.SetPointerHeld(false);
        Step();
    }

    public void Tap(Vector2 point)
    {
        HoldAt(point);
        Release();
    }

    /// <summary>Presses at the first point, follows the others at so many units a second, and lets go.</summary>
    public void Drag(IReadOnlyList<Vector2> path, float speed = 6)
    {
        HoldAt(path[0]);
        Follow(path, _ => speed);
        Release();
    }

    /// <summary>Moves the pointer along a path; the speed is asked for with the distance covered so far.</summary>
    public void Follow(IReadOnlyList<Vector2> path, Func<float, float> speedAt)
    {
        // A mouse reports at its own pace, however slow the frames are.
        const int ReportsPerSecond = 120;
        var reportsPerFrame = Math.Max(1, ReportsPerSecond / Options.FrameRate);
        var (at, next, covered) = (path[0], 1, 0f);
        while (next < path.Count)
        {
            for (var report = 0; report < reportsPerFrame; report++)
            {
                var stride = speedAt(covered) * FrameTime / reportsPerFrame;
                covered += stride;
                for (; next < path.Count && Vector2.Distance(at, path[next]) <= stride; at = path[next++])
                    stride -= Vector2.Distance(at, path[next]);
                if (next < path.Count)
                    at = Maths.MoveTowards(at, path[next], stride);
                PointAt(at);
            }

            Step();
        }
    }

    public void TurnWheel(float notches)
    {
        InputQueue.TurnWheel(new Vector2(0, notches));
        Step();
    }

    public void PressBack()
    {
        Presses++;
        InputQueue.SetKey(Key.Back, down: true);
        InputQueue.SetKey(Key.Back, down: false);
        Step();
    }

    private static void PointAt(Vector2 point) => InputQueue.MovePointer(Camera.Main!.WorldToScreen(point));
}
