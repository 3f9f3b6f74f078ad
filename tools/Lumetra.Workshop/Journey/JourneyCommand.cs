/*
 * Runs the journey command: launches the game, sends a Journey through it and turns the outcome
 * into exit code 0 or 1.
 */
using System.CommandLine;

namespace Lumetra.Workshop;

public sealed class JourneyCommand : Command
{
    public JourneyCommand()
        : base("journey", "One new player plays the whole game, by pointer and back key alone") => SetAction(_ => Run());

    private static int Run()
    {
        using var game = Robot.Launch();
        try
        {
            Console.WriteLine($"Passed: {new Journey(game).Travel()}");
            return 0;
        }
        catch (Exception fault)
        {
            var picture = Path.GetFullPath(Resources.PathOf("../artifacts/journey.png"));
            // Taken before the using disposes of the game, so it shows where the journey stopped.
            game.Screenshot(picture);
            Console.WriteLine($"{fault}\nFAILED: {fault.Message} See {picture}");
            return 1;
        }
    }
}
