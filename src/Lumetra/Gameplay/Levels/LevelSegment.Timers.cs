namespace Lumetra;

public sealed partial class LevelSegment
{
    public EventSpec[] events = [];

    /// <summary>Seconds of play that the character has to survive to win.</summary>
    public float completionTime = float.PositiveInfinity;

    /// <summary>Seconds of play that the character still has to survive; infinity where reaching the flag wins.</summary>
    public float SurvivalLeft { get; private set; } = float.PositiveInfinity;

    /// <summary>Starts all that happens by the clock. The clock stands still while play is frozen for a hint.</summary>
    public void StartTimers()
    {
        foreach (var (delay, engineEvent) in events)
        {
            if (engineEvent?.GetInvocationList() is not [var first, ..])
            {
                Log.Error($"Dodgy events in level {Name}! are they empty?");
                continue;
            }

            if (first.Target is Cannon cannon && first.Method.Name.Contains("Fire", StringComparison.Ordinal))
                After(delay - Cannon.AnimationPreempt, cannon.StartFireAnim);
            After(delay, engineEvent);
        }

        if (!float.IsInfinity(completionTime))
            Start(Survive());

        foreach (var cannon in cannons.Where(cannon => !cannon.fireUsingEventsInstead))
        {
            After(cannon.initialFireDelay - Cannon.AnimationPreempt, cannon.StartFireAnim);
            After(cannon.initialFireDelay, cannon.Fire);
        }
    }

    private IEnumerable<Wait> Survive()
    {
        for (SurvivalLeft = completionTime; SurvivalLeft >= 0;)
        {
            yield return Wait.Frame;
            if (!Game.Paused)
                SurvivalLeft -= Time.Delta;
        }

        // The timer runs on between a death and the restart.
        if (Game.LevelStarted)
            Game.Inst.SegmentTransition(progress: true);
    }

    private void After(float seconds, Action action) => Start(QuessaUtils.Delay(seconds, action, paused: static () => Game.Paused));

    /// <summary>Something that happens so many seconds after the level starts.</summary>
    public readonly record struct EventSpec(float delay, Action? engineEvent);
}
