/*
 * Makes the templates for short-lived effects, each built when it is first asked for and then
 * kept. Effect puts the parts together in one object, adds the sound as a clip and ends with the
 * TimedDestroy that callers receive. The parts come from Smoke, Sparks and Rubble, which differ in
 * how their particles move, and Explosion adds a drawn bang to them.
 */
namespace Lumetra.Composition;

/// <summary>The pooled bursts of smoke, fire and rubble, each with its sound.</summary>
public static class LevelEffects
{
    /// <summary>
    /// Smoke and rubble lie at this order, the bang one above and sparks two above.
    /// </summary>
    private const int Order = 30;

    public static TimedDestroy MuzzleSmoke => field ??= Effect("Muzzle smoke", cue: null, () => [Smoke(6, 0.3f), Sparks(6, 3)]);

    /// <summary>The end of a shot that does not explode.</summary>
    public static TimedDestroy Pop => field ??= Effect("Pop", "Obstacle_Shot_Pop", () => [Smoke(5, 0.25f)]);

    /// <summary>
    /// The two blasts differ only in the tilt of the bang. An exploding Shot lists both, so that
    /// its explosions need not look alike.
    /// </summary>
    public static TimedDestroy Blast => field ??= Explosion(tilt: 0);

    public static TimedDestroy TiltedBlast => field ??= Explosion(tilt: 17);

    public static TimedDestroy Cracking => field ??= Effect("Cracking", "Obstacle_Floor_Crack", () => [Rubble(5, 0.1f, Surfaces.Clay)]);

    public static TimedDestroy Collapse => field ??=
        Effect("Collapse", "Obstacle_Floor_Break", () => [Smoke(5, 0.35f), Rubble(16, 0.24f, Surfaces.Clay)]);

    public static TimedDestroy Shatter => field ??=
        Effect("Shatter", "Obstacle_Block_Shatter", () => [Sparks(6, 3), Rubble(18, 0.24f, Surfaces.Glass)]);

    private static TimedDestroy Explosion(float tilt) => Effect("Blast", "Obstacle_Explosion", () =>
    {
        var bang = ObjectArt.Part("effects/bang", Order + 1);
        bang.LocalRotation = tilt;
        // The bang grows until 0.16 seconds, stays opaque until 0.2 and is gone at 0.36, so it
        // fades only at full size.
        bang.Add(new Animator(new Clip("Bang").Scale(bang, (0, 0.3f), (0.16f, 1.3f, Ease.Out)).Fade(bang, (0, 1), (0.2f, 1), (0.36f, 0))));
        return [Smoke(10, 0.7f), Sparks(16, 6), bang];
    });

    /// <summary>
    /// The parts come as a function, so that they are made inside the template's builder and not
    /// before it.
    /// </summary>
    private static TimedDestroy Effect(string name, string? cue, Func<ScenePart[]> parts) => Template.Of(() =>
    {
        var effect = new SceneObject(name).With(parts());
        // As a clip event at time 0, the sound belongs to the running effect. A direct call here
        // would play it while the template is being built.
        if (cue is not null)
            effect.Add(new Animator(new Clip("Sound").At(0, () => Sound.Play(cue))));
        return effect.Attach(new TimedDestroy());
    });

    /// <summary>
    /// Size also sets the speed, so larger puffs spread faster: 0.7 gives sizes from 0.42 to 0.7
    /// and speeds from 1.4 to 4.2. The upward gravity makes them rise.
    /// </summary>
    private static ParticleSystem Smoke(int count, float size) => new()
    {
        Sprites = [ObjectArt.Load("effects/puff")],
        Colors = [Palette.White, Palette.Stone],
        Burst = count,
        Size = (0.6f * size, size),
        Speed = (2 * size, 6 * size),
        Drag = 4,
        Gravity = new Vector2(0, 1),
        Lifetime = (0.4f, 0.7f),
        SizeOverLife = Curve.Linear(1, 0.4f),
        SortingOrder = Order,
    };

    private static ParticleSystem Sparks(int count, float speed) => new()
    {
        Sprites = [ObjectArt.Load("effects/spark")],
        Colors = [Palette.Sun, Palette.White],
        Burst = count,
        Size = (0.12f, 0.24f),
        Speed = (speed / 2, speed),
        Drag = 4,
        Lifetime = (0.25f, 0.5f),
        SortingOrder = Order + 2,
    };

    /// <summary>
    /// Chips fly up within a fan from 20 to 160 degrees and then fall under the level's own
    /// gravity.
    /// </summary>
    private static ParticleSystem Rubble(int count, float size, Color color) => new()
    {
        Sprites = [ObjectArt.Load("effects/chip")],
        Colors = [color],
        Burst = count,
        Shape = EmissionShape.Box(new Vector2(0.8f, 0.3f)),
        Size = (size / 2, size),
        Direction = (20, 160),
        Speed = (0.5f, 2.5f),
        Rotation = (0, 360),
        Spin = (-300, 300),
        Gravity = Physics.Gravity,
        Lifetime = (0.6f, 1),
        SortingOrder = Order,
    };
}
