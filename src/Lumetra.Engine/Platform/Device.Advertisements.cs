namespace Lumetra.Engine;

public sealed partial class Device
{
    /// <summary>Whether there is an advertisement to be had just now.</summary>
    public bool HasAdvertisements { get; set; } = true;
}
