using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using SolverBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using Vector2 = System.Numerics.Vector2;

namespace Lumetra.Engine;

public static partial class Physics
{
    private const int WarmUpSteps = 60;

    /// <summary>
    /// Drops a long stroke of capsules onto a floor in a world of its own, so that the solver's code is compiled and optimised before
    /// the player's first line needs it. Any thread may call it: it touches nothing that the game's world uses.
    /// </summary>
    public static void WarmUp()
    {
        var world = new World(Gravity.ToSolver());
        world.ContactManager.ContactFilter = static (_, _) => true;
        var floor = world.CreateBody(new SolverVector(0, -1), 0, SolverBodyType.Static);
        floor.Add(new Fixture(new PolygonShape(PolygonTools.CreateRectangle(5, 0.5f), 1)));

        var stroke = world.CreateBody(SolverVector.Zero, 0, SolverBodyType.Kinematic);
        stroke.Enabled = false;
        var shapes = new List<SolverShape>();
        for (var i = 0; i < 100; i++)
        {
            var from = new Vector2(i * 0.05f - 2.5f, MathF.Sin(i * 0.3f) * 0.2f);
            var to = new Vector2(from.X + 0.05f, MathF.Sin(i * 0.3f + 0.3f) * 0.2f);
            shapes.AddPolygon([from, to, to + new Vector2(0.02f, 0.05f), from + new Vector2(-0.02f, 0.05f)], Matrix3x2.Identity);
        }

        foreach (var shape in shapes)
            stroke.Add(new Fixture(shape) { Friction = 0.5f });
        stroke.BodyType = SolverBodyType.Dynamic;
        stroke.IsBullet = true;
        stroke.Enabled = true;

        var iterations = new SolverIterations { VelocityIterations = 8, PositionIterations = 3, AutoClearForces = false };
        for (var step = 0; step < WarmUpSteps; step++)
        {
            for (var substep = 0; substep < FewestSubsteps; substep++)
                world.Step(Time.PhysicsStep / FewestSubsteps, ref iterations);
            world.ClearForces();
        }
    }
}
