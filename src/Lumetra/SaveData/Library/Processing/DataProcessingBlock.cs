using System.Diagnostics.CodeAnalysis;

namespace Corvane.SaveData;

/// <summary>The layers of a save file, the outermost first.</summary>
public sealed class DataProcessingBlock
{
    private ADataProcessor[] processors = [];

    [AllowNull]
    public ADataProcessor[] Processors
    {
        get => processors;
        set => AssignProcessors(value);
    }

    public void AssignProcessors(IEnumerable<ADataProcessor?>? chain) => processors = [.. chain?.OfType<ADataProcessor>() ?? []];
}
