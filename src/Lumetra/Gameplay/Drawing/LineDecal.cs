namespace Lumetra;

/// <summary>An ornament that repeats along a line, each time in a colour and at an angle of its own.</summary>
public sealed class LineDecal : LineEffect
{
    public required SpriteRenderer spriteRenderer;
    public Gradient randomColorGradient = Color.White;
    public SceneObject[] randomRotationTransforms = [];

    public override void Init()
    {
        base.Init();
        spriteRenderer.Color = randomColorGradient.Evaluate(Chance.Value);
        foreach (var part in randomRotationTransforms)
            part.LocalRotation = Chance.Range(0f, 360f);
    }
}
