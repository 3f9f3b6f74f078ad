/*
 * Describes each kind of ammunition as plain values and turns them into a projectile template on
 * demand. Kinds lists the shots by name, Prefab looks up or builds the template, and Build reads
 * the values to choose tag, art, physics and ending. A blast radius above zero is what makes a
 * shot explode instead of pop.
 */
namespace Lumetra.Composition;

/// <summary>One kind of ammunition: how it flies, bounces and ends.</summary>
/// <param name="Life">Seconds until it pops or explodes by itself.</param>
internal sealed record Shot(string Art, float Gravity, Projectile.BounceMode Bounce, float Life)
{
    /// <summary>
    /// Records compare by value, so two shots with equal values would share one template.
    /// </summary>
    private static readonly Dictionary<Shot, Projectile> templates = [];

    public static IReadOnlyDictionary<string, Shot> Kinds { get; } = new Dictionary<string, Shot>
    {
        ["ball"] = new("ball", Gravity: 1, Projectile.BounceMode.Forward, Life: 4) { Liveliness = 0.7f },
        ["arrow"] = new("arrow", Gravity: 0.25f, Projectile.BounceMode.None, Life: 2.5f)
        {
            Radius = 0.09f,
            Mass = 0.2f,
            Points = true,
            BurstsOn = LayerMask.Of(Layer.Wall),
        },
        ["boomerang"] = new("boomerang", Gravity: 0, Projectile.BounceMode.Backward, Life: 5) { Mass = 0.3f, Spins = true },
        ["hopper"] = new("hopper", Gravity: 1, Projectile.BounceMode.UpNormal, Life: 6) { Liveliness = 0.95f, Spins = true },
        ["bomb"] = new("bomb", Gravity: 1, Projectile.BounceMode.None, Life: 2.5f) { BlastRadius = 1.2f, HarmlessToTouch = true },
        ["rocket"] = new("rocket", Gravity: 0, Projectile.BounceMode.None, Life: 6)
        {
            Radius = 0.12f,
            Mass = 0.2f,
            Points = true,
            BlastRadius = 1,
            BurstsOn = LayerMask.All,
        },
    };

    /// <summary>
    /// Build runs only on the first request for a shot, and later ones get the stored template.
    /// </summary>
    public Projectile Prefab => templates.TryGetValue(this, out var made) ? made : templates[this] = Template.Of(Build);

    public Sprite Sprite => ObjectArt.Load($"cannon/{Art}");

    /// <summary>
    /// It sets both the collider's radius and the width of the trail at its start.
    /// </summary>
    private float Radius { get; init; } = 0.16f;

    private float Mass { get; init; } = 0.6f;

    /// <summary>The share of its speed that it keeps in a bounce.</summary>
    private float Liveliness { get; init; } = 1;

    /// <summary>
    /// Zero, the default, means no explosion. The same value serves as the explosion radius and the
    /// trigger radius.
    /// </summary>
    private float BlastRadius { get; init; }

    /// <summary>
    /// Layers whose touch ends the shot at once: walls for the arrow, everything for the rocket.
    /// Bounce sounds use the remaining layers.
    /// </summary>
    private LayerMask BurstsOn { get; init; }

    /// <summary>
    /// It replaces the "Kill" tag with the loose one, adds a ring that shows the blast radius and
    /// raises the angular damping from 0.05 to 6.
    /// </summary>
    private bool HarmlessToTouch { get; init; }

    /// <summary>
    /// For shots with a front end: art and fuse are moved back, and the speed from which the shot
    /// turns is 1. For others that limit is float.MaxValue, which keeps them from being turned.
    /// </summary>
    private bool Points { get; init; }

    /// <summary>
    /// Only the art spins, at two turns a second, and not the body.
    /// </summary>
    private bool Spins { get; init; }

    /// <summary>
    /// The sparks live in world space, so they stay behind as the shot flies on.
    /// </summary>
    private static ParticleSystem Fizz() => new()
    {
        Sprites = [ObjectArt.Load("effects/spark")],
        Colors = [Palette.Sun, Palette.Coral],
        Rate = 30,
        Size = (0.08f, 0.16f),
        Speed = (0.3f, 1),
        Lifetime = (0.15f, 0.35f),
        WorldSpace = true,
        SortingOrder = Depth.Objects,
    };

    private Projectile Build()
    {
        var explodes = BlastRadius > 0;
        var art = ObjectArt.Part($"cannon/{Art}", order: 5).At(0, Points ? -0.14f : 0);
        var shot = new SceneObject(Art) { Tag = HarmlessToTouch ? Solids.LooseTag : "Kill" }.With(Spins ? art.Spinning(0.5f) : art);
        // The sparks come from the tail of a pointed shot, at -0.42, or from above a round one, at
        // 0.28.
        if (explodes)
            shot.Add(new SceneObject("Fuse") { Fizz() }.At(0, Points ? -0.42f : 0.28f));
        if (HarmlessToTouch)
            shot.Add(ObjectArt.Forecast(ObjectArt.Ring(BlastRadius), Palette.Coral));
        shot.Add(new AudioCollisionTrigger
        {
            audioToPlay = "Obstacle_Shot_Bounce",
            collisionLayers = new LayerMask(~BurstsOn.Bits),
            minVelocity = 1.5f,
            minImpulse = float.MaxValue,
        });

        // Exploding shots use both blasts and 16 casts, the others a pop and no casts. Forces
        // leave out the OnDraw layer.
        return shot.Attach(new Projectile
        {
            rb = shot.Attach(new Body
            {
                Mass = Mass,
                GravityScale = Gravity,
                IsBullet = true,
                AngularDamping = HarmlessToTouch ? 6 : 0.05f,
            }),
            collider = shot.Attach(new CircleCollider { Radius = Radius, Material = new PhysicsMaterial(0.5f, 0) }),
            trail = shot.Attach(new TrailRenderer
            {
                StartWidth = Radius,
                Color = Palette.White,
                Lifetime = 0.2f,
                SortingOrder = Depth.Hazards,
            }),
            bounceMode = Bounce,
            bounceMultiplier = Liveliness,
            rotationSpeedMin = Points ? 1 : float.MaxValue,
            rotationSpeedMax = 3,
            autoDetonationLayers = BurstsOn,
            detonatePfx = explodes ? [LevelEffects.Blast, LevelEffects.TiltedBlast] : [LevelEffects.Pop],
            explosionRadius = BlastRadius,
            triggerRadius = BlastRadius,
            explosionForce = 0.5f,
            detonationCasts = explodes ? 16 : 0,
            detonationForceLayers = LayerMask.AllBut(Layer.OnDraw),
        });
    }
}
