/*
 * Holds the host's means of sharing pictures, null until one is assigned.
 */
namespace Lumetra.Engine;

public sealed partial class Device
{
    public IShareSheet? ShareSheet { get; set; }
}
