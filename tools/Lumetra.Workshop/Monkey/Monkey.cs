/*
 * Makes one weighted random move at a time and then lets a random number of frames pass. Each
 * choice draws from the one generator made from the seed, so adding, removing or reordering a draw
 * changes what the seed does from there on. A move may leave the game mid-action, with the button
 * held or a screen changing, and the next starts from there.
 */
using Lumetra.Composition;

namespace Lumetra.Workshop;

/// <summary>A player with no plan at all. The same seed makes the same moves.</summary>
public sealed class Monkey(Robot game, int seed)
{
    private static readonly (int Width, int Height)[] windows = [(1280, 720), (640, 480), (2560, 1080), (800, 1000), (1920, 1080)];

    private readonly Random random = new(seed);

    /// <summary>What it did last, for telling how it got somewhere.</summary>
    public Queue<string> LatestMoves { get; } = [];

    public void MakeAMove()
    {
        // The bounds are cumulative, so an arm's chance is its bound less the one before: a roll
        // of 42 to 49 taps anywhere, which is 8 in 100. The arms must stay in rising order.
        Action move = random.Next(100) switch
        {
            < 42 => PressAControl,
            < 50 => TapAnywhere,
            < 58 => Swipe,
            < 68 => Scribble,
            < 74 => TraceTheSolution,
            < 81 => game.PressBack,
            < 84 => TurnTheWheel,
            < 92 => Dawdle,
            < 94 => Resize,
            < 97 => LookAway,
            < 99 => JumpTheClock,
            _ => Relaunch,
        };
        // Noted before it runs, so that a move that throws is still in the list.
        Note(move.Method.Name);
        move();
        // At least a third of the time no frame passes, so two moves can fall within the same one.
        game.Step(random.Next(3) == 0 ? 0 : random.Next(40));

        // It has pressed "Quit".
        if (Runtime.QuitRequested)
            game.Relaunch();
    }

    private void Note(string move)
    {
        // Holds 24 notes, not 24 moves: pressing a control adds both the move and the control's
        // name.
        LatestMoves.Enqueue(move);
        if (LatestMoves.Count > 24)
            LatestMoves.Dequeue();
    }

    private T AnyOf<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>Mostly inside the window, sometimes a little outside.</summary>
    private Vector2 AnyPlace() => Camera.Main!.View.Size * 1.1f * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);

    private void PressAControl()
    {
        // Keeps the place found here, and drops controls that a click would not reach now.
        var controls = Sight.Controls.Select(control => (control.Name, Place: Sight.PlaceToPress(control)))
            .Where(each => each.Place is not null).ToList();
        if (controls.Count == 0)
            return;

        var (name, place) = AnyOf(controls);
        Note($"'{name}'");
        for (var clicks = random.Next(6) == 0 ? 2 : 1; clicks > 0; clicks--)
            game.Tap(place!.Value);
    }

    private void TapAnywhere() => game.Tap(AnyPlace());

    private void Swipe() => game.Drag([AnyPlace(), AnyPlace()], speed: random.Next(4, 60));

    /// <summary>Sometimes the button stays down into the next move.</summary>
    private void Scribble()
    {
        // Squaring the spread favours small scribbles: 0.5 shrinks the offsets to a quarter.
        var (middle, spread) = (AnyPlace(), random.NextSingle());
        Vector2[] path = [.. Enumerable.Range(0, random.Next(2, 12)).Select(_ => middle + AnyPlace() * spread * spread)];
        game.HoldAt(path[0]);
        game.Follow(path, _ => 25);
        if (random.Next(5) > 0)
            game.Release();
    }

    /// <summary>Without some luck of this kind it would never see what comes after a win.</summary>
    private void TraceTheSolution()
    {
        if (Game.Inst.CurrentLevelSegment is null || Game.Inst.CurrentLevelData is not { } level)
            return;
        // Draws just the first step of the solution, so a level that needs more is not won by this
        // alone.
        game.Drag(LevelFile.Read(level.levelData.Path).Solution[0].Path);
        // Waits up to 11 seconds and ignores the answer, since not winning is no failure here.
        game.TryWaitUntil(() => Robot.HasWon, seconds: random.Next(12));
    }

    private void TurnTheWheel() => game.TurnWheel(random.Next(-3, 4));

    private void Dawdle() => game.Wait(4 * random.NextSingle());

    private void Resize()
    {
        var (width, height) = AnyOf(windows);
        game.Resize(width, height);
    }

    private void LookAway()
    {
        // Half the time the game is paused as well as unfocused, and then no frame is stepped
        // before it comes back.
        var minimises = random.Next(2) == 0;
        Runtime.SetFocus(false);
        Runtime.SetPaused(minimises);
        game.Step(minimises ? 0 : random.Next(30));
        Runtime.SetPaused(false);
        Runtime.SetFocus(true);
    }

    /// <summary>
    /// Jumps an hour, just over a day or 40 days, and backwards one time in three.
    /// </summary>
    private void JumpTheClock() => game.Clock.Advance(TimeSpan.FromHours(AnyOf([1, 25, 24 * 40]) * (random.Next(3) == 0 ? -1 : 1)));

    private void Relaunch() => game.Relaunch();
}
