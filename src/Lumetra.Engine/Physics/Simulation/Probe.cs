using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using Transform = nkast.Aether.Physics2D.Common.Transform;

namespace Lumetra.Engine;

/// <summary>Holds a collider's shapes against the world, where its object stands: what they overlap, and what lies in their way.</summary>
internal static class Probe
{
    private const float Touching = 0.0005f;
    private const float Parallel = 0.0002f;
    private const int MaxAdvances = 20;

    private static readonly List<Fixture> nearby = [];
    private static readonly List<AABB> boxes = [];
    private static readonly List<(SolverShape, Fixture)> candidates = [];

    public static void FindOverlaps(World world, Collider probe, float margin, bool bodiesOnly, List<Collider> results)
    {
        results.Clear();
        var place = Pose.Of(probe.Rigid!.Owner).ToSolver();
        foreach (var (shape, fixture) in Candidates(world, probe, place, Vector2.Zero, margin))
        {
            var other = fixture.Collider();
            if (!(bodiesOnly && other.Rigid!.Body is null) && !results.Contains(other)
                && Gap.Between(shape, place, fixture.Shape, fixture.Body.GetTransform()).Width <= margin)
                results.Add(other);
        }
    }

    /// <summary>One hit for each of the other colliders' shapes that is met on the way, nearest first.</summary>
    public static void Sweep(World world, Collider probe, Vector2 direction, float distance, float margin, List<RayHit> results)
    {
        results.Clear();
        var place = Pose.Of(probe.Rigid!.Owner).ToSolver();
        foreach (var (shape, fixture) in Candidates(world, probe, place, direction * distance, margin))
        {
            if (Advance(shape, place, fixture, direction, distance, margin) is { } hit)
                results.Add(hit);
        }

        results.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    // Convex shapes cannot meet sooner than their gap closes at its present rate, so it is always safe to leap that far.
    private static RayHit? Advance(SolverShape shape, Transform place, Fixture obstacle, Vector2 direction, float distance, float margin)
    {
        var start = place.p;
        var travelled = 0f;
        for (var i = 0; i < MaxAdvances && travelled <= distance; i++)
        {
            place.p = start + (direction * travelled).ToSolver();
            var gap = Gap.Between(shape, place, obstacle.Shape, obstacle.Body.GetTransform());
            var closing = -Vector2.Dot(direction, gap.Normal);
            if (gap.Normal != Vector2.Zero && closing < Parallel)
                return null;
            if (gap.Width - margin < Touching)
                return new RayHit(obstacle.Collider(), gap.Point, gap.Normal, travelled);
            travelled += (gap.Width - margin) / closing;
        }

        return null;
    }

    // The world is asked once for the whole collider: asked for each shape, it would mostly answer with a stroke's own.
    private static List<(SolverShape, Fixture)> Candidates(World world, Collider probe, Transform place, Vector2 travel, float margin)
    {
        candidates.Clear();
        boxes.Clear();
        nearby.Clear();
        AABB whole = default;
        foreach (var shape in probe.Shapes)
        {
            shape.ComputeAABB(out var box, ref place, 0);
            box.LowerBound += (Vector2.Min(travel, Vector2.Zero) - new Vector2(margin)).ToSolver();
            box.UpperBound += (Vector2.Max(travel, Vector2.Zero) + new Vector2(margin)).ToSolver();
            whole = boxes.Count == 0 ? box : whole;
            whole.Combine(ref box);
            boxes.Add(box);
        }

        world.QueryAABB(Collect, ref whole);
        foreach (var fixture in nearby)
        {
            if (!Physics.CanMeet(probe, fixture.Collider()))
                continue;

            var theirPlace = fixture.Body.GetTransform();
            fixture.Shape.ComputeAABB(out var theirs, ref theirPlace, 0);
            for (var i = 0; i < boxes.Count; i++)
            {
                var ours = boxes[i];
                if (AABB.TestOverlap(ref ours, ref theirs))
                    candidates.Add((probe.Shapes[i], fixture));
            }
        }

        return candidates;
    }

    private static bool Collect(Fixture fixture)
    {
        nearby.Add(fixture);
        return true;
    }
}
