namespace Lumetra.Engine;

// Parameters are named numbers that start at 0. Clips answer them through When and Following.
public sealed partial class Animator
{
    private readonly Dictionary<string, float> parameters = [];

    /// <summary>Enters the state of that name, unless it is playing already.</summary>
    public void SetTrigger(string state)
    {
        if (state != StateName || ended || !IsLive)
            Play(state);
    }

    public bool GetBool(string parameter) => GetFloat(parameter) != 0;

    public void SetBool(string parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    public void SetInteger(string parameter, int value) => SetFloat(parameter, value);

    public float GetFloat(string parameter) => parameters.GetValueOrDefault(parameter);

    public void SetFloat(string parameter, float value)
    {
        if (GetFloat(parameter) == value)
            return;

        parameters[parameter] = value;
        foreach (var clip in clips)
        {
            if (IsLive && clip.Condition == (parameter, value))
                Enter(clip);
        }
    }

    private Clip? StateForParameters() =>
        clips.Find(clip => clip.Condition is var (parameter, value) && value != 0 && GetFloat(parameter) == value);
}
