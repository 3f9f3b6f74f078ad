namespace Lumetra.Workshop;

/// <summary>
/// Times the way from each win to the next level: the presses it takes, and the seconds until that level can be drawn on. A way that
/// leaves the road for a menu is not counted, nor one on which the player took an offer.
/// </summary>
public sealed class WayOn(Robot game)
{
    private readonly List<Leg> firstWins = [];
    private readonly List<Leg> replays = [];
    private Leg? leg;
    private bool wasWon;

    /// <summary>Set while the level on screen has been won before.</summary>
    public bool IsReplay { get; set; }

    public string Summary => $"From a win to the next level: {Describe(firstWins, "first win")}; {Describe(replays, "replay")}";

    /// <summary>Call after every frame.</summary>
    public void Watch()
    {
        var won = Robot.HasWon;
        if (won && !wasWon && Game.Inst.CurrentLevelSegment is { } level)
            leg = new(level, Game.Inst.CurrentLevelData!.levelData.Path, IsReplay, game.Presses, game.Clock.GetUtcNow());

        wasWon = won;
        if (leg is null)
            return;
        if (IsOffTheRoad())
            leg = null;
        else if (!won && Game.Inst.CurrentLevelSegment is { } next && next != leg.Won && CanDraw)
            Finish(leg);
    }

    private static bool CanDraw => DrawingManager.Inst.Enabled && !Fader.Inst.Owner.IsActive;

    /// <summary>The player has taken something on offer, which is worth the time that it takes.</summary>
    public void TookOffer() => leg = null;

    // The sketchbooks that a win opens are shown on the way.
    private static bool IsOffTheRoad() => !PNL_EOR.Active
        && new[] { PanelID.GameSelect, PanelID.SeasonSelect, PanelID.SketchbookSelect, PanelID.LevelSelect, PanelID.MainMenu }
            .Any(PanelManager.Instance.IsScreenEnabled);

    private static string Describe(List<Leg> legs, string kind)
    {
        if (legs.Count == 0)
            return $"no {kind} was timed";

        var ordered = legs.OrderBy(each => each.Seconds).ThenBy(each => each.Presses).ToList();
        var (typical, slowest) = (ordered[ordered.Count / 2], ordered[^1]);
        var typically = $"a {kind} {typical.Presses} {(typical.Presses == 1 ? "press" : "presses")} and {typical.Seconds:0.0} s";
        return legs.Count == 1
            ? typically
            : $"{typically} typically, at most {slowest.Presses} and {slowest.Seconds:0.0} s ({Path.GetFileName(slowest.Path)}), "
                + $"over {legs.Count}";
    }

    private void Finish(Leg done)
    {
        done.Presses = game.Presses - done.Presses;
        done.Seconds = (float)(game.Clock.GetUtcNow() - done.Start).TotalSeconds;
        (done.IsReplay ? replays : firstWins).Add(done);
        leg = null;
    }

    private sealed class Leg(LevelSegment won, string path, bool isReplay, int presses, DateTimeOffset start)
    {
        public LevelSegment Won { get; } = won;

        public string Path { get; } = path;

        public bool IsReplay { get; } = isReplay;

        public DateTimeOffset Start { get; } = start;

        public int Presses { get; set; } = presses;

        public float Seconds { get; set; }
    }
}
