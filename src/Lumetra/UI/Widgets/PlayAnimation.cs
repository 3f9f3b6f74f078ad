namespace Lumetra;

/// <summary>Plays the entrance or the exit of one of its animators, or of all. Inactive ones are left alone.</summary>
public sealed class PlayAnimation : Component
{
    public required string inString;
    public required string outString;
    public Animator?[] animators = [];

    public void PlayAnimIn(int id = 0) => Play(animators[id], inString);

    public void PlayAnimOut(int id = 0) => Play(animators[id], outString);

    public void PlayAllAnimIn() => Array.ForEach(animators, animator => Play(animator, inString));

    public void PlayAllAnimOut() => Array.ForEach(animators, animator => Play(animator, outString));

    private static void Play(Animator? animator, string state)
    {
        if (animator is { Owner.IsActive: true })
            animator.Play(state);
    }
}
