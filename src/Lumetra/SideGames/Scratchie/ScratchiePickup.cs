namespace Lumetra;

// PENDING
public sealed class ScratchiePickup : Component
{
}
