namespace Lumetra;

public static partial class QuessaUtils
{
    /// <summary>Plays a state once the animator is live, and in the next frame at the earliest.</summary>
    public static void PlayWhenEnabled(this Animator animator, string state, Component host, float normalizedTime = 0) =>
        host.Start(WaitForCondition(() => animator.IsLive, () => animator.Play(state, normalizedTime)));

    public static void EnableGameObjectAndPlay(this Animator animator, string state, Component host, float normalizedTime = 0)
    {
        animator.Owner.SetActive(true);
        animator.PlayWhenEnabled(state, host, normalizedTime);
    }

    /// <summary>Finishes when the named state, or else the one playing in the next frame, reaches its end.</summary>
    public static IEnumerable<Wait> WaitForAnimation(Animator anim, Component caller, Action? onFinish, string? animationName = null)
    {
        yield return animationName is null ? Wait.Frame : caller.Start(WaitForCondition(() => anim.StateName == animationName, null));
        var remaining = anim.StateLength * (1 - anim.NormalisedTime % 1) - Time.Delta;
        yield return caller.Start(Delay(remaining, onFinish));
    }

    /// <summary>The length of the first clip whose name contains the text, or 0.</summary>
    public static float GetAnimationLength(this Animator animator, string name) =>
        animator.Clips.FirstOrDefault(clip => clip.Name.Contains(name, StringComparison.Ordinal))?.Length ?? 0;

    public static float Duration(this Curve curve) => curve.Keys[^1].Time;

    /// <summary>A copy of the curve with one key moved and levelled.</summary>
    public static Curve SetKey(this Curve curve, int keyIndex, float time, float value)
    {
        var keys = curve.Keys.ToArray();
        keys[keyIndex] = new Curve.Key(time, value);
        return new Curve(keys);
    }

    /// <summary>A copy of the curve with one key moved in time and levelled.</summary>
    public static Curve ShiftKey(this Curve curve, int keyIndex, float timeDelta) =>
        curve.SetKey(keyIndex, curve.Keys[keyIndex].Time + timeDelta, curve.Keys[keyIndex].Value);
}
