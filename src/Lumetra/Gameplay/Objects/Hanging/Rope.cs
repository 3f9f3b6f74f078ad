namespace Lumetra;

// PENDING
public sealed class Rope : Component
{
    public bool Simulate { get; set; }
}
