namespace Lumetra;

/// <summary>Starts an animation at a random point and pace, so that copies of a thing do not move in step.</summary>
public sealed class AnimationStart : Component
{
    public required Animator targetAnimator;
    public required string defaultAnimName;
    public float minNormStart;
    public float maxNormStart = 0.5f;
    public float minSpeed = 1;
    public float maxSpeed = 1;
    public string[] startBools = [];
    public AnimFloat[] startFloats = [];

    protected override void OnEnable()
    {
        targetAnimator.Play(defaultAnimName, Chance.Range(minNormStart, maxNormStart));
        targetAnimator.Speed = Chance.Range(minSpeed, maxSpeed);
        foreach (var name in startBools)
            targetAnimator.SetBool(name, true);
        foreach (var (name, minValue, maxValue) in startFloats)
            targetAnimator.SetFloat(name, Chance.Range(minValue, maxValue));
    }

    public readonly record struct AnimFloat(string name, float minValue, float maxValue);
}
