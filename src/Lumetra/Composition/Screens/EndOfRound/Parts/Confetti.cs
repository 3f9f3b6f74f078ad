/*
 * Makes the particle effects of the reward screens, each as a box of no size that the caller
 * places. Shower and Twinkle emit at a steady rate, while Burst and Sparks throw a fixed number at
 * once. Shower keeps about 84 scraps in the air, 12 a second for 7 seconds, and Twinkle's rate
 * follows the width of its area: 520 units give nearly 6 glints a second.
 */
using static Lumetra.Composition.Kit;

namespace Lumetra.Composition;

/// <summary>Paper and sparks for good news, in canvas units.</summary>
public static class Confetti
{
    private static Sprite Scrap => Sprite.Load("rewards/confetti");

    /// <summary>
    /// Makes a new array at each read, so no two systems share one.
    /// </summary>
    private static Color[] Colors => [Palette.Sun, Palette.Coral, Palette.Blue, Palette.Plum, Palette.White, Palette.Mint];

    /// <summary>A steady fall over the widest window.</summary>
    public static SceneObject Shower() => Box(0, 0, new ParticleSystem
    {
        Sprites = [Scrap],
        Colors = Colors,
        Rate = 12,
        Prewarm = true,
        Shape = EmissionShape.Box(new Vector2(1800, 10)),
        Lifetime = 7,
        Speed = (110, 190),
        Direction = (-105, -75),
        Size = (14, 22),
        Rotation = (0, 360),
        Spin = (-200, 200),
    }).Pin(Side.Top, 0, -20);

    /// <summary>
    /// Pass false when a clip or callback is to choose the moment; the caller then takes the
    /// ParticleSystem out of the box and plays it.
    /// </summary>
    public static SceneObject Burst(bool playOnEnable = true) => Box(0, 0, new ParticleSystem
    {
        Sprites = [Scrap],
        Colors = Colors,
        Burst = 44,
        PlayOnEnable = playOnEnable,
        Lifetime = (0.8f, 1.4f),
        Speed = (350, 1000),
        Gravity = new Vector2(0, -700),
        Drag = 2.5f,
        Size = (16, 26),
        Rotation = (0, 360),
        Spin = (-500, 500),
    });

    /// <summary>The ring of sparks that a star throws as it lands.</summary>
    public static SceneObject Sparks() => Box(0, 0, new ParticleSystem
    {
        Sprites = [Icons.Star, Icons.Sparkle],
        Burst = 10,
        Lifetime = (0.5f, 0.7f),
        Speed = (480, 760),
        Drag = 3.5f,
        Size = (22, 38),
        Spin = (-300, 300),
    });

    /// <summary>Glints that come and go over an area.</summary>
    public static SceneObject Twinkle(Vector2 area) => Box(0, 0, new ParticleSystem
    {
        Sprites = [Icons.Sparkle],
        Rate = area.X / 90,
        Shape = EmissionShape.Box(area),
        Lifetime = 0.8f,
        Size = (20, 34),
        SizeOverLife = new Curve(new Curve.Key(0, 0), new Curve.Key(0.4f, 1), new Curve.Key(1, 0)),
    });
}
