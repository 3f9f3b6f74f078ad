namespace Lumetra;

// PENDING
public sealed class AudioCollisionTrigger : Component
{
    public LayerMask collisionLayers;
    public float minVelocity;
    public float minImpulse;
    public required string audioToPlay;
}
