namespace Lumetra.Workshop;

/// <summary>How one level fared in its proofs.</summary>
public sealed record LevelReport(string Path)
{
    public const int Tries = 10;
    public const int WinsNeeded = 6;

    /// <summary>Other levels' solutions that may win a level.</summary>
    public const int MostRivalsThatWin = 3;

    public static string Heading => $"{"level",-44} hinted  seconds  by hand  not free  again  ticket  master key  lazy wins";

    public string Name => NameOf(Path);

    /// <summary>Whether the level's own proofs were played, and not only other levels' solutions on it.</summary>
    public bool Proved { get; init; } = true;

    public int HintedStars { get; init; }

    public float Seconds { get; init; }

    public int WinsByHand { get; init; }

    public bool IsLesson { get; init; }

    public bool NotFree { get; init; }

    public bool WinsAgain { get; init; }

    /// <summary>None for a level without a ticket.</summary>
    public bool? TicketInReach { get; init; }

    public bool YieldsToMasterKey { get; init; }

    /// <summary>The lazy strokes that won the level.</summary>
    public string[] LazyWins { get; init; } = [];

    /// <summary>The lazy strokes that the level file names as its idea.</summary>
    public IReadOnlyList<string> LazyAllowed { get; init; } = [];

    /// <summary>Other levels whose solutions won this one, with their stars.</summary>
    public Dictionary<string, int> BeatenBy { get; init; } = [];

    /// <summary>The errors of other levels' solutions that could not be tried on this one.</summary>
    public string[] ApartFaults { get; init; } = [];

    /// <summary>How many other levels' solutions were tried on this one.</summary>
    public int Rivals { get; init; }

    /// <summary>The error that stopped the proofs, if one did.</summary>
    public string? Fault { get; init; }

    /// <summary>Lazy strokes that won the level without being its idea.</summary>
    public IEnumerable<string> LazyWinsAgainstTheIdea => LazyWins.Where(name => !LazyAllowed.Contains(LazyStrokes.Kind(name)));

    public bool HoldsOldProofs =>
        Fault is null && HintedStars == 3 && Seconds is >= 4 and <= 15 && WinsByHand >= WinsNeeded && NotFree && WinsAgain
            && TicketInReach != false;

    public bool HoldsLazy => Fault is null && !LazyWinsAgainstTheIdea.Any();

    public bool HoldsApart => ApartFaults.Length == 0 && BeatenBy.Count <= MostRivalsThatWin;

    /// <summary>A shipped level's path within the levels, or the file name of one from elsewhere.</summary>
    public static string NameOf(string path) =>
        path.StartsWith("levels/", StringComparison.Ordinal) ? path["levels/".Length..] : System.IO.Path.GetFileName(path);

    public override string ToString() => $"{Name,-44} " + (Fault is not null ? $"FAILED: {Fault}" :
        $"{HintedStars,6}  {Seconds,7:F1}  {WinsByHand,4}/{Tries}  {Say(NotFree),8}  {Say(WinsAgain),5}  {Say(TicketInReach),6}"
        + $"  {(YieldsToMasterKey ? "opens" : "-"),10}  {LazyColumn,-9}{(HoldsOldProofs ? "" : "  FAILED")}");

    /// <summary>The strokes that won, with those that are not the level's idea in capitals.</summary>
    private string LazyColumn => LazyWins.Length == 0 ? "-"
        : string.Join(", ", LazyWins.Select(name => LazyAllowed.Contains(LazyStrokes.Kind(name)) ? name : name.ToUpperInvariant()));

    private static string Say(bool? holds) => holds switch { true => "yes", false => "NO", null => "-" };
}
