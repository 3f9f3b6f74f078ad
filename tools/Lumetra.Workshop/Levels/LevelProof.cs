using Lumetra.Composition;

namespace Lumetra.Workshop;

/// <summary>Plays one level in every way that shows it to be fair: winnable, forgiving, and not won by accident.</summary>
/// <param name="pictureFolder">Where what fails is filmed; with none, nothing is.</param>
/// <param name="scribbles">How many scribbles the level meets; more of them try a level against more seeds in one run.</param>
public sealed class LevelProof(
    string path, int seed, int frameRate, string? pictureFolder, bool picturesOfWins, int scribbles = LazyStrokes.Scribbles)
{
    private const int ClumsyTries = 100;

    // The scribbles' own seed, apart from those of the hand's tries.
    private const int LazySeed = 999;

    public LevelReport Run()
    {
        try
        {
            var hinted = Play("hinted", (_, attempt) => attempt.FollowHints(), attempt => attempt.Stars == 3, picturesOfWins);
            TakeLastMoment(hinted);
            if (hinted.Level.LazyWins.FirstOrDefault(name => !LazyStrokes.Names.Contains(name)) is { } stray)
                throw new InvalidDataException($"lazyWins: '{stray}' is not one of {string.Join(", ", LazyStrokes.Names)}");
            var winsByHand = Enumerable.Range(0, LevelReport.Tries).Count(turn =>
                Play("by-hand", (_, attempt) => attempt.PlayByHand(Hand.Human(HandSeed(turn)), hinted.Cues, snaps: false), attempt =>
                    attempt.Won).Won);
            var lazyWins = LazyWins(hinted.Level);
            var notFree = Play("not-free", (_, attempt) => attempt.DoNothingUseful(), attempt => attempt.Died).Died;
            return new LevelReport(path)
            {
                HintedStars = hinted.Stars,
                Seconds = hinted.Seconds,
                WinsByHand = winsByHand,
                NotFree = notFree,
                WinsAgain = notFree && Play("again", (robot, attempt) => LoseThenSolve(robot, attempt, hinted.Cues), attempt => attempt.Won)
                    .Won,
                TicketInReach = hinted.Level.Ticket is null ? null
                    : WonWithTicket(Play("ticket", (_, attempt) => FetchTicket(attempt), WonWithTicket)),
                IsLesson = hinted.Level.IsLesson,
                YieldsToMasterKey = lazyWins.Contains(LazyStrokes.MasterKey),
                LazyWins = lazyWins,
                LazyAllowed = hinted.Level.LazyWins,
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
        return Enumerable.Range(0, ClumsyTries)
            .Count(turn => Play((_, attempt) => attempt.PlayByHand(Hand.Clumsy(HandSeed(turn)), cues)).Won);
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

    /// <summary>Which other levels' solutions win this one, and with how many stars; and the errors of those that could not be
    /// tried.</summary>
    public (Dictionary<string, int> BeatenBy, string[] Faults) Apart(IEnumerable<string> rivals)
    {
        var (beatenBy, faults) = (new Dictionary<string, int>(), new List<string>());
        foreach (var rival in rivals)
        {
            try
            {
                var solution = LevelFile.Read(rival);
                if (Play((_, attempt) => attempt.Unhinted().PlaySolution(solution).UnlessStarted()) is { Won: true } won)
                    beatenBy[rival] = won.Stars;
            }
            catch (Exception fault)
            {
                faults.Add($"{LevelReport.NameOf(rival)}: {fault.Message}");
            }
        }

        return (beatenBy, [.. faults]);
    }

    /// <summary>The names of the lazy strokes that win the level, each drawn on its own and at once.</summary>
    private string[] LazyWins(LevelFile level)
    {
        return [.. LazyStrokes.For(level, HandSeed(LazySeed), scribbles).Where(stroke =>
        {
            var path = Array.Empty<Vector2>();
            return Play(
                $"lazy-{stroke.Name.Replace(' ', '-')}",
                (_, attempt) => attempt.Unhinted().Draw(path = stroke.Path(Game.maxLead)).UnlessStarted(),
                attempt => !attempt.Won || level.LazyWins.Contains(LazyStrokes.Kind(stroke.Name)),
                drawn: () => [path]).Won;
        }).Select(stroke => stroke.Name)];
    }

    /// <summary>The hinted run in one picture, for the contact sheet of all levels.</summary>
    public static string LastMomentOf(string pictureFolder, string path) =>
        Path.Combine(pictureFolder, "hinted-runs", $"{LevelReport.NameOf(path).Replace('/', '-')}.png");

    private void TakeLastMoment(Attempt hinted)
    {
        if (pictureFolder is null)
            return;
        using var lastMoment = new LastMoment(hinted);
        Play((_, attempt) => attempt.FollowHints(), lastMoment.Follow);
        lastMoment.Save(LastMomentOf(pictureFolder, path), ContactSheet.SmallWidth);
    }

    /// <summary>Every level gets different errors from the same seed.</summary>
    private int HandSeed(int turn) => path.Aggregate(seed * 1000 + turn, (hash, letter) => unchecked(hash * 31 + letter));

    /// <summary>Plays, and where it went wrong plays the same again for the camera.</summary>
    /// <param name="drawn">What the script draws, for the film, where it is not the solution.</param>
    private Attempt Play(
        string proof, Func<Robot, Attempt, Attempt> script, Func<Attempt, bool> wentWell, bool alwaysFilm = false,
            Func<IReadOnlyList<Vector2[]>>? drawn = null)
    {
        var attempt = Play(script);
        if (pictureFolder is null)
            return attempt;

        var picture = Path.Combine(pictureFolder, $"{LevelReport.NameOf(path).Replace('/', '-')}.{proof}.png");
        if ((alwaysFilm || !wentWell(attempt)) && !File.Exists(picture))
        {
            using var film = new Filmstrip(attempt, drawn?.Invoke());
            Play(script, film.Follow);
            film.Save(picture);
        }

        return attempt;
    }

    /// <param name="camera">Watches the robot from the level's appearing.</param>
    private Attempt Play(Func<Robot, Attempt, Attempt> script, Action<Robot>? camera = null)
    {
        using var robot = Robot.Launch(new LaunchOptions { Seed = seed, FrameRate = frameRate });
        var attempt = robot.EnterLevel(path);
        camera?.Invoke(robot);
        return script(robot, attempt).SeeItThrough();
    }
}
