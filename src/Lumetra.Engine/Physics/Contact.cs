namespace Lumetra.Engine;

/// <summary>A touch between two solid colliders, as one of them felt it during a physics step.</summary>
/// <param name="Other">The collider that was touched.</param>
/// <param name="Point">Where, in the world.</param>
/// <param name="Normal">The direction from the other's surface towards us.</param>
/// <param name="RelativeVelocity">The other's velocity minus ours at that point, before the impact.</param>
/// <param name="Impulse">How hard the two pressed on each other, summed over the step.</param>
public readonly record struct Contact(Collider Other, Vector2 Point, Vector2 Normal, Vector2 RelativeVelocity, float Impulse)
{
    public float RelativeSpeed => RelativeVelocity.Length();

    /// <summary>The same touch as the other collider felt it.</summary>
    internal Contact Mirrored(Collider us) => new(us, Point, -Normal, -RelativeVelocity, Impulse);
}
