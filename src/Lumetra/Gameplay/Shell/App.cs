namespace Lumetra;

/// <summary>Asks for a frame rate, and measures the one that is reached.</summary>
public sealed class App : Component
{
    public int targetFrameRate = 60;
    public float fpsUpdateInterval = 0.5f;

    private float summedRates;
    private int frames;
    private float timeLeft;

    public static App Inst { get; private set; } = null!;

    /// <summary>The average frame rate over the last interval.</summary>
    public static float FPS { get; private set; }

    public string Reading => $"{FPS:F2} FPS";

    public Color ReadingColor => FPS switch
    {
        < 30 => Color.Red,
        < 55 => new Color(1, 1, 0),
        _ => new Color(0, 1, 0),
    };

    protected override void OnCreate()
    {
        Inst = this;
        Runtime.TargetFrameRate = targetFrameRate;
        FPS = 60;
        timeLeft = fpsUpdateInterval;
    }

    // In real time, so that the meter also runs while the game stands still.
    protected override void OnFrame()
    {
        if (Time.RealDelta <= 0)
            return;

        summedRates += 1 / Time.RealDelta;
        frames++;
        timeLeft -= Time.RealDelta;
        if (timeLeft > 0)
            return;

        FPS = summedRates / frames;
        (summedRates, frames, timeLeft) = (0, 0, fpsUpdateInterval);
    }
}
