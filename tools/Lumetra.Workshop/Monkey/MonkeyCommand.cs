/*
 * Runs the random player from the command line, with 0 as the result for a pass and 1 for a
 * failure. A single seed is played here by Run: it launches a game, alternates moves with checks
 * until enough game time has passed, and reports any exception from that loop with the latest
 * moves. Several seeds go through RunMany, which hands Workers one command line for each.
 */
using System.CommandLine;

namespace Lumetra.Workshop;

public sealed class MonkeyCommand : Command
{
    private const int MovesBetweenPictures = 40;
    private const int MovesBetweenWaysOn = 150;

    private readonly Option<int> seed = new("--seed")
    {
        Description = "An even seed starts from an advanced save",
        DefaultValueFactory = _ => 1
    };
    private readonly Option<int> minutes = new("--minutes") { Description = "Game minutes for each seed", DefaultValueFactory = _ => 5 };
    private readonly Option<int> seeds = new("--seeds")
    {
        Description = "How many seeds to run, from --seed on",
        DefaultValueFactory = _ =>
        1
    };

    public MonkeyCommand()
        : base("monkey", "Plays at random, and checks that nothing breaks, nothing is lost and the player is never stuck")
    {
        foreach (var option in new Option[] { seed, minutes, seeds })
            Add(option);
        // A count of 1 or less plays just the first seed.
        SetAction(given => given.GetValue(seeds) > 1
            ? RunMany(given.GetValue(seed), given.GetValue(seeds), given.GetValue(minutes))
            : Run(given.GetValue(seed), given.GetValue(minutes)));
    }

    private static int RunMany(int first, int count, int minutes)
    {
        // The command lines leave out --seeds, so each falls back to its default of 1 and plays
        // its seed itself instead of dividing the work again.
        var passed = Workers.Run(Enumerable.Range(first, count)
            .Select(each => new[] { "monkey", $"--seed={each}", $"--minutes={minutes}" }), Console.WriteLine);
        Console.WriteLine($"{(passed ? "Passed" : "FAILED")}: {count} seeds of {minutes} game minutes each");
        return passed ? 0 : 1;
    }

    private static int Run(int seed, int minutes)
    {
        // Declared outside the try, so the game is still open when the catch block takes its
        // screenshot.
        using var game = Robot.Launch(new LaunchOptions { Seed = seed });
        if (seed % 2 == 0)
            Advance(game);

        var (monkey, invariants, frames) = (new Monkey(game, seed), new Invariants(game), 0);
        // Attached after Advance, so the steps of its relaunch do not count towards the minutes.
        game.Stepped += () => frames++;
        try
        {
            // The limit is in frames: at a frame rate of 60, 5 minutes are 5 * 60 * 60 = 18,000.
            // It is tested between moves, so the last one may run past it.
            for (var moves = 1; frames < minutes * 60 * game.Options.FrameRate; moves++)
            {
                monkey.MakeAMove();
                invariants.Check();
                // The picture is dropped unseen; what counts is whether making it throws.
                if (moves % MovesBetweenPictures == 0)
                    game.Picture().Dispose();
                if (moves % MovesBetweenWaysOn == 0)
                    invariants.CheckTheWayOn();
            }

            // Repeated at the end because the last moves may have come after the latest regular
            // try.
            invariants.CheckTheWayOn();
            Console.WriteLine($"Passed: seed {seed}, {minutes} game minutes");
            return 0;
        }
        catch (Exception fault)
        {
            game.ExpectsErrors = true;
            game.Screenshot(Resources.PathOf($"../artifacts/monkey/{seed}.png"));
            Console.WriteLine($"{fault}\nAfter: {string.Join(' ', monkey.LatestMoves)}");
            Console.WriteLine($"FAILED: {fault.Message}. Repeat it with: monkey --seed {seed} --minutes {minutes}");
            return 1;
        }
    }

    /// <summary>Makes the save that of a player who is well into the game, with coins to spend and a scratch card to come.</summary>
    private static void Advance(Robot game)
    {
        foreach (var (season, definition) in Game.Inst.seasonDefinitions.Index())
        {
            foreach (var (book, sketchbook) in definition.sketchbookDefinitions.Index())
            {
                // Leaves the last three levels of each sketchbook unrated, and rates none in a
                // sketchbook of three or fewer. The others alternate between 2 and 3 stars: level
                // 0 gets 2, level 1 gets 3.
                for (var level = 0; level < sketchbook.levelPaths.Count - 3; level++)
                    Game.Inst.SetStarRating(season, book, level, 2 + level % 2);
            }
        }

        (Game.TotalCoins, Game.LuckyTickets, Game.LuckyPenProgress) = (5000, RemoteSync.LuckyTicketDrawEntry, 0.9f);
        game.Relaunch();
    }
}
