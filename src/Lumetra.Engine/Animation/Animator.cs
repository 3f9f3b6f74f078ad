namespace Lumetra.Engine;

/// <summary>Plays one of its clips at a time. Whenever enabled it begins with the first, unless just told otherwise.</summary>
public sealed partial class Animator(params IEnumerable<Clip> clips) : Component
{
    private readonly List<Clip> clips = [.. clips];
    private float time;
    private int loops;
    private int nextEvent;
    private bool ended;
    private bool chosenWhileOff;

    // Counts changes of state, to notice one that an event has made.
    private int visit;

    public IReadOnlyList<Clip> Clips => clips;

    public Clip? Current { get; private set; }

    public string? StateName => Current?.Name;

    public float StateLength => Current?.Length ?? 0;

    /// <summary>From 0 to 1 through the current state, plus 1 for every finished loop.</summary>
    public float NormalisedTime => loops + (StateLength > 0 ? time / StateLength : 1);

    public float Speed { get; set; } = 1;

    /// <summary>Keeps playing while game time is slowed or stopped.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>Enters a state and shows its pose at once. Events before the starting point are skipped.</summary>
    public void Play(string state, float normalisedTime = 0)
    {
        if (Find(state) is { } clip)
            Enter(clip, normalisedTime);
        else
            Log.Warning($"{this} has no state '{state}'");
    }

    protected override void OnEnable()
    {
        if (!chosenWhileOff && (StateForParameters() ?? clips.FirstOrDefault()) is { } first)
            Enter(first);
        chosenWhileOff = false;
    }

    private protected override void OnAnimate()
    {
        if (Current is { } clip && !ended)
            Advance(clip, (UsesRealTime ? Time.RealDelta : Time.Delta) * Speed);
    }

    private Clip? Find(string state)
    {
        foreach (var clip in clips)
        {
            if (clip.Name == state)
                return clip;
        }

        return null;
    }

    private void Enter(Clip clip, float normalisedTime = 0)
    {
        (Current, time, loops, nextEvent, ended) = (clip, Maths.Clamp01(normalisedTime) * clip.Length, 0, 0, false);
        chosenWhileOff = !IsLive;
        visit++;
        while (nextEvent < clip.Events.Count && clip.Events[nextEvent].Time < time)
            nextEvent++;
        clip.Entered?.Invoke();
        clip.PoseAt(time);
    }

    private void Advance(Clip clip, float seconds)
    {
        var reached = time + (seconds > 0 ? seconds : 0);
        if (!RunTo(clip, reached) || reached < clip.Length)
            return;

        if (clip is { Loops: true, Length: > 0 })
        {
            (loops, nextEvent) = (loops + 1, 0);
            RunTo(clip, float.IsFinite(reached) ? reached % clip.Length : 0);
            return;
        }

        ended = true;
        if (clip.Next is { } next)
            Play(next);
    }

    /// <summary>Poses the clip and raises the events that are due. False when one of them has stopped it or changed state.</summary>
    private bool RunTo(Clip clip, float reached)
    {
        var thisVisit = visit;
        time = Math.Min(reached, clip.Length);
        clip.PoseAt(time);
        while (nextEvent < clip.Events.Count && Math.Min(clip.Events[nextEvent].Time, clip.Length) <= time)
        {
            clip.Events[nextEvent++].Raise();
            if (visit != thisVisit || !IsLive)
                return false;
        }

        return true;
    }
}
