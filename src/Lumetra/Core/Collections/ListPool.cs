namespace Lumetra;

/// <summary>Reusable lists, borrowed by index. Asking for the index just past the last one adds a list.</summary>
public sealed class ListPool<T>(int numPools, int elementSize)
{
    private readonly List<List<T>> pool = [.. Enumerable.Range(0, numPools).Select(_ => new List<T>(elementSize))];

    public List<T> this[int index]
    {
        get
        {
            if (index >= pool.Count)
                pool.Add(new List<T>(elementSize));
            return pool[index];
        }
    }
}
