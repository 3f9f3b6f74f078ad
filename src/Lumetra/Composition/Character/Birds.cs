namespace Lumetra.Composition;

/// <summary>The bird for screens: alive under a canvas, or as a still picture.</summary>
public static class Birds
{
    private static readonly Rect stillArea = Rect.Around(new Vector2(0, 0.5f), new Vector2(1.16f));

    /// <summary>
    /// A bird so many canvas units tall without its hat, with its feet on the object's origin. The object's animator starts in
    /// "Idle", and also knows "Walk", "Win", "Anticipation" and "Excited".
    /// </summary>
    public static SceneObject Large(Environment environment, float height = 250)
    {
        var bird = new Bird(environment);
        return new SceneObject("Bird") { Cutout.Joint(scale: height / Bird.Height).With(bird.Feet), new Animator(bird.States()) };
    }

    /// <summary>A square picture of the bird standing, as are the other stills.</summary>
    public static Sprite Standing(Environment environment) => Still(() => new Bird(environment));

    public static Sprite Cheering(Environment environment) => Still(() => new Bird(environment).Cheering());

    public static Sprite WithTicket(Environment environment) => Still(() =>
    {
        var bird = new Bird(environment, x: -6).Cheering();
        bird.Jaw.LocalRotation = -8;
        bird.Grip.Attach(Cutout.Of("props/ticket", 49, -17, 0.72f)).LocalRotation = -70;
        return bird;
    });

    private static Sprite Still(Func<Bird> pose) =>
        Sprite.PictureOf(() => Cutout.Joint(scale: 1 / Sprite.PixelsPerUnit).With(pose().Feet), stillArea);
}
