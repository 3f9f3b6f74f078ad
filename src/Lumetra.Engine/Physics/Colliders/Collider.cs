using nkast.Aether.Physics2D.Dynamics;

namespace Lumetra.Engine;

/// <summary>
/// A shape that follows its object's pose and scale. It belongs to the nearest <see cref="Engine.Body"/> on or above its
/// object. Without one nothing can move it but its object, and then it pushes and carries what it touches.
/// </summary>
public abstract partial class Collider : Component
{
    private const float SameShape = 0.001f;

    private Matrix3x2 seenMatrix;
    private Matrix3x2 placement;
    private Layer seenLayer;
    private bool outdated = true;

    private protected Collider()
    {
    }

    /// <summary>A trigger stops nothing; it only reports what overlaps it.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field != value)
                Rigid?.Invalidate();
            field = value;
        }
    }

    /// <summary>Shifts the shape in the object's own space.</summary>
    public Vector2 Offset { get; set => Reshape(ref field, value); }

    public PhysicsMaterial Material { get; set => Reshape(ref field, value); } = PhysicsMaterial.Default;

    public Body? Body => Owner.FindAbove<Body>();

    internal Rigid? Rigid { get; private set; }

    internal bool IsInWorld => Rigid?.Native is not null;

    /// <summary>The convex pieces, in the frame of the <see cref="Rigid"/>.</summary>
    internal List<SolverShape> Shapes { get; } = [];

    internal HashSet<Collider> Ignored { get; } = [];

    internal void Reshape() => outdated = true;

    /// <summary>Notices a new body, layer, scale or place on the body.</summary>
    internal void Refresh()
    {
        var rigid = Body?.Rigid ?? (Rigid is { Body: null } ? Rigid : Physics.Add(new Rigid(Owner, body: null)));
        if (rigid != Rigid)
            Join(rigid);
        if (seenLayer != Owner.Layer)
            rigid.Invalidate();
        seenLayer = Owner.Layer;
        if (!outdated && seenMatrix == Owner.WorldMatrix)
            return;

        seenMatrix = Owner.WorldMatrix;
        Matrix3x2.Invert(Pose.Of(rigid.Owner).Matrix, out var toRigid);
        var measured = seenMatrix * toRigid;
        if (!outdated && IsAlike(measured, placement))
            return;

        (placement, outdated) = (measured, false);
        Shapes.Clear();
        AddShapes(Shapes, Matrix3x2.CreateTranslation(Offset) * placement);
        rigid.Invalidate();
    }

    internal void AddFixtures(SolverBody native)
    {
        foreach (var shape in Shapes)
        {
            var fixture = new Fixture(shape) { Tag = this, Friction = Material.Friction, Restitution = Material.Bounciness };
            native.Add(fixture);
            fixture.CollidesWith = IsTrigger ? Category.None : Category.All;
        }
    }

    protected sealed override void OnEnable() => Physics.Colliders.Add(this);

    protected sealed override void OnDisable()
    {
        Physics.Colliders.Remove(this);
        Join(null);
    }

    protected sealed override void OnDestroy()
    {
        foreach (var other in Ignored)
            other.Ignored.Remove(this);
    }

    private protected abstract void AddShapes(List<SolverShape> shapes, Matrix3x2 placement);

    private protected void Reshape<T>(ref T current, T value)
    {
        outdated |= !EqualityComparer<T>.Default.Equals(current, value);
        current = value;
    }

    private static bool IsAlike(Matrix3x2 a, Matrix3x2 b) =>
        Vector2.Distance(a.X, b.X) + Vector2.Distance(a.Y, b.Y) + Vector2.Distance(a.Translation, b.Translation) < SameShape;

    private void Join(Rigid? rigid)
    {
        if (Rigid is { Body: null })
            Physics.Remove(Rigid);
        Rigid?.Remove(this);
        Rigid = rigid;
        rigid?.Add(this);
        Reshape();
    }
}
