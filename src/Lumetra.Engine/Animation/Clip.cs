namespace Lumetra.Engine;

/// <summary>
/// One named state of an <see cref="Animator"/>: what moves, and what happens when. It lasts until its last keyframe or event,
/// and at least for the length given. What it has changed stays that way when another clip takes over.
/// </summary>
public sealed partial class Clip(string name, float length = 0)
{
    private readonly List<Action<float>> poses = [];
    private readonly List<(float Time, Action Raise)> events = [];

    public string Name => name;

    public float Length { get; private set; } = length;

    internal bool Loops { get; private set; }

    internal string? Next { get; private set; }

    internal (string Parameter, float Value)? Condition { get; private set; }

    internal Action? Entered { get; private set; }

    /// <summary>In order of time; those at the end have an infinite one, as the clip may still grow.</summary>
    internal IReadOnlyList<(float Time, Action Raise)> Events => events;

    public Clip Looped() => Set(() => Loops = true);

    /// <summary>Names the state that follows when this one is over.</summary>
    public Clip Then(string state) => Set(() => Next = state);

    /// <summary>Makes the animator enter this state whenever a parameter takes a value.</summary>
    public Clip When(string parameter, float value) => Set(() => Condition = (parameter, value));

    /// <inheritdoc cref="When(string, float)"/>
    public Clip When(string parameter, bool value) => When(parameter, value ? 1 : 0);

    /// <summary>Runs at once whenever the state is entered, before its first pose.</summary>
    public Clip OnEnter(Action action) => Set(() => Entered += action);

    /// <summary>Raises an event in the frame that reaches a moment, on every loop.</summary>
    public Clip At(float time, Action action)
    {
        events.Insert(events.FindLastIndex(each => each.Time <= time) + 1, (time, action));
        return float.IsFinite(time) ? LastingTo(time) : this;
    }

    public Clip AtEnd(Action action) => At(float.PositiveInfinity, action);

    /// <summary>Poses something by formula: it is handed the clip's time in seconds, every frame.</summary>
    public Clip Pose(Action<float> pose) => Set(() => poses.Add(pose));

    internal void PoseAt(float time)
    {
        foreach (var pose in poses)
            pose(time);
    }

    private Clip LastingTo(float time) => Set(() => Length = Math.Max(Length, time));

    private Clip Set(Action change)
    {
        change();
        return this;
    }
}
