/*
 * Measures in headless games how long a stroke takes to become a body, a level to load and ink to
 * follow the pointer, and how fast whole levels play. Run keeps a fixed order, because the first
 * stroke has to be released before any level is loaded, while the same stroke is timed again
 * afterwards. Every measurement launches its own games and reports to the shared scoreboard. The
 * stroke and pointer measurements both start from BeginStroke.
 */
using System.Diagnostics;
using Lumetra.Composition;

namespace Lumetra.Workshop;

/// <summary>What drawing, loading and simulating cost.</summary>
public sealed class PlayBench(Scoreboard board)
{
    private const int LevelsInASketchbook = 12;

    public void Run()
    {
        // The window does the same while its title screen shows.
        WarmUp.Begin().Wait();
        ReleaseLongestStroke("the first stroke after launch becomes a body");
        LoadEveryLevel();
        ReleaseLongestStroke("the longest stroke becomes a body");
        FollowPointer();
        PlayUnseen();
    }

    private static double ResidentMegabytes()
    {
        // Garbage goes first, so that the early and late figures compare what is kept rather than
        // when the collector last ran.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return System.Environment.WorkingSet / (1024.0 * 1024);
    }

    private void LoadEveryLevel()
    {
        using var game = Robot.Launch();
        using var frames = new FrameLog(game);
        game.Wait(1);
        var (slowest, early) = (0.0, 0.0);
        foreach (var (index, level) in LevelsCommand.AllLevels.Index())
        {
            // The log is emptied before each level and its worst frame read before the drawing
            // starts, so only the frames of entering the level count as its load.
            frames.Restart();
            var attempt = game.EnterLevel(level);
            slowest = Math.Max(slowest, frames.Worst);
            attempt.Draw(attempt.Level.Solution[0].Path);
            game.Wait(1);
            early = index == LevelsInASketchbook - 1 ? ResidentMegabytes() : early;
        }

        var late = ResidentMegabytes();
        board.AtMost("the slowest level load, with its first picture", slowest, 100, "ms");
        board.AtMost("resident memory after all levels", late, 400, "MB");
        // The goal moves with the early figure: 200 MB after the first twelve levels allows 220 MB
        // after all of them.
        board.AtMost("  beside that after the first twelve", late, 1.1 * early, "MB", early);
    }

    /// <summary>
    /// Presses on a floor of the bench's own, low enough for every stroke here to be drawn in the open air, whatever the levels hold.
    /// </summary>
    private static Robot BeginStroke()
    {
        var game = Robot.Launch();
        game.EnterFixture("""
            {
              "name": "Bench", "environment": "City", "start": [-4.5, -2], "goal": [5, -2], "standStill": true,
              "pieces": [{ "kind": "ground", "box": [-5.4, -3.1, 5.4, -2] }],
              "solution": [{ "draw": [[-5, 2], [5, 2]] }]
            }
            """);
        // Full ink keeps the long strokes from running dry, and setting both values alike lets
        // FollowPointer tell from any difference that the pen has drawn.
        Game.LeadLeft = Game.maxLead = 100;
        game.HoldAt(new Vector2(1, 0));
        game.Follow([new(1, 0), new(2, 0)], _ => 4);
        return game;
    }

    private void FollowPointer()
    {
        using var game = BeginStroke();
        var (ink, frames) = (Game.LeadLeft, 1);
        if (ink == Game.maxLead)
            throw new InvalidOperationException("The pen drew nothing on its way to the place where it is measured");
        // The pointer moves once, then frames pass until the ink drops. If it has dropped when
        // MoveTo returns, the figure stays 1; the cap of ten ends the wait and counts as a miss.
        for (game.MoveTo(new Vector2(2.5f, 0)); Game.LeadLeft == ink && frames < 10; game.Step())
            frames++;
        board.AtMost("pointer to ink (1 is the event's own frame)", frames, 2, "frames");
    }

    private void ReleaseLongestStroke(string what)
    {
        using var game = BeginStroke();
        // The stroke winds outwards around one centre, its radius growing from 0.9 to about 1.7.
        // Its lowest point stays near -1.3, clear of the floor's top at -2.
        game.Follow([.. Enumerable.Range(0, 200)
            .Select(step => new Vector2(3.4f, 0.4f) + Maths.Direction(step * 15) * (0.9f + step / 250f))], _ => 20);
        // Only the release and the one frame after it are timed; the check that a line came of it
        // waits until the time is read.
        var watch = Stopwatch.StartNew();
        game.Release();
        game.Step();
        var elapsed = watch.Elapsed.TotalMilliseconds;
        if (DrawingManager.Inst.LineInstances.Count != 1)
            throw new InvalidOperationException("The stroke did not become a line");
        board.AtMost(what, elapsed, 2, "ms");
    }

    private void PlayUnseen()
    {
        var (watch, played) = (Stopwatch.StartNew(), 0f);
        foreach (var level in LevelsCommand.AllLevels.Where((_, index) => index % 6 == 0))
        {
            using var game = Robot.Launch();
            game.EnterLevel(level).FollowHints().SeeItThrough();
            // Game time is added up over the launches and divided by real time: 100 s played in 2
            // s gives 50x, which just meets the goal.
            played += Time.RealNow;
        }

        board.AtLeast("headless play, launches included", played / watch.Elapsed.TotalSeconds, 50, "x");
    }
}
