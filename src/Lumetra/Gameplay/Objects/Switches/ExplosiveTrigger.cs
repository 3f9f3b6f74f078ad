namespace Lumetra;

// PENDING
public sealed class ExplosiveTrigger : Component
{
}
