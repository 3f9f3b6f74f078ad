global using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
global using SolverContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;
global using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
global using SolverShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;
global using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace Lumetra.Engine;

/// <summary>Conversions between the engine's types and the solver's.</summary>
internal static class Solver
{
    /// <summary>The solver pads every polygon and edge by this much.</summary>
    public const float Skin = nkast.Aether.Physics2D.Settings.PolygonRadius;

    /// <summary>The most corners that one convex shape can have.</summary>
    public const int MaxCorners = 8;

    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToEngine(this SolverVector vector) => new(vector.X, vector.Y);

    public static Transform ToSolver(this Pose pose) => new(pose.Position.ToSolver(), float.DegreesToRadians(pose.Rotation));

    public static Collider Collider(this Fixture fixture) => (Collider)fixture.Tag;

    /// <summary>Adds a convex polygon, unless it is too small to have an inside.</summary>
    public static void AddPolygon(this List<SolverShape> shapes, ReadOnlySpan<Vector2> corners, Matrix3x2 placement)
    {
        if (MathF.Abs(Outline.SignedArea(corners) * placement.GetDeterminant()) < 0.00001f)
            return;

        var vertices = new Vertices(corners.Length);
        foreach (var corner in corners)
            vertices.Add(Vector2.Transform(corner, placement).ToSolver());
        shapes.Add(new PolygonShape(vertices, density: 1));
    }
}
