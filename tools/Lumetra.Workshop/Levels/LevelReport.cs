namespace Lumetra.Workshop;

/// <summary>How one level fared in its proofs.</summary>
public sealed record LevelReport(string Path)
{
    public const int Tries = 10;
    public const int WinsNeeded = 6;

    public static string Heading => $"{"level",-44} hinted  seconds  by hand  not free  again  ticket  master key";

    public int HintedStars { get; init; }

    public float Seconds { get; init; }

    public int WinsByHand { get; init; }

    public bool NotFree { get; init; }

    public bool WinsAgain { get; init; }

    /// <summary>None for a level without a ticket.</summary>
    public bool? TicketInReach { get; init; }

    public bool YieldsToMasterKey { get; init; }

    /// <summary>The error that stopped the proofs, if one did.</summary>
    public string? Fault { get; init; }

    public bool Holds =>
        Fault is null && HintedStars == 3 && Seconds is >= 4 and <= 15 && WinsByHand >= WinsNeeded && NotFree && WinsAgain && TicketInReach != false;

    public override string ToString() => $"{Path["levels/".Length..],-44} " + (Fault is not null ? $"FAILED: {Fault}" :
        $"{HintedStars,6}  {Seconds,7:F1}  {WinsByHand,4}/{Tries}  {Say(NotFree),8}  {Say(WinsAgain),5}  {Say(TicketInReach),6}"
        + $"  {(YieldsToMasterKey ? "opens" : "-"),10}{(Holds ? "" : "  FAILED")}");

    private static string Say(bool? holds) => holds switch { true => "yes", false => "NO", null => "-" };
}
