namespace Lumetra;

/// <summary>The character of a level. Once the level starts it walks on, whatever lies ahead.</summary>
public sealed partial class Player : PooledObject
{
    private const int MaxContacts = 30;

    // From a standstill, the character is up to speed within this time.
    private const float RunUpTime = 1f / 60;

    public required SceneObject artContainer;
    public required Body rb;
    public required Collider collider;

    /// <summary>Units a second.</summary>
    public float speed;

    /// <summary>The steepest slope that it walks up, in degrees.</summary>
    public float maxIncline;

    /// <summary>Seconds for which it keeps pushing against a steeper slope, which carries it over small steps.</summary>
    public float tooSteepCooldown = 0.2f;

    private readonly List<Contact> contacts = new(MaxContacts);
    private float acceleration;
    private float directionMultiplier = 1;
    private float initScaleX;
    private float lastNonSteepStep;

    public CharacterArt? CurrentArt { get; private set; }

    /// <summary>Whether it stood on something that it can walk on, at its latest step.</summary>
    public bool HasFooting { get; private set; }

    private static LevelSegment? Level => Game.Inst.CurrentLevelSegment;

    /// <summary>Stands the character ready for a new attempt.</summary>
    public void Restart(LevelSegment currentLevelSegmentPrefab)
    {
        StopAllRoutines();
        (rb.Simulated, rb.FreezeX) = (false, false);
        SetDirection(true);
        SetCharacterArt(currentLevelSegmentPrefab);
        Owner.SetActive(true);
        CurrentArt?.Anim.Play("Idle");
        rb.Velocity = Vector2.Zero;
        trail.Clear();
        ClearExcessBlood();
    }

    public void SetCharacterArt(LevelSegment currentLevel)
    {
        var template = currentLevel.CharacterArt;
        if (CurrentArt?.Name == template.Name)
            return;

        if (CurrentArt is not null)
            Pooling.Recycle(CurrentArt);
        CurrentArt = Pooling.Spawn(template, artContainer, rotation: artContainer.Rotation, localScale: Vector2.One);
    }

    public void SetDirection(bool _movingForward)
    {
        directionMultiplier = _movingForward ? 1 : -1;
        if (rb.Velocity.X > 0 != _movingForward)
            rb.Velocity = rb.Velocity with { X = -rb.Velocity.X };
        Owner.LocalScale = Owner.LocalScale with { X = initScaleX * directionMultiplier };
    }

    protected override void OnCreate()
    {
        acceleration = speed / RunUpTime;
        initScaleX = Owner.LocalScale.X;
        if (Level is not { staticLevel: true })
            rb.Velocity = new Vector2(speed, 0);
    }

    protected override void OnPhysicsStep()
    {
        if (!Game.LevelStarted || Game.Paused)
            return;

        FollowTrail();

        // Only a grabber's catch is kinematic, and that must not walk out of the claw.
        if (Level is not { staticLevel: false } || rb.Type == BodyType.Kinematic)
            return;

        // Off a slope that is too steep, and in the air, it walks on; on one, it soon gives up and slides back. Should it
        // rock there between the foot and the slope for ever, the blocked check sees that it is getting nowhere.
        (var tooSteep, HasFooting) = FeelGround();
        if (!tooSteep)
            lastNonSteepStep = Time.Now;
        else if (lastNonSteepStep + tooSteepCooldown < Time.Now)
            return;

        rb.Velocity = rb.Velocity with
        {
            X = Maths.MoveTowards(rb.Velocity.X, speed * directionMultiplier, acceleration * Time.PhysicsStep),
        };
    }

    private (bool TooSteep, bool HasFooting) FeelGround()
    {
        collider.GetContacts(contacts);
        var leastRise = float.CosPi(maxIncline / 180);
        (bool TooSteep, bool HasFooting) ground = default;
        foreach (var contact in contacts)
        {
            if (contact.Normal.Y >= leastRise)
                ground.HasFooting = true;
            else if (contact.Normal.Y > 0)
                ground.TooSteep = true;
        }

        return ground;
    }
}
