namespace Lumetra;

/// <summary>A moving average over the last <paramref name="length"/> vectors.</summary>
public sealed class V3AverageQueue(int length)
{
    private readonly List<Vector3> queue = [];

    public Vector3 Update(Vector3 next)
    {
        while (queue.Count >= length)
            queue.RemoveAt(0);
        queue.Add(next);
        return queue.Average();
    }
}
