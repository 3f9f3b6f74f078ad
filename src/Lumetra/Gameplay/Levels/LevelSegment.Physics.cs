/*
 * Freezes and resumes the level's bodies, ropes, cannon projectiles and particle effects, and puts
 * bodies back at their starting poses. CollectBodies has to run first: it fills parallel arrays in
 * which one index means the same body, or the same effect, throughout. Freezing writes each body's
 * motion into those arrays and resuming reads it back. Effects are paused through a call of their
 * own, separate from SetPhysicsEnabled.
 */
namespace Lumetra;

public sealed partial class LevelSegment
{
    private static readonly List<Collider> colliders = new(100);

    /// <summary>While one of these moves, a character that stands blocked is waiting rather than stuck.</summary>
    public Body[] blockedCountdownOverrideRigidbodies = [];

    private Body[] rigidbodies = [];
    private Vector2[] initRigidbodyPositions = [];
    private float[] initRigidbodyRotations = [];
    private Vector2[] rigidbodyVelocities = [];
    private float[] rigidbodyAngularVelocities = [];
    private ParticleSystem[] pfxs = [];
    private bool[] pfxPlayingFlags = [];

    public bool PhysicsEnabled { get; private set; }

    /// <summary>
    /// One listed body above the player's minimum movement speed is enough; an empty list gives
    /// false.
    /// </summary>
    public bool BlockedCountdownOverrideRigidbodiesMoving =>
        Array.Exists(blockedCountdownOverrideRigidbodies, static body => body.Speed > Game.Inst.playerPrefab.minMovementSpeed);

    /// <summary>Freezes a body, keeping its motion, or lets it go on with that motion.</summary>
    public static void SetRigidbodyPhysicsEnabled(Body body, bool enable, ref Vector2 storedVelocity, ref float storedAngularVelocity)
    {
        // Motion is read before the body turns static and written back only once it can move
        // again.
        if (!enable)
            (storedVelocity, storedAngularVelocity) = (body.Velocity, body.AngularVelocity);
        // Bodies on the trap door layer keep their type; any other comes back dynamic, whatever it
        // was before the freeze.
        if (body.Owner.Layer != Layer.TrapDoor)
            body.Type = enable ? BodyType.Dynamic : BodyType.Static;
        if (enable)
            (body.Velocity, body.AngularVelocity) = (storedVelocity, storedAngularVelocity);

        // The pen is stopped by what stands still, but must never shove what moves.
        body.GetColliders(colliders);
        foreach (var collider in colliders)
            Physics.IgnorePair(collider, DrawingManager.mouseCollider, enable);
    }

    public static void SetPfxPaused(ParticleSystem effect, bool paused, ref bool wasPlaying)
    {
        // The flag is written only on pausing, so an effect that was idle then stays idle on
        // resuming.
        if (paused)
            wasPlaying = effect.IsPlaying;
        if (wasPlaying && paused)
            effect.Pause();
        else if (wasPlaying)
            effect.Play();
    }

    public void SetPhysicsEnabled(bool enable)
    {
        for (var i = 0; i < rigidbodies.Length; i++)
            SetRigidbodyPhysicsEnabled(rigidbodies[i], enable, ref rigidbodyVelocities[i], ref rigidbodyAngularVelocities[i]);
        foreach (var rope in ropes)
            rope.Simulate = enable;
        foreach (var cannon in cannons)
            cannon.FreezeProjectiles(enable);
        PhysicsEnabled = enable;
    }

    public void SetAllPfxPaused(bool paused)
    {
        for (var i = 0; i < pfxs.Length; i++)
            SetPfxPaused(pfxs[i], paused, ref pfxPlayingFlags[i]);
    }

    /// <summary>Puts every body back where the level's designer left it.</summary>
    public void ResetRigidbodies()
    {
        // Only the local pose is restored; velocities, live or stored, are left as they are.
        for (var i = 0; i < rigidbodies.Length; i++)
            (rigidbodies[i].Owner.LocalPosition, rigidbodies[i].Owner.LocalRotation) = (initRigidbodyPositions[i],
                initRigidbodyRotations[i]);
    }

    private void StopKinematicBodies()
    {
        // Init calls this before it freezes the level, so zero is what gets stored for these
        // bodies, not the last attempt's speed.
        foreach (var body in rigidbodies.Where(body => body.Type == BodyType.Kinematic))
            (body.Velocity, body.AngularVelocity) = (Vector2.Zero, 0);
    }

    private void CollectBodies()
    {
        rigidbodies = Collect<Body>();
        // The start pose is wherever the body lies now, so collect before physics has moved
        // anything.
        initRigidbodyPositions = [.. rigidbodies.Select(body => body.Owner.LocalPosition)];
        initRigidbodyRotations = [.. rigidbodies.Select(body => body.Owner.LocalRotation)];
        rigidbodyVelocities = new Vector2[rigidbodies.Length];
        rigidbodyAngularVelocities = new float[rigidbodies.Length];
        pfxs = Collect<ParticleSystem>();
        pfxPlayingFlags = new bool[pfxs.Length];
    }
}
