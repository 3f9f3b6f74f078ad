namespace Lumetra.Composition;

/// <summary>The jointed bird, facing right with its feet on the origin. It is measured in the pixels of its art.</summary>
internal sealed partial class Bird
{
    /// <summary>From the soles to the crown, without a hat.</summary>
    public const float Height = 79;

    /// <summary>From the soles to the middle of the body.</summary>
    public const float Waist = 46;

    private static readonly Sprite[] eyes = [.. Enum.GetNames<Eye>().Select(name => Cutout.Art($"eye-{name.ToLowerInvariant()}"))];

    private readonly SpriteRenderer eye = new(eyes[(int)Eye.Open]);
    private readonly SpriteRenderer hat = new();
    private readonly SpriteRenderer outfit = new();
    private readonly SpriteRenderer back = new();

    public Bird(Environment environment, float x = 0, float y = 0)
    {
        Hat = Cutout.Of(hat, -2, 26);
        Trunk.With(Grip, Tail, Cutout.Of(back), Cutout.Of("body"), Cutout.Of(outfit));
        Trunk.With(Jaw, Cutout.Of("beak-upper", 27, 1), Cutout.Of(eye, 12, 9), Hat, Wing);
        Feet = Cutout.Joint(x, y).With(Middle.With(BackLeg, FrontLeg, Trunk));
        Wear(environment);
    }

    /// <summary>The whole bird, to move it or to squash it against the ground.</summary>
    public SceneObject Feet { get; }

    /// <summary>The whole bird, to tumble it.</summary>
    public SceneObject Middle { get; } = Cutout.Joint(0, Waist);

    /// <summary>All but the legs.</summary>
    public SceneObject Trunk { get; } = Cutout.Joint();

    /// <summary>Holds what the bird carries, behind its body.</summary>
    public SceneObject Grip { get; } = Cutout.Joint();

    public SceneObject Hat { get; }

    public SceneObject Wing { get; } = Cutout.Of("wing", -2, -8);

    public SceneObject Tail { get; } = Cutout.Of("tail", -26, -9);

    public SceneObject Jaw { get; } = Cutout.Of("beak-lower", 27, 0);

    public SceneObject BackLeg { get; } = Cutout.Of("leg", -9, -26);

    public SceneObject FrontLeg { get; } = Cutout.Of("leg", 8, -26);

    public void Wear(Environment environment)
    {
        var costume = Costume.Of(environment);
        (hat.Sprite, outfit.Sprite, back.Sprite) = (costume.Hat, costume.Outfit, costume.Back);
    }

    public void Look(Eye look) => eye.Sprite = eyes[(int)look];
}
