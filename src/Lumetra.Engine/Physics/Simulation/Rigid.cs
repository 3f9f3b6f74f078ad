using nkast.Aether.Physics2D.Dynamics;
using SolverBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Lumetra.Engine;

/// <summary>The solver's counterpart of a <see cref="Body"/>, or of a collider that has none.</summary>
internal sealed partial class Rigid(SceneObject owner, Body? body)
{
    // The mean squared distance of the mass from its centre; with none at all, the lightest touch would spin a body wildly.
    private const float SmallestSpread = 0.0005f;

    private readonly List<Collider> colliders = [];
    private bool outdated = true;

    // About how far the shape reaches from its centre of mass.
    private float reach;

    public SceneObject Owner => owner;

    public Body? Body => body;

    /// <summary>None while the body is not simulated. It is replaced whenever the description changes.</summary>
    public SolverBody? Native { get; private set; }

    /// <summary>The speed of a bullet's fastest part; zero for anything else.</summary>
    public float BulletSpeed =>
        body is { IsBullet: true } && Native is not null ? Native.LinearVelocity.Length() + MathF.Abs(Native.AngularVelocity) * reach : 0;

    private BodyType Type => body?.Type ?? (hasMoved ? BodyType.Kinematic : BodyType.Static);

    public void Invalidate() => outdated = true;

    public void Add(Collider collider)
    {
        colliders.Add(collider);
        Invalidate();
    }

    public void Remove(Collider collider)
    {
        colliders.Remove(collider);
        Invalidate();
    }

    public void Refresh(World world)
    {
        FollowObject();
        if (!outdated)
            return;

        LeaveWorld();
        if (body is not { Simulated: false })
            JoinWorld(world);
        outdated = false;
    }

    public void LeaveWorld()
    {
        WakeNeighbours();
        Native?.World.Remove(Native);
        Native = null;
    }

    /// <summary>Lets go of a world that is being thrown away.</summary>
    public void Abandon()
    {
        (Native, hasMoved) = (null, false);
        shown = Pose.Of(owner);
        PlaceAt(shown);
        Invalidate();
    }

    private void JoinWorld(World world)
    {
        // While kinematic, the solver does not add up the mass afresh for each of a stroke's hundreds of shapes.
        var native = world.CreateBody(pose.Position.ToSolver(), float.DegreesToRadians(pose.Rotation), SolverBodyType.Kinematic);
        native.Enabled = false;
        foreach (var collider in colliders)
            collider.AddFixtures(native);

        native.BodyType = Type switch
        {
            BodyType.Dynamic => SolverBodyType.Dynamic,
            BodyType.Kinematic => SolverBodyType.Kinematic,
            _ => SolverBodyType.Static,
        };
        if (body is { Type: BodyType.Dynamic })
            Describe(native, body);

        native.Enabled = true;
        Native = native;
        TakeMotion();
    }

    private void Describe(SolverBody native, Body body)
    {
        native.FixedRotation = body.FreezeRotation;
        native.IgnoreGravity = body.GravityScale != 1;
        native.AngularDamping = body.AngularDamping;

        // The solver reckons inertia about the body's origin, and does not scale it with the mass.
        var areaCentre = native.LocalCenter;
        var spread = Math.Max(native.Inertia / native.Mass - areaCentre.LengthSquared(), SmallestSpread);
        var centre = body.CenterOfMass?.ToSolver() ?? areaCentre;
        reach = 2 * MathF.Sqrt(spread);
        native.Mass = body.Mass;
        native.LocalCenter = centre;
        if (!body.FreezeRotation)
            native.Inertia = native.Mass * (spread + (centre - areaCentre).LengthSquared() + centre.LengthSquared());
    }

    private void WakeNeighbours()
    {
        for (var edge = Native?.ContactList; edge is not null; edge = edge.Next)
            edge.Other.Awake = true;
    }
}
