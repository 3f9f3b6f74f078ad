namespace Corvane.SaveData;

/// <summary>A stream wrapped in one layer for each processor. Disposing closes the layers from the top down.</summary>
internal sealed class StreamStack(Stream bottom) : IDisposable
{
    private readonly Stack<(ADataProcessor Processor, Stream Stream)> layers = new();

    public Stream Top => layers.TryPeek(out var layer) ? layer.Stream : bottom;

    public void Wrap(DataProcessingBlock? block, Func<ADataProcessor, Stream, Stream> open)
    {
        foreach (var processor in block?.Processors ?? [])
            layers.Push((processor, open(processor, Top)));
    }

    public void Dispose()
    {
        using (bottom)
        {
            while (layers.TryPop(out var layer))
                layer.Processor.CloseStream(layer.Stream);
        }
    }
}
