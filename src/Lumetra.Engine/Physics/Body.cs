namespace Lumetra.Engine;

/// <summary>Puts its object under physics, with the colliders on it and below it as its shape. To place it, move the object.</summary>
public sealed class Body : Component
{
    private Vector2 velocity;
    private float angularVelocity;

    /// <summary>A body that turns static loses its motion.</summary>
    public BodyType Type
    {
        get;
        set
        {
            Describe(ref field, value);
            if (value == BodyType.Static)
                RecordMotion(Vector2.Zero, 0);
        }
    }

    /// <summary>While off, the body stands still, keeping its velocity, and nothing can touch or find it.</summary>
    public bool Simulated { get; set => Describe(ref field, value); } = true;

    public float Mass { get; set => Describe(ref field, value); } = 1;

    /// <summary>In the body's own frame. When not set, it is the centre of the colliders' area.</summary>
    public Vector2? CenterOfMass { get; set => Describe(ref field, value); }

    public float GravityScale { get; set => Describe(ref field, value); } = 1;

    public float AngularDamping { get; set => Describe(ref field, value); } = 0.05f;

    public bool FreezeRotation { get; set => Describe(ref field, value); }

    public bool FreezeX { get; set => Describe(ref field, value); }

    /// <summary>For what is thin or fast: it moves in strides so short that it cannot pass through anything.</summary>
    public bool IsBullet { get; set => Describe(ref field, value); }

    public Vector2 Velocity
    {
        get => velocity;
        set => SetMotion(value, angularVelocity);
    }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => angularVelocity;
        set => SetMotion(velocity, value);
    }

    public float Speed => velocity.Length();

    /// <summary>Where the last step left the body. Between steps its object trails a little behind, to move smoothly.</summary>
    public Vector2 Position => Pose.Position;

    /// <inheritdoc cref="Position"/>
    public float Rotation => Pose.Rotation;

    internal Rigid? Rigid { get; private set; }

    /// <summary>The force for the next step.</summary>
    internal Vector2 Force { get; set; }

    /// <summary>The rotation to reach in the next step.</summary>
    internal float? RotationGoal { get; set; }

    private Pose Pose => Rigid?.FollowObject() ?? Pose.Of(Owner);

    /// <summary>Pushes at the centre of mass throughout the next step.</summary>
    public void AddForce(Vector2 force)
    {
        if (Type == BodyType.Dynamic && Simulated)
            Force += force;
    }

    /// <summary>Knocks the body at a point in the world.</summary>
    public void AddImpulse(Vector2 impulse, Vector2 point)
    {
        Physics.Sync();
        Rigid?.Knock(impulse, point);
    }

    /// <summary>Turns a dynamic body to a rotation in the course of the next step, pushing aside what is in its way.</summary>
    public void MoveRotation(float degrees) => RotationGoal = Type == BodyType.Dynamic ? degrees : null;

    /// <summary>Fills the list with the live colliders that make up this body's shape.</summary>
    public void GetColliders(List<Collider> results)
    {
        results.Clear();
        foreach (var collider in Physics.Colliders)
        {
            if (collider.Body == this)
                results.Add(collider);
        }
    }

    internal void RecordMotion(Vector2 linear, float angular) => (velocity, angularVelocity) = (linear, angular);

    protected override void OnEnable() => Rigid = Physics.Add(new Rigid(Owner, this));

    protected override void OnDisable()
    {
        Physics.Remove(Rigid);
        (Rigid, Force, RotationGoal) = (null, Vector2.Zero, null);
    }

    private void SetMotion(Vector2 linear, float angular)
    {
        if (Type == BodyType.Static)
            return;
        RecordMotion(linear, angular);
        Rigid?.TakeMotion();
    }

    private void Describe<T>(ref T current, T value)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
            return;
        current = value;
        Rigid?.Invalidate();
    }
}
