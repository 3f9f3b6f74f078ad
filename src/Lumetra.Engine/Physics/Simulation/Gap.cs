using nkast.Aether.Physics2D.Collision.Shapes;
using Transform = nkast.Aether.Physics2D.Common.Transform;

namespace Lumetra.Engine;

/// <summary>The shortest way between two convex shapes. The solver has this too, but allocates at every call.</summary>
/// <param name="Width">Negative when they overlap.</param>
/// <param name="Point">The nearest point of the second shape.</param>
/// <param name="Normal">From there towards the first shape; zero when they overlap too deeply to tell.</param>
internal readonly record struct Gap(float Width, Vector2 Point, Vector2 Normal)
{
    public static Gap Between(SolverShape first, Transform firstPlace, SolverShape second, Transform secondPlace)
    {
        var a = Core(first, firstPlace, stackalloc Vector2[Solver.MaxCorners]);
        var b = Core(second, secondPlace, stackalloc Vector2[Solver.MaxCorners]);
        var padding = first.Radius + second.Radius;
        if (Encloses(a, b[0]) || Encloses(b, a[0]))
            return new Gap(-padding, a[0], Vector2.Zero);

        var (onA, onB) = (a[0], b[0]);
        for (var i = 0; i < a.Length; i++)
        {
            for (var j = 0; j < b.Length; j++)
            {
                var (nextA, nextB) = (a[(i + 1) % a.Length], b[(j + 1) % b.Length]);
                if (Outline.SegmentsCross(a[i], nextA, b[j], nextB))
                    return new Gap(-padding, a[i], Vector2.Zero);
                KeepCloser(a[i], Outline.NearestOnSegment(a[i], b[j], nextB));
                KeepCloser(Outline.NearestOnSegment(b[j], a[i], nextA), b[j]);
            }
        }

        var normal = (onA - onB).Normalised();
        return new Gap(Vector2.Distance(onA, onB) - padding, onB + normal * second.Radius, normal);

        void KeepCloser(Vector2 pointOfA, Vector2 pointOfB)
        {
            if (Vector2.DistanceSquared(pointOfA, pointOfB) < Vector2.DistanceSquared(onA, onB))
                (onA, onB) = (pointOfA, pointOfB);
        }
    }

    /// <summary>The point or polygon that the shape's radius pads, in the world.</summary>
    private static Span<Vector2> Core(SolverShape shape, Transform place, Span<Vector2> room)
    {
        if (shape is not PolygonShape { Vertices: var corners })
        {
            room[0] = Transform.Multiply(((CircleShape)shape).Position, ref place).ToEngine();
            return room[..1];
        }

        for (var i = 0; i < corners.Count; i++)
            room[i] = Transform.Multiply(corners[i], ref place).ToEngine();
        return room[..corners.Count];
    }

    private static bool Encloses(ReadOnlySpan<Vector2> core, Vector2 point) => core.Length > 2 && Outline.ConvexContains(core, point);
}
