namespace Lumetra.Engine;

/// <summary>
/// Draws its object straight towards a target, sliding it along whatever its collider meets. Unlike the other joints it is
/// no business of the solver: it moves when asked to, so it has no lag and no spring, and it pushes nothing.
/// </summary>
public sealed class TargetJoint : Component
{
    private const int MaxSlides = 3;
    private const float LeastProgress = 0.001f;

    private readonly List<RayHit> hits = [];

    public Vector2 Target { get; set; }

    /// <summary>The distance kept from obstacles.</summary>
    public float Clearance { get; set; }

    /// <summary>Which colliders stop this one while it is solid. As a trigger it passes through everything.</summary>
    public Predicate<Collider> IsObstacle { get; set; } = static other => !other.IsTrigger;

    /// <summary>Moves at most so far, in one straight piece. False when the object has arrived or can get no closer.</summary>
    public bool Pull(float maxDistance)
    {
        var start = Owner.Position;
        var way = Target - start;
        for (var slides = 0; slides < MaxSlides && way.Length() > LeastProgress; slides++)
        {
            var reach = Math.Min(way.Length(), maxDistance);
            var hit = FirstObstacle(way, reach);
            if (hit is not { Distance: < LeastProgress } touch)
            {
                Owner.Position = Maths.MoveTowards(start, start + way, hit?.Distance ?? reach);
                return Owner.Position != start;
            }

            way -= touch.Normal * Vector2.Dot(way, touch.Normal);
        }

        return false;
    }

    private RayHit? FirstObstacle(Vector2 way, float reach)
    {
        var collider = Owner.Get<Collider>();
        if (collider.IsTrigger)
            return null;

        collider.Cast(way, reach, hits, Clearance);
        foreach (var hit in hits)
        {
            // Something that has moved right over the object must let it out again.
            if (hit.Normal != Vector2.Zero && IsObstacle(hit.Collider))
                return hit;
        }

        return null;
    }
}
