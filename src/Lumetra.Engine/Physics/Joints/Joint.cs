using nkast.Aether.Physics2D.Dynamics;

namespace Lumetra.Engine;

/// <summary>Ties the <see cref="Body"/> on its object to another body or to the world. It holds while both are simulated.</summary>
public abstract class Joint : Component
{
    private SolverJoint? native;
    private SolverBody? ground;

    private protected Joint()
    {
    }

    /// <summary>When not set, the joint is tied to the world.</summary>
    public Body? ConnectedBody { get; set => Describe(ref field, value); }

    /// <summary>This end, in the object's own space.</summary>
    public Vector2 Anchor { get; set => Describe(ref field, value); }

    /// <summary>The other end, in the space of the connected body's object, or else in the world.</summary>
    public Vector2 ConnectedAnchor { get; set => Describe(ref field, value); }

    public Vector2 WorldAnchor => Owner.ToWorld(Anchor);

    public Vector2 WorldConnectedAnchor => ConnectedBody?.Owner.ToWorld(ConnectedAnchor) ?? ConnectedAnchor;

    internal void Refresh(World world)
    {
        Prepare();
        if (ConnectedBody is null && ground?.World != world)
            ground = world.CreateBody();

        var own = Owner.Find<Body>()?.Rigid?.Native;
        var other = ConnectedBody is null ? ground : ConnectedBody.Rigid?.Native;
        if (native?.BodyA == own && native?.BodyB == other)
            return;

        Untie();
        if (own is null || other is null)
            return;
        var otherScale = ConnectedBody?.Owner.Scale ?? Vector2.One;
        native = Create(own, other, (Anchor * Owner.Scale).ToSolver(), (ConnectedAnchor * otherScale).ToSolver());
        world.Add(native);
    }

    protected sealed override void OnEnable() => Physics.Joints.Add(this);

    protected sealed override void OnDisable()
    {
        Physics.Joints.Remove(this);
        Untie();
    }

    /// <summary>Called before every use of the anchors.</summary>
    private protected virtual void Prepare() { }

    private protected abstract SolverJoint Create(SolverBody own, SolverBody other, SolverVector anchor, SolverVector otherAnchor);

    private protected void Describe<T>(ref T current, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(current, value))
            Untie();
        current = value;
    }

    private void Untie()
    {
        // The solver drops a joint by itself when one of its bodies leaves.
        if (native is { BodyA.World: { } world, BodyB.World: not null })
            world.Remove(native);
        native = null;
    }
}
