/*
 * Keeps images of one picture at the pixel sizes asked for and lends them out; the cache disposes
 * them, so callers must not. Get finds or adds an entry for the size and rasterises it unless a
 * similar image will do for now. Instances also register their entries in one static list, from
 * which EndFrame, called after a painted frame, drops the stale ones before it advances the shared
 * frame count.
 */
using SkiaSharp;

namespace Lumetra.Engine;

/// <summary>
/// The rasters of one picture. A size that stays on screen gets a raster of its own; one that only passes by in an
/// animation borrows a similar one. Rasters that have not been drawn for a while are dropped, the stalest sooner if they pile up.
/// </summary>
[SharedBetweenLaunches]
internal sealed class RasterCache(Func<int, int, SKImage> rasterise)
{
    private const int LongestSide = 4096;
    private const int FramesToSettle = 3;
    private const int FramesKept = 900;
    private const long MostIdleBytes = 12 << 20;

    private static readonly List<Entry> everyEntry = [];
    private static int frame;

    private readonly List<Entry> entries = [];

    public SKImage Get(Vector2 pixels, bool exact)
    {
        // Shrinks both sides alike: 8192 by 1024 becomes 4096 by 512.
        pixels *= Math.Min(1, LongestSide / Math.Max(pixels.X, pixels.Y));
        var wanted = Find(Math.Max(1, (int)MathF.Round(pixels.X)), Math.Max(1, (int)MathF.Round(pixels.Y)));
        // Counts a size once per frame, however often it is drawn. A skipped frame starts the run
        // again at 1, and the third in a row ends the borrowing.
        if (wanted.LastUsed != frame)
            wanted.FramesInARow = wanted.LastUsed == frame - 1 ? wanted.FramesInARow + 1 : 1;
        wanted.LastUsed = frame;

        if (wanted.Image is null && !exact && wanted.FramesInARow < FramesToSettle && StandIn(wanted) is { } standIn)
        {
            standIn.LastUsed = frame;
            return standIn.Image!;
        }

        return wanted.Image ??= rasterise(wanted.Width, wanted.Height);
    }

    public void Clear()
    {
        // The entries stay, with their runs, so a settled size is rasterised at its next use.
        foreach (var entry in entries)
        {
            entry.Image?.Dispose();
            entry.Image = null;
        }
    }

    public static void EndFrame()
    {
        var idleBytes = 0L;
        Entry? stalest = null;
        foreach (var entry in everyEntry)
        {
            if (entry.Image is null || frame - entry.LastUsed <= FramesToSettle)
                continue;
            idleBytes += 4L * entry.Width * entry.Height;
            stalest = stalest is null || entry.LastUsed < stalest.LastUsed ? entry : stalest;
        }

        // Over the limit, only images as stale as the stalest go: if that was last used 40 frames
        // ago, those unused for up to 39 stay.
        var kept = idleBytes > MostIdleBytes ? frame - stalest!.LastUsed - 1 : FramesKept;
        for (var i = everyEntry.Count - 1; i >= 0; i--)
        {
            var entry = everyEntry[i];
            // An entry without an image outlasts one unused frame at most, which is enough for Get
            // to continue its run.
            if (frame - entry.LastUsed <= (entry.Image is null ? 1 : kept))
                continue;
            entry.Image?.Dispose();
            entry.Siblings.Remove(entry);
            everyEntry.RemoveAt(i);
        }

        frame++;
    }

    private Entry Find(int width, int height)
    {
        foreach (var entry in entries)
        {
            if (entry.Width == width && entry.Height == height)
                return entry;
        }

        // Goes into both lists, so EndFrame has to remove it from both, through Siblings.
        var added = new Entry(width, height, entries);
        entries.Add(added);
        everyEntry.Add(added);
        return added;
    }

    /// <summary>The smallest raster that would not look blurred at the wanted size.</summary>
    private Entry? StandIn(Entry wanted)
    {
        // A raster 80 wide may stand in for 100, as 80 * 1.25 = 100, if its height suffices too.
        const float MostEnlargement = 1.25f;
        Entry? best = null;
        foreach (var entry in entries)
        {
            var sharpEnough = entry.Width * MostEnlargement >= wanted.Width && entry.Height * MostEnlargement >= wanted.Height;
            if (entry.Image is not null && sharpEnough && (best is null || entry.Width < best.Width))
                best = entry;
        }

        return best;
    }

    private sealed class Entry(int width, int height, List<Entry> siblings)
    {
        public int Width => width;

        public int Height => height;

        public List<Entry> Siblings => siblings;

        public SKImage? Image { get; set; }

        public int LastUsed { get; set; } = int.MinValue;

        public int FramesInARow { get; set; }
    }
}
