/*
 * Runs an enumerator of waits in slices, one MoveNext to a step. Start takes the first step at
 * once and lists the routine in running; ResumeAll, called by the frame loop, steps those waiting
 * for that moment once they are due. Stop only clears a flag, so the list can be walked meanwhile,
 * and ended routines leave it as ResumeAll finishes.
 */
namespace Lumetra.Engine;

/// <summary>A sequence that runs across frames on behalf of a component; see <see cref="Component.Start"/>.</summary>
public sealed class Routine
{
    private static readonly List<Routine> running = [];

    private readonly Component host;
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private int waitingSince;
    private float waited;
    private float reallyWaited;
    private Routine? follower;

    private Routine(Component host, IEnumerator<Wait> steps) => (this.host, this.steps) = (host, steps);

    public bool IsRunning { get; private set; }

    /// <summary>Ends the routine. A step that is under way completes; nothing follows it.</summary>
    public void Stop() => IsRunning = false;

    internal static Routine Start(Component host, IEnumerable<Wait> steps)
    {
        var routine = new Routine(host, steps.GetEnumerator());
        if (!host.Owner.IsActive)
        {
            Log.Error("A routine cannot start on an inactive object", host);
            return routine;
        }

        routine.IsRunning = true;
        running.Add(routine);
        routine.Step();
        return routine;
    }

    internal static void StopAll(Component host)
    {
        foreach (var routine in running)
        {
            if (routine.host == host)
                routine.Stop();
        }
    }

    internal static void ResumeAll(Wait.Moment moment)
    {
        // The count is taken first, so a routine started by one of these steps is not visited in
        // this walk.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i] is { IsRunning: true } routine && routine.wait.When == moment)
                routine.Step(onlyIfDue: true);
        }

        running.RemoveAll(static routine => !routine.IsRunning);
    }

    private bool IsDue()
    {
        if (wait.When != Wait.Moment.Frame)
            return true;
        // A frame wait never ends in the frame that began it.
        if (waitingSince == Time.Frame)
            return false;

        // With Seconds(0.5) and frames of 0.2, the sums 0.2, 0.4 and 0.6 end the wait on the
        // third.
        waited += Time.Delta;
        reallyWaited += Time.RealDelta;
        return waited >= wait.GameTime && reallyWaited >= wait.RealTime
            && wait.Awaited is not { IsRunning: true }
            && wait.Condition?.Invoke() != false;
    }

    private void Step(bool onlyIfDue = false)
    {
        try
        {
            if (onlyIfDue && !IsDue())
                return;
            if (steps.MoveNext())
            {
                Suspend(steps.Current);
                return;
            }
        }
        catch (Exception fault)
        {
            Log.Exception(fault, host);
        }

        Stop();
        // Reached after a fault too, so the follower goes on at once, without asking IsDue.
        if (follower is { IsRunning: true } && follower.wait.Awaited == this)
            follower.Step();
    }

    private void Suspend(Wait next)
    {
        (wait, waitingSince, waited, reallyWaited) = (next, Time.Frame, 0, 0);
        // One follower is kept, the latest; an earlier one, or one whose awaited routine was
        // stopped, resumes through IsDue.
        if (next.Awaited is { IsRunning: true } awaited)
            awaited.follower = this;
        else if (next.Awaited is not null && IsRunning)
            Step();
    }
}
