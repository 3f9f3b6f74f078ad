namespace Lumetra.Workshop;

/// <summary>Plays one level in every way that shows it to be fair: winnable, forgiving, and not won by accident.</summary>
public sealed class LevelProof(string path, int seed, int frameRate, string pictureFolder, bool picturesOfWins)
{
    private const int ClumsyTries = 100;

    public LevelReport Run()
    {
        try
        {
            var hinted = Play("hinted", (_, attempt) => attempt.FollowHints(), attempt => attempt.Stars == 3, picturesOfWins);
            var winsByHand = Enumerable.Range(0, LevelReport.Tries)
                .Count(turn => Play("by-hand", (_, attempt) => attempt.PlayByHand(Hand.Human(HandSeed(turn)), hinted.Cues), attempt => attempt.Won).Won);
            var notFree = Play("not-free", (_, attempt) => attempt.DoNothingUseful(), attempt => attempt.Died).Died;
            return new LevelReport(path)
            {
                HintedStars = hinted.Stars,
                Seconds = hinted.Seconds,
                WinsByHand = winsByHand,
                NotFree = notFree,
                WinsAgain = notFree && Play("again", (robot, attempt) => LoseThenSolve(robot, attempt, hinted.Cues), attempt => attempt.Won).Won,
                TicketInReach = hinted.Level.Ticket is null ? null : WonWithTicket(Play("ticket", (_, attempt) => FetchTicket(attempt), WonWithTicket)),
                YieldsToMasterKey = Play((_, attempt) => TryMasterKey(attempt)).Won,
            };
        }
        catch (Exception fault)
        {
            return new LevelReport(path) { Fault = fault.Message };
        }
    }

    /// <summary>How many tries in a hundred a clumsy hand wins.</summary>
    public int ClumsyWinRate()
    {
        var cues = Play((_, attempt) => attempt.FollowHints()).Cues;
        return Enumerable.Range(0, ClumsyTries).Count(turn => Play((_, attempt) => attempt.PlayByHand(Hand.Clumsy(HandSeed(turn)), cues)).Won);
    }

    private static Attempt LoseThenSolve(Robot robot, Attempt first, IReadOnlyList<float> cues)
    {
        first.DoNothingUseful();
        return new Attempt(robot).PlayByHand(Hand.Steady, cues);
    }

    private static Attempt FetchTicket(Attempt attempt)
    {
        Game.Inst.CurrentLevelSegment!.EnableScratchie(true);
        return attempt.FollowHints(fetchTicket: true);
    }

    private static bool WonWithTicket(Attempt attempt) => attempt is { Won: true, CollectedTicket: true };

    private static Attempt TryMasterKey(Attempt attempt)
    {
        var toes = attempt.Level.Start + new Vector2(0.35f, 0.1f);
        return attempt.Draw(toes, toes with { X = 5.25f });
    }

    /// <summary>Every level gets different errors from the same seed.</summary>
    private int HandSeed(int turn) => path.Aggregate(seed * 1000 + turn, (hash, letter) => unchecked(hash * 31 + letter));

    /// <summary>Plays, and where it went wrong plays the same again for the camera.</summary>
    private Attempt Play(string proof, Func<Robot, Attempt, Attempt> script, Func<Attempt, bool> wentWell, bool alwaysFilm = false)
    {
        var attempt = Play(script);
        var picture = Path.Combine(pictureFolder, $"{path["levels/".Length..].Replace('/', '-')}.{proof}.png");
        if ((alwaysFilm || !wentWell(attempt)) && !File.Exists(picture))
        {
            using var film = new Filmstrip(attempt);
            Play(script, film);
            film.Save(picture);
        }

        return attempt;
    }

    private Attempt Play(Func<Robot, Attempt, Attempt> script, Filmstrip? film = null)
    {
        using var robot = Robot.Launch(new LaunchOptions { Seed = seed, FrameRate = frameRate });
        var attempt = robot.EnterLevel(path);
        film?.Follow(robot);
        return script(robot, attempt).SeeItThrough();
    }
}
