using SkiaSharp;

namespace Lumetra.Engine;

/// <summary>
/// Where a frame differs from the one before it on the same pixels: wherever something that shows appeared, went, moved or changed
/// its look. The rest of the picture is left as it was painted.
/// </summary>
internal sealed class FrameChanges
{
    /// <summary>Beyond this many separate areas, one that holds them all is cheaper to repaint.</summary>
    private const int MostAreas = 8;

    /// <summary>Antialiasing reaches a little beyond the bounds that a renderer gives.</summary>
    private const int Margin = 2;

    /// <summary>
    /// For so many frames after it changes, a thing is repainted even if it holds still: its rasters are borrowed or turned by
    /// Skia until they settle, and then they are made for it.
    /// </summary>
    private const int FramesToSettle = 5;

    /// <summary>Past this share of the screen, painting it all costs less than painting areas one by one.</summary>
    private const float MostOfTheScreen = 0.6f;

    private Dictionary<Sorted, Shown> before = [], now = [];
    private int lastPlace;

    /// <summary>The areas to repaint, none of which overlap, unless <see cref="Everything"/> is set.</summary>
    public List<SKRectI> Areas { get; } = [];

    /// <summary>Whether the whole frame has to be painted.</summary>
    public bool Everything { get; private set; }

    public void Begin(bool everything)
    {
        (Everything, lastPlace) = (everything, -1);
        Areas.Clear();
        now.Clear();
    }

    /// <param name="bounds">In pixels.</param>
    /// <param name="look">Null for something that has to be repainted every frame.</param>
    public void Add(Sorted source, SKRect bounds, int? look)
    {
        var area = PixelsAround(bounds);
        var (known, settling) = (before.Remove(source, out var old), FramesToSettle);
        if (known)
        {
            // Things that swap places change what covers what, even where neither moved.
            Everything |= old.Place < lastPlace;
            lastPlace = old.Place;
            if (look is not null && old.Look == look && old.Area == area)
                settling = old.Settling - 1;
            else
                Mark(old.Area);
        }

        if (!now.TryAdd(source, new Shown(area, look, now.Count, Math.Max(settling, 0))))
            Everything = true;
        else if (settling >= 0)
            Mark(area);
    }

    /// <summary>Marks what went since the last frame, and settles the areas within the screen.</summary>
    public void End(SKRectI screen)
    {
        foreach (var gone in before.Values)
            Mark(gone.Area);
        before.Clear();
        (before, now) = (now, before);

        var covered = 0L;
        for (var i = Areas.Count - 1; i >= 0; i--)
        {
            var area = SKRectI.Intersect(Areas[i], screen);
            if (area.IsEmpty)
                Areas.RemoveAt(i);
            else
                (Areas[i], covered) = (area, covered + (long)area.Width * area.Height);
        }

        Everything |= covered > MostOfTheScreen * screen.Width * screen.Height;
        if (Everything)
            Areas.Clear();
    }

    /// <summary>Forgets the last frame, so that the next is painted whole.</summary>
    public void Forget()
    {
        before.Clear();
        now.Clear();
    }

    private static SKRectI PixelsAround(SKRect bounds)
    {
        const float Far = 1 << 20;
        if (!(bounds.Width >= 0 && bounds.Height >= 0))
            return new SKRectI(-(int)Far, -(int)Far, (int)Far, (int)Far);
        return new SKRectI(
            (int)MathF.Floor(Math.Clamp(bounds.Left, -Far, Far)) - Margin,
            (int)MathF.Floor(Math.Clamp(bounds.Top, -Far, Far)) - Margin,
            (int)MathF.Ceiling(Math.Clamp(bounds.Right, -Far, Far)) + Margin,
            (int)MathF.Ceiling(Math.Clamp(bounds.Bottom, -Far, Far)) + Margin);
    }

    private void Mark(SKRectI area)
    {
        if (Everything || area.IsEmpty)
            return;

        for (var i = Areas.Count - 1; i >= 0; i--)
        {
            if (!Areas[i].IntersectsWith(area))
                continue;
            area = SKRectI.Union(area, Areas[i]);
            Areas.RemoveAt(i);
            i = Areas.Count;
        }

        Areas.Add(area);
        if (Areas.Count > MostAreas)
            MergeClosestPair();
    }

    /// <summary>Joins the two areas whose union covers the least that neither did.</summary>
    private void MergeClosestPair()
    {
        var (first, second, waste) = (0, 1, long.MaxValue);
        for (var i = 0; i < Areas.Count; i++)
        {
            for (var j = i + 1; j < Areas.Count; j++)
            {
                var extra = Size(SKRectI.Union(Areas[i], Areas[j])) - Size(Areas[i]) - Size(Areas[j]);
                if (extra < waste)
                    (first, second, waste) = (i, j, extra);
            }
        }

        var joined = SKRectI.Union(Areas[first], Areas[second]);
        Areas.RemoveAt(second);
        Areas.RemoveAt(first);
        Mark(joined);

        static long Size(SKRectI area) => (long)area.Width * area.Height;
    }

    private readonly record struct Shown(SKRectI Area, int? Look, int Place, int Settling);
}
