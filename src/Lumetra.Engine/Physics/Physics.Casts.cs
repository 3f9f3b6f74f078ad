using nkast.Aether.Physics2D.Dynamics;

namespace Lumetra.Engine;

public static partial class Physics
{
    private static LayerMask rayLayers;
    private static RayHit? rayHit;

    /// <summary>The first solid collider along a ray. Triggers, and the shape in which the ray starts, are passed through.</summary>
    public static RayHit? Raycast(Vector2 origin, Vector2 direction, float distance, LayerMask? layers = null) =>
        Linecast(origin, origin + direction.Normalised() * distance, layers);

    /// <inheritdoc cref="Raycast"/>
    public static RayHit? Linecast(Vector2 from, Vector2 to, LayerMask? layers = null)
    {
        if ((to - from).Normalised() == Vector2.Zero)
            return null;

        (rayLayers, rayHit) = (layers ?? LayerMask.All, null);
        Sync().RayCast(KeepNearest, from.ToSolver(), to.ToSolver());
        return rayHit is { } hit ? hit with { Distance = Vector2.Distance(from, hit.Point) } : null;
    }

    // The solver reports hits in no order; the answer shortens the ray, or with -1 leaves it as it is.
    private static float KeepNearest(Fixture fixture, SolverVector point, SolverVector normal, float fraction)
    {
        var collider = fixture.Collider();
        if (collider.IsTrigger || !rayLayers.Contains(collider.Owner.Layer))
            return -1;
        rayHit = new RayHit(collider, point.ToEngine(), normal.ToEngine(), 0);
        return fraction;
    }
}
