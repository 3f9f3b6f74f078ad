/*
 * Numbers the connected areas of a picture by flood fill. The constructor tries each pixel as a
 * seed, and the addresses array serves both as the queue of the fill and as the finished list, so
 * each region ends up as one unbroken run. Walls keep NoRegion.
 */
namespace Lumetra;

/// <summary>
/// Which pixels take their colour together: those that side-by-side steps and linked markers join. A pixel's address is
/// x + width * y. Lines never move, so this is worked out once and a tap has nothing to search for.
/// </summary>
public sealed class RegionMap
{
    public const int NoRegion = -1;

    private readonly int[] regionOf;

    // Every region's addresses, one region after the other.
    private readonly int[] addresses;
    /// <summary>
    /// Region r runs from starts[r] up to starts[r + 1]; the leading 0 is why Count is one less
    /// than the length.
    /// </summary>
    private readonly List<int> starts = [0];

    public RegionMap(bool[] isWall, int width, IEnumerable<ColouringInDefinition.RegionGroup> groups)
    {
        (regionOf, addresses) = (new int[isWall.Length], new int[isWall.Length]);
        Array.Fill(regionOf, NoRegion);
        var links = LinksOf(groups, width);
        // A flag for each pixel spares the fill a dictionary lookup at every step.
        var isMarker = new bool[isWall.Length];
        foreach (var marker in links.Keys)
            isMarker[marker] = true;

        var found = 0;
        for (var seed = 0; seed < isWall.Length; seed++)
        {
            Join(seed);
            // Join raises found while this loop runs, so it ends only when no neighbour is left to
            // add. A seed that is a wall or already taken adds nothing, and no empty region is
            // recorded.
            for (var next = starts[^1]; next < found; next++)
                Spread(addresses[next]);
            if (found > starts[^1])
                starts.Add(found);
        }

        void Spread(int address)
        {
            // The column tests stop a step from wrapping into another row: at width 4, address 4
            // is in column 0 and address 3 ends the row before.
            var x = address % width;
            if (x > 0)
                Join(address - 1);
            if (x < width - 1)
                Join(address + 1);
            if (address >= width)
                Join(address - width);
            if (address + width < isWall.Length)
                Join(address + width);
            if (isMarker[address])
                Array.ForEach(links[address], Join);
        }

        void Join(int address)
        {
            // Count is still the number of the region being built, as its end is added only once
            // it is complete.
            if (!isWall[address] && regionOf[address] == NoRegion)
                (regionOf[address], addresses[found++]) = (Count, address);
        }
    }

    public int Count => starts.Count - 1;

    public int RegionAt(int address) => regionOf[address];

    /// <summary>
    /// Needs a real region: NoRegion would index out of range, so callers check for it first.
    /// </summary>
    public ReadOnlySpan<int> AddressesOf(int region) => addresses.AsSpan(starts[region]..starts[region + 1]);

    private static Dictionary<int, int[]> LinksOf(IEnumerable<ColouringInDefinition.RegionGroup> groups, int width)
    {
        var links = new Dictionary<int, int[]>();
        foreach (var (index, group) in groups.Index())
        {
            int[] markers = [.. group.regionMarkers.Select(marker => (int)marker.X + width * (int)marker.Y)];
            foreach (var marker in markers)
            {
                // A marker listed twice keeps the links of its first group.
                if (!links.TryAdd(marker, markers))
                    Log.Error($"Error trying to add duplicate region address {marker} to group index {index}");
            }
        }

        return links;
    }
}
