namespace Lumetra.Engine;

/// <summary>A collider's surface. Two surfaces share the geometric mean of their frictions and the greater bounciness.</summary>
public sealed record PhysicsMaterial(float Friction, float Bounciness = 0)
{
    public static PhysicsMaterial Default { get; } = new(Friction: 0.4f);
}
