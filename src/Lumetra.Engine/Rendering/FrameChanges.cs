using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumetra.Engine;

/// <summary>
/// Where a frame differs from the one before it on the same pixels: wherever something that shows appeared, went, moved or changed
/// its look. The rest of the picture is left as it was painted. Changes are kept on a grid of small tiles, so that many small
/// things far apart, such as confetti, cost only the tiles that they touch.
/// </summary>
internal sealed class FrameChanges
{
    /// <summary>The side of a tile in pixels.</summary>
    private const int Tile = 16;

    /// <summary>Antialiasing reaches a little beyond the bounds that a renderer gives.</summary>
    private const int Margin = 2;

    /// <summary>
    /// For so many frames after it changes, a thing is repainted even if it holds still: its rasters are borrowed or turned by
    /// Skia until they settle, and then they are made for it.
    /// </summary>
    private const int FramesToSettle = 5;

    /// <summary>Past this share of the screen, painting it all costs less than painting areas one by one.</summary>
    private const float MostOfTheScreen = 0.6f;

    private readonly Stack<List<SKRectI>> spareParts = [];
    private readonly List<int> runsAbove = [], runsHere = [];
    private Dictionary<Sorted, Shown> before = [], now = [];
    private bool[] tiles = [];
    private (int Columns, int Rows) grid;
    private SKRectI screen;
    private int lastPlace;
    private int marked;

    /// <summary>The areas to repaint, none of which overlap, unless <see cref="Everything"/> is set.</summary>
    public List<SKRectI> Areas { get; } = [];

    /// <summary>Whether the whole frame has to be painted.</summary>
    public bool Everything { get; private set; }

    public void Begin(bool everything, SKRectI screen)
    {
        (Everything, lastPlace, this.screen, marked) = (everything, -1, screen, 0);
        grid = ((screen.Width + Tile - 1) / Tile, (screen.Height + Tile - 1) / Tile);
        if (tiles.Length < grid.Columns * grid.Rows)
            tiles = new bool[grid.Columns * grid.Rows];
        Array.Clear(tiles);
        Areas.Clear();
        now.Clear();
    }

    /// <param name="bounds">In pixels.</param>
    /// <param name="look">Null for something that has to be repainted every frame.</param>
    /// <param name="parts">
    /// Where it paints, in pixels, if that is much less than its bounds; only those are repainted when it changes or goes.
    /// </param>
    /// <param name="changed">Where, in pixels, it changed though its look did not.</param>
    public void Add(Sorted source, SKRect bounds, int? look, ReadOnlySpan<SKRect> parts = default, ReadOnlySpan<SKRect> changed = default)
    {
        var area = PixelsAround(bounds);
        var (known, settling) = (before.Remove(source, out var old), FramesToSettle);
        if (known)
        {
            // Things that swap places change what covers what, even where neither moved.
            Everything |= old.Place < lastPlace;
            lastPlace = old.Place;
            if (look is not null && old.Look == look && old.Area == area)
            {
                settling = old.Settling - 1;
                foreach (var part in changed)
                    Mark(PixelsAround(part));
            }
            else
            {
                Mark(old);
            }
        }

        var shown = new Shown(area, look, now.Count, Math.Max(settling, 0), parts.IsEmpty ? null : Keep(parts));
        if (!now.TryAdd(source, shown))
        {
            Everything = true;
            Recycle(shown.Parts);
        }
        else if (settling >= 0)
        {
            Mark(shown);
        }

        if (known)
            Recycle(old.Parts);
    }

    /// <summary>Marks what went since the last frame, and settles the areas within the screen.</summary>
    public void End()
    {
        foreach (var gone in before.Values)
        {
            Mark(gone);
            Recycle(gone.Parts);
        }

        before.Clear();
        (before, now) = (now, before);

        Everything |= marked > MostOfTheScreen * grid.Columns * grid.Rows;
        if (!Everything)
            CollectAreas();
    }

    /// <summary>Forgets the last frame, so that the next is painted whole.</summary>
    public void Forget()
    {
        foreach (var shown in before.Values)
            Recycle(shown.Parts);
        foreach (var shown in now.Values)
            Recycle(shown.Parts);
        before.Clear();
        now.Clear();
    }

    /// <summary>Whether any tile within an area in pixels is to be repainted.</summary>
    public bool Touches(SKRect area)
    {
        if (Everything)
            return true;
        var (left, top, right, bottom) = TilesOf(PixelsAround(area));
        for (var row = top; row < bottom; row++)
        {
            if (tiles.AsSpan(row * grid.Columns + left, right - left).Contains(true))
                return true;
        }

        return false;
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

    private List<SKRectI> Keep(ReadOnlySpan<SKRect> parts)
    {
        var kept = spareParts.TryPop(out var spare) ? spare : [];
        foreach (var part in parts)
            kept.Add(PixelsAround(part));
        return kept;
    }

    private void Recycle(List<SKRectI>? parts)
    {
        if (parts is null)
            return;
        parts.Clear();
        spareParts.Push(parts);
    }

    private void Mark(Shown shown)
    {
        if (shown.Parts is null)
        {
            Mark(shown.Area);
            return;
        }

        foreach (var part in CollectionsMarshal.AsSpan(shown.Parts))
            Mark(part);
    }

    private void Mark(SKRectI area)
    {
        if (Everything || area.IsEmpty)
            return;

        var (left, top, right, bottom) = TilesOf(area);
        for (var row = top; row < bottom; row++)
        {
            foreach (ref var tile in tiles.AsSpan(row * grid.Columns + left, right - left))
                (marked, tile) = (marked + (tile ? 0 : 1), true);
        }
    }

    /// <summary>The tiles that an area in pixels touches, within the screen.</summary>
    private (int Left, int Top, int Right, int Bottom) TilesOf(SKRectI area) => (
        Math.Clamp(area.Left - screen.Left, 0, screen.Width) / Tile,
        Math.Clamp(area.Top - screen.Top, 0, screen.Height) / Tile,
        (Math.Clamp(area.Right - screen.Left, 0, screen.Width) + Tile - 1) / Tile,
        (Math.Clamp(area.Bottom - screen.Top, 0, screen.Height) + Tile - 1) / Tile);

    /// <summary>Runs of marked tiles along each row; a run just like one in the row above extends that one downwards.</summary>
    private void CollectAreas()
    {
        var (above, here) = (runsAbove, runsHere);
        above.Clear();
        for (var row = 0; row < grid.Rows; row++)
        {
            here.Clear();
            var (rowStart, next) = (row * grid.Columns, 0);
            for (var column = 0; column < grid.Columns; column++)
            {
                if (!tiles[rowStart + column])
                    continue;
                var start = column;
                while (column < grid.Columns && tiles[rowStart + column])
                    column++;

                var run = new SKRectI(start * Tile, row * Tile, column * Tile, (row + 1) * Tile);
                run = SKRectI.Intersect(run, SKRectI.Create(screen.Size));
                run.Offset(screen.Left, screen.Top);
                while (next < above.Count && Areas[above[next]].Left < run.Left)
                    next++;
                if (next < above.Count && Areas[above[next]] is var upper && upper.Left == run.Left && upper.Right == run.Right)
                {
                    Areas[above[next]] = upper with { Bottom = run.Bottom };
                    here.Add(above[next]);
                }
                else
                {
                    here.Add(Areas.Count);
                    Areas.Add(run);
                }
            }

            (above, here) = (here, above);
        }
    }

    /// <param name="Parts">Where in its area it paints, if it said so.</param>
    private readonly record struct Shown(SKRectI Area, int? Look, int Place, int Settling, List<SKRectI>? Parts);
}
