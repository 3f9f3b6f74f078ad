/*
 * Packs layers into an int, the layer's enum value being its bit position.
 */
namespace Lumetra.Engine;

/// <summary>A set of layers, one bit each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);

    public static LayerMask Of(params ReadOnlySpan<Layer> layers)
    {
        var bits = 0;
        // Wall (4) and Player (6) give 16 | 64 = 80; repeats change nothing.
        foreach (var layer in layers)
            bits |= 1 << (int)layer;
        return new LayerMask(bits);
    }

    public static LayerMask AllBut(params ReadOnlySpan<Layer> layers) => new(~Of(layers).Bits);

    public bool Contains(Layer layer) => (Bits & (1 << (int)layer)) != 0;
}
