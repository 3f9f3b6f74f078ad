using System.Buffers;
using System.Runtime.CompilerServices;

namespace Lumetra;

// A fill gives a region a coat of paint. A coat can always be painted again to the same pixels, so undo has no pixels to keep.
// The long loops are compiled in full from the start, or the first large fill would drop a frame.
public sealed partial class ColouringSheet
{
    private const int FramesToSpread = 10;

    private readonly List<Coat> coats = [];
    private readonly List<Spreading> wet = [];

    public bool CanUndo => coats.Count > 0;

    /// <summary>Whether every fill and undo has run its course.</summary>
    public bool IsDry => wet.Count == 0;

    /// <summary>Starts to fill the region at a pixel, if there is one, from one colour there to another at its far edge.</summary>
    public bool Fill(int x, int y, Color inner, Color outer)
    {
        var region = RegionAt(x, y);
        if (region == RegionMap.NoRegion)
            return false;

        coats.Add(new Coat(region, new Vector2(x, y), inner, outer));
        StartSpreading(coats[^1], isWipe: false);
        return true;
    }

    /// <summary>Starts to give the region that was filled last its earlier coat, or its blank paper, back.</summary>
    public void Undo()
    {
        if (coats is not [.., var last])
            return;

        coats.RemoveAt(coats.Count - 1);
        var earlier = coats.FindLast(coat => coat.Region == last.Region);
        StartSpreading(earlier ?? last, isWipe: earlier is null);
    }

    /// <summary>Paints one frame's share of every coat that is still spreading.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Spread()
    {
        for (var i = wet.Count - 1; i >= 0; i--)
        {
            var spreading = wet[i];
            var (coat, count) = (spreading.Coat, Regions.AddressesOf(spreading.Coat.Region).Length);
            var end = Math.Min(count, spreading.Done + count / FramesToSpread + 1);
            for (var k = spreading.Done; k < end; k++)
            {
                var (y, x) = Math.DivRem(spreading.Order[k], Width);
                Paint.SetPixel(x, y, spreading.IsWipe ? blank.GetPixel(x, y) : Color.Lerp(coat.Inner, coat.Outer, (k + 1f) / count));
            }

            spreading.Done = end;
            if (end == count)
                Retire(spreading);
        }
    }

    private void StartSpreading(Coat coat, bool isWipe)
    {
        // An older coat that went on spreading could overtake this one.
        if (wet.Find(other => other.Coat.Region == coat.Region) is { } older)
            Retire(older);
        wet.Add(new Spreading(coat, isWipe, NearestFirst(Regions.AddressesOf(coat.Region), coat.Centre)));
    }

    private void Retire(Spreading spreading)
    {
        wet.Remove(spreading);
        ArrayPool<int>.Shared.Return(spreading.Order);
    }

    // Counted into rings a pixel wide: comparing half a million addresses would take several frames. Each ring is worked out once.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int[] NearestFirst(ReadOnlySpan<int> addresses, Vector2 centre)
    {
        var (order, rings) = (ArrayPool<int>.Shared.Rent(addresses.Length), ArrayPool<int>.Shared.Rent(addresses.Length));
        var ringStarts = new int[Width + Height + 1];
        for (var i = 0; i < addresses.Length; i++)
            ringStarts[(rings[i] = RingOf(addresses[i])) + 1]++;
        for (var ring = 1; ring < ringStarts.Length; ring++)
            ringStarts[ring] += ringStarts[ring - 1];
        for (var i = 0; i < addresses.Length; i++)
            order[ringStarts[rings[i]]++] = addresses[i];
        ArrayPool<int>.Shared.Return(rings);
        return order;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        int RingOf(int address)
        {
            var (y, x) = Math.DivRem(address, Width);
            return (int)Vector2.Distance(new Vector2(x, y), centre);
        }
    }

    private sealed record Coat(int Region, Vector2 Centre, Color Inner, Color Outer);

    private sealed record Spreading(Coat Coat, bool IsWipe, int[] Order)
    {
        public int Done { get; set; }
    }
}
