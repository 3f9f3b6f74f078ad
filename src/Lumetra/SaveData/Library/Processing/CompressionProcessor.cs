/*
 * Compresses on saving and decompresses on loading; the chosen level matters only for saving, as
 * GZip data of any level reads alike.
 */
using System.IO.Compression;

namespace Corvane.SaveData;

/// <summary>A GZip layer.</summary>
public sealed class CompressionProcessor : ADataProcessor
{
    public CompressionLevel Compression { get; set; } = CompressionLevel.Fastest;

    public override Stream LoadData(Stream input) => new GZipStream(input, CompressionMode.Decompress);

    public override Stream SaveData(Stream output) => new GZipStream(output, Compression);
}
