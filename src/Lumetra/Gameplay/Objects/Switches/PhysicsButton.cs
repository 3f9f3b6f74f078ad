namespace Lumetra;

// PENDING
public sealed class PhysicsButton : Component
{
}
