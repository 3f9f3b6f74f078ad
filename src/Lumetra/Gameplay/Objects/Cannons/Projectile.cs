namespace Lumetra;

/// <summary>A cannon's shot. It faces the way it flies, bounces in its own manner, and ends in a blast.</summary>
public sealed partial class Projectile : PooledObject
{
    private const float LaunchShare = 0.1f;
    private const int StepsOfTumbling = 3;

    public required Body rb;
    public required Collider collider;

    /// <summary>Between these speeds the turn towards the way it flies goes from none to full.</summary>
    public float rotationSpeedMax;
    public float rotationSpeedMin;
    public BounceMode bounceMode;
    public float bounceMultiplier;
    public TrailRenderer? trail;

    private bool restoreVelocities;
    private Vector2 storedVelocity;
    private float storedAngularVelocity;
    private Cannon? cannon;
    private int framesSinceCollision;

    public enum BounceMode
    {
        /// <summary>Glances off, like a ball.</summary>
        Forward,

        /// <summary>Goes back the way it came.</summary>
        Backward,

        /// <summary>Leaps straight up from a floor.</summary>
        UpNormal,
        None,
    }

    public void Init(Cannon cannon, Vector2 velocity, float detonationDelay)
    {
        this.cannon = cannon;
        (storedVelocity, storedAngularVelocity) = (velocity * LaunchShare, 0);
        LevelSegment.SetRigidbodyPhysicsEnabled(rb, true, ref storedVelocity, ref storedAngularVelocity);
        Start(QuessaUtils.DelayFrames(1, () =>
        {
            // It may have been frozen in its first frame, and must then still leave at full speed.
            (storedVelocity, storedAngularVelocity) = (velocity, 0);
            (rb.Velocity, rb.AngularVelocity) = (velocity, 0);
        }));
        if (detonationDelay > 0)
            Start(QuessaUtils.Delay(detonationDelay, Detonate, paused: static () => Game.Paused));
    }

    public void SetPhysicsEnabled(bool enable)
    {
        if (!InUse || enable != restoreVelocities)
            return;
        LevelSegment.SetRigidbodyPhysicsEnabled(rb, enable, ref storedVelocity, ref storedAngularVelocity);
        restoreVelocities = !enable;
    }

    public override void OnSpawn(SceneObject template)
    {
        (restoreVelocities, framesSinceCollision) = (false, 0);
        trail?.Enabled = true;
        base.OnSpawn(template);
    }

    public override void OnRecycle()
    {
        rb.Type = BodyType.Static;
        StopAllRoutines();
        cannon?.projectileInstances.Remove(this);
        trail?.Enabled = false;
        base.OnRecycle();
    }

    protected override void OnPhysicsStep()
    {
        if (++framesSinceCollision < StepsOfTumbling || rb.Speed <= rotationSpeedMin)
            return;
        var heading = QuessaUtils.MatchRevolution(rb.Velocity.Heading() - 90, rb.Rotation);
        rb.MoveRotation(Maths.Lerp(rb.Rotation, heading, Maths.InverseLerp(rotationSpeedMin, rotationSpeedMax, rb.Speed)));
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (autoDetonationLayers.Contains(contact.Other.Owner.Layer))
        {
            Detonate();
            return;
        }

        framesSinceCollision = 0;
        rb.Velocity = bounceMode switch
        {
            BounceMode.Forward => Vector2.Reflect(-contact.RelativeVelocity, contact.Normal) * bounceMultiplier,
            BounceMode.Backward => contact.RelativeVelocity * bounceMultiplier,
            BounceMode.UpNormal => contact.RelativeVelocity * contact.Normal * bounceMultiplier,
            _ => rb.Velocity,
        };
    }
}
