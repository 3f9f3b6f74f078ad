using SkiaSharp;

namespace Lumetra.Engine;

/// <summary>The frame loop. A host launches the game, hands it time, input and a surface, and shuts it down.</summary>
public static class Runtime
{
    private static Action? buildScene;
    private static bool reloadRequested;

    public static int TargetFrameRate { get; set; } = 60;

    public static bool HasFocus { get; private set; } = true;

    public static bool IsPaused { get; private set; }

    public static bool QuitRequested { get; private set; }

    /// <summary>Asks the host for an orderly quit after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Destroys the scene after this frame and builds it again.</summary>
    public static void ReloadScene() => reloadRequested = true;

    public static void Launch(Device device, Action scene)
    {
        Device.Current = device;
        NumberMarks.Apply(device.Locale);
        Chance.Seed(device.Seed);
        Preferences.Load();
        Configuration.Load();
        buildScene = scene;
        SceneRenderer.RepaintAll();
        scene();
    }

    /// <summary>Runs one frame, draws it when there is a canvas, and answers whether any pixel of it was painted.</summary>
    /// <param name="keepsPixels">
    /// Whether the canvas still holds the frame last drawn on it. Then only what changed since is repainted, and a frame in which
    /// nothing changed paints nothing at all.
    /// </param>
    public static bool RunFrame(float seconds, SKCanvas? canvas, bool keepsPixels = false)
    {
        Time.BeginFrame(seconds);
        InputQueue.BeginFrame();
        Scene.Run(Phase.Start);
        PointerRouter.Route();

        Physics.ShowBodies(1);
        while (Time.TakePhysicsStep())
        {
            Scene.Run(Phase.PhysicsStep);
            Physics.Step();
            Routine.ResumeAll(Wait.Moment.PhysicsStep);
        }

        Physics.ShowBodies(Time.StepFraction);
        Scene.Run(Phase.Frame);
        Routine.ResumeAll(Wait.Moment.Frame);
        Scene.Run(Phase.Animate);
        Scene.Run(Phase.LateFrame);
        Canvas.LayOutNow();

        var painted = canvas is not null && SceneRenderer.Draw(canvas, keepsPixels: keepsPixels);

        Routine.ResumeAll(Wait.Moment.EndOfFrame);
        EndFrame();
        return painted;
    }

    /// <summary>
    /// Where the last frame repainted, in pixels from the top left of the canvas, when it repainted only part of it; otherwise none.
    /// </summary>
    public static IReadOnlyList<Rect> RepaintedAreas => SceneRenderer.RepaintedAreas;

    /// <summary>Makes the next frame paint the whole window, as when the desktop has lost what it showed.</summary>
    public static void RepaintAll() => SceneRenderer.RepaintAll();

    /// <summary>Draws the scene as it stands, as sharply as possible, without running a frame.</summary>
    public static void DrawStill(SKCanvas canvas) => SceneRenderer.Draw(canvas, still: true);

    /// <summary>A PNG of the scene as it stands, so many times as large as the window.</summary>
    public static byte[] CapturePng(int magnification)
    {
        var windowSize = Screen.Size;
        using var picture = new SKBitmap((int)windowSize.X * magnification, (int)windowSize.Y * magnification);
        using var canvas = new SKCanvas(picture);
        Screen.Size *= magnification;
        DrawStill(canvas);
        Screen.Size = windowSize;
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public static void SetFocus(bool focused)
    {
        if (focused == HasFocus)
            return;
        HasFocus = focused;
        if (!focused)
            InputQueue.ReleaseAll();
        Scene.Run(Phase.FocusChanged);
    }

    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        Scene.Run(Phase.PauseChanged);
        Preferences.Save();
    }

    /// <summary>The orderly quit: the game is told that the player leaves, then everything is destroyed and stored.</summary>
    public static void Shutdown()
    {
        SetPaused(true);
        Scene.Run(Phase.Quit);
        Scene.Clear();
        Sound.StopAll();
        Resources.ReleaseAll();
        Preferences.Save();
    }

    private static void EndFrame()
    {
        Scene.EndFrame();
        Sound.Update();
        Preferences.Save();
        if (!reloadRequested)
            return;

        reloadRequested = false;
        Scene.Clear(forReload: true);
        buildScene?.Invoke();
    }
}
