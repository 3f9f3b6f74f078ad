namespace Lumetra;

/// <summary>Fires projectiles on a schedule or on cue, and keeps track of them so that they freeze and vanish with the level.</summary>
public sealed class Cannon : ResettableObject
{
    /// <summary>The seconds of wind-up before a shot.</summary>
    public const float AnimationPreempt = 0.41666666f;

    private const float SmokeSeconds = 2;

    public readonly List<Projectile> projectileInstances = new(10);
    public required Projectile projectilePrefab;

    /// <summary>The speed at which projectiles leave.</summary>
    public float projectileForce;

    /// <summary>The muzzle, which fires along its own up.</summary>
    public required SceneObject projectileSpawnLocator;
    public Animator? anim;
    public bool fireUsingEventsInstead;
    public float initialFireDelay;

    /// <summary>Seconds from launch to blast; 0 leaves it to contact.</summary>
    public float detonationDelay;

    /// <summary>Seconds between shots; 0 for no repeat.</summary>
    public float loopInterval;

    public override void Init(LevelSegment segment)
    {
        anim ??= Owner.FindBelow<Animator>();
        StopAllRoutines();
        RecallProjectiles();
    }

    public void StartFireAnim()
    {
        if (Game.LevelStarted && IsLive)
            anim?.Play("Fire", 0);
    }

    /// <summary>A shot for an event that could not announce it: the wind-up now, and the shot at its end.</summary>
    public void WindUpAndShoot()
    {
        if (IsLive)
            ScheduleShot(AnimationPreempt);
    }

    public void Fire()
    {
        if (!Game.LevelStarted || !IsLive)
            return;

        var (muzzle, aim) = (projectileSpawnLocator.Position, projectileSpawnLocator.Rotation);
        Sound.Play("Obstacle_Firework_Shoot");
        Game.Inst.cannonPfx?.ShowAt(muzzle, SmokeSeconds);

        var projectile = Pooling.Spawn(projectilePrefab, null, muzzle, aim);
        projectileInstances.Add(projectile);
        projectile.Init(this, Maths.Direction(aim + 90) * projectileForce, detonationDelay);
        if (loopInterval > 0)
            ScheduleShot(loopInterval);
    }

    /// <summary>Freezes the projectiles in flight, or with <paramref name="enable"/> lets them fly on.</summary>
    public void FreezeProjectiles(bool enable)
    {
        foreach (var projectile in projectileInstances)
            projectile.SetPhysicsEnabled(enable);
    }

    protected override void OnDestroy() => RecallProjectiles();

    private void ScheduleShot(float seconds)
    {
        Start(QuessaUtils.Delay(seconds - AnimationPreempt, StartFireAnim, paused: static () => Game.Paused));
        Start(QuessaUtils.Delay(seconds, Fire, paused: static () => Game.Paused));
    }

    private void RecallProjectiles()
    {
        foreach (var projectile in projectileInstances.Where(each => each.InUse && !each.IsDestroyed).ToList())
            Pooling.Recycle(projectile);
        projectileInstances.Clear();
    }
}
