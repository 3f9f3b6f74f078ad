namespace Lumetra.Composition;

/// <summary>Turns a level file into the objects of one level.</summary>
public sealed partial class LevelBuilder(LevelFile file)
{
    /// <summary>How much more ink than the solution takes still earns three stars: a share of it, and never less than a margin.</summary>
    private const float InkAllowance = 1.15f;

    private const float LeastInkMargin = 0.5f;

    public static Rect PlayArea => Rect.Around(Vector2.Zero, Camera.PlayArea);

    public Theme Theme { get; } = Theme.Of(file.Environment);

    public SceneObject Root { get; } = new(file.Name);

    public LevelSegment Segment { get; } = new()
    {
        environment = file.Environment,
        playerSpawnPos = file.Start.AddY(CharacterTemplates.Radius + 0.01f),
        pctPlayersBeaten = file.PlayersBeaten,
        leadFor3Stars = ThreeStarInk(file.Solution.Where(move => !move.Erases).Sum(move => Polyline.Length(move.Path))),
        audioMusic = $"Music_{file.Environment}_Lp",
        audioAmbience = $"Ambience_{file.Environment}_Lp",
    };

    /// <summary>The ink that earns three stars when the solution's lines are so long; the whole bar is three times as much.</summary>
    public static float ThreeStarInk(float solutionLength) => Math.Max(InkAllowance * solutionLength, solutionLength + LeastInkMargin);

    public LevelSegment Build()
    {
        var level = file.Fields;
        Root.With(Segment, new SceneObject("Backdrop") { new SpriteRenderer(Theme.Backdrop) { SortingOrder = Depth.Backdrop } }, Abyss());
        Root.With(level.Each("pieces", Piece));
        Root.Add(file.Ticket is { } place ? Markers.Ticket(place) : null);
        ReadRules(level);
        AddHints();
        afterPieces.ForEach(step => step());

        level.RejectUnread();
        Segment.CollectObjects();
        return Segment;
    }

    /// <summary>Builds a piece of any kind, with what it carries and the fields that every kind has.</summary>
    public SceneObject Piece(Fields piece)
    {
        var built = piece.Choice("kind", Vocabulary.Kinds)(piece, this);
        if (piece.Has("name"))
            NamePiece(piece, built);
        foreach (var carried in piece.Each("carries", Piece))
            carried.SetParent(built);
        return built;
    }

    /// <summary>Ends a character that leaves the picture sideways or downwards.</summary>
    private static SceneObject Abyss()
    {
        const float Thickness = 20;
        var inside = PlayArea.Grown(0.6f);
        var abyss = new SceneObject("Abyss") { Tag = "Kill" };
        foreach (var side in new[] { -Vector2.UnitX, Vector2.UnitX, -Vector2.UnitY })
        {
            var size = Vector2.Abs(side) * Thickness + Vector2.Abs(side.Perpendicular()) * 3 * Thickness;
            abyss.Add(new BoxCollider { IsTrigger = true, Size = size, Offset = side * (inside.Size + new Vector2(Thickness)) / 2 });
        }

        return abyss;
    }

    private void ReadRules(Fields level)
    {
        if (level.Has("survive"))
            Segment.completionTime = level.Positive("survive");
        else
            Root.Add(Markers.Goal(level.Point("goal")));

        Segment.staticLevel = level.Flag("standStill");
        Segment.noDeathCountdown = level.Flag("patient") || Segment.staticLevel;
        Segment.showTutorialHint = level.Has("hintAfterDeaths");
        Segment.numDeathsForHint = (int)level.Number("hintAfterDeaths", 0);
        Segment.hintPauseTime = level.Number("hintPauseTime", 0);
        Segment.blockedCountdownOverrideRigidbodies = [.. level.Texts("waitsFor").Select(name => Named<Body>(name, level, "waitsFor"))];
        Segment.events = [.. level.Each("events", TimedEvent)];
        if (level.Has("sound"))
            Segment.audioObstacleLoop = level.Text("sound");
    }
}
