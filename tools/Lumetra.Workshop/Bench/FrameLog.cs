/*
 * Times each frame of a game and counts the bytes it allocates, by lending the game a CPU canvas
 * and listening to the events around its steps. Begin notes the state before a frame, and End adds
 * one entry to each list after it. The percentiles are worked out from those lists when read, so
 * they cover the frames since the last Restart.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Lumetra.Workshop;

/// <summary>While it lives, every frame of a game is drawn on the CPU, timed and weighed.</summary>
public sealed class FrameLog : IDisposable
{
    private readonly HeadlessHost game;
    /// <summary>
    /// The size is read once, so the game must be launched before its log is made.
    /// </summary>
    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo((int)Screen.Size.X, (int)Screen.Size.Y));
    /// <summary>
    /// Room for 16384 frames is taken up front, because this list would otherwise grow in End
    /// before the bytes are read, and the growth would count against the frame.
    /// </summary>
    private readonly List<double> milliseconds = new(1 << 14);
    private readonly List<double> bytes = new(1 << 14);
    private long startedAt;
    private long allocatedBefore;

    public FrameLog(HeadlessHost game)
    {
        this.game = game;
        game.Canvas = surface.Canvas;
        game.Stepping += Begin;
        game.Stepped += End;
    }

    public double Median => Percentile(milliseconds, 0.5);

    public double NearlyWorst => Percentile(milliseconds, 0.99);

    public double Worst => milliseconds.Max();

    public double MedianBytes => Percentile(bytes, 0.5);

    /// <summary>Forgets the frames so far, such as those in which a screen first drew its art.</summary>
    public void Restart()
    {
        milliseconds.Clear();
        bytes.Clear();
    }

    public void Dispose()
    {
        game.Stepping -= Begin;
        game.Stepped -= End;
        game.Canvas = null;
        surface.Dispose();
    }

    /// <summary>
    /// The rank is rounded down: of 600 frames the median is at index 299 and the 99 % figure at
    /// 593, which leaves out the six slowest. An empty list throws.
    /// </summary>
    private static double Percentile(List<double> values, double share) => values.Order().ElementAt((int)((values.Count - 1) * share));

    private void Begin() => (allocatedBefore, startedAt) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());

    private void End()
    {
        milliseconds.Add(Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds);
        bytes.Add(GC.GetAllocatedBytesForCurrentThread() - allocatedBefore);
    }
}
