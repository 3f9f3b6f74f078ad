using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using SolverBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using Vector2 = System.Numerics.Vector2;

namespace Lumetra.Engine;

public static partial class Physics
{
    private const int WarmUpRounds = 40;
    private const int WarmUpSteps = 5;

    /// <summary>
    /// Again and again, draws a long stroke of capsules in a world of its own, asks what each capsule overlaps, as a new line does,
    /// and drops it onto a floor, so that the runtime compiles and optimises that code before the player's first line needs it.
    /// Any thread may call it: it touches nothing that the game's world uses.
    /// </summary>
    public static void WarmUp()
    {
        List<Vector2> spiral = [.. Enumerable.Range(0, 400).Select(step => Maths.Direction(step * 7.5f) * (0.9f + step / 500f))];
        for (var round = 0; round < WarmUpRounds; round++)
            DropStroke(spiral);
    }

    private static void DropStroke(List<Vector2> centreLine)
    {
        var world = new World(Gravity.ToSolver());
        world.ContactManager.ContactFilter = static (_, _) => true;
        var floor = world.CreateBody(new SolverVector(0, -3), 0, SolverBodyType.Static);
        floor.Add(new Fixture(new PolygonShape(PolygonTools.CreateRectangle(5, 0.5f), 1)));

        var path = Outline.Simplify(centreLine, 0.01f);
        var shapes = new List<SolverShape>();
        for (var i = 1; i < path.Count; i++)
        {
            var side = (path[i] - path[i - 1]).Normalised().Perpendicular() * 0.04f;
            shapes.AddPolygon([path[i] - side, path[i] + side, path[i - 1] + side, path[i - 1] - side], Matrix3x2.Identity);
        }

        var stroke = world.CreateBody(SolverVector.Zero, 0, SolverBodyType.Kinematic);
        stroke.Enabled = false;
        foreach (var shape in shapes)
            stroke.Add(new Fixture(shape) { Friction = 0.5f });
        stroke.BodyType = SolverBodyType.Dynamic;
        stroke.Enabled = true;

        var (found, floorShape, place) = (new List<Fixture>(), floor.FixtureList[0].Shape, stroke.GetTransform());
        foreach (var shape in shapes)
        {
            shape.ComputeAABB(out var box, ref place, 0);
            world.QueryAABB(fixture =>
            {
                found.Add(fixture);
                return true;
            }, ref box);
            Gap.Between(shape, place, floorShape, floor.GetTransform());
        }

        var iterations = new SolverIterations { VelocityIterations = 8, PositionIterations = 3, AutoClearForces = false };
        for (var step = 0; step < WarmUpSteps; step++)
        {
            for (var substep = 0; substep < FewestSubsteps; substep++)
                world.Step(Time.PhysicsStep / FewestSubsteps, ref iterations);
            world.ClearForces();
        }
    }
}
