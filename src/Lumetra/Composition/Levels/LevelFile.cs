using System.Text.Json;

namespace Lumetra.Composition;

/// <summary>A level as it is written in content/levels; docs/levels.md describes the format.</summary>
public sealed class LevelFile
{
    private LevelFile(string path, Fields fields)
    {
        (Path, Fields) = (path, fields);
        Name = fields.Text("name");
        Environment = fields.Choice<Environment>("environment");
        Start = fields.Point("start");
        Goal = fields.Has("goal") ? fields.Point("goal") : null;
        Aside = fields.Point("aside", new Vector2(-5.1f, 1.9f));
        Ticket = fields.Has("ticket") ? fields.Point("ticket") : null;
        PlayersBeaten = (int)fields.Number("pctPlayersBeaten", 0);
        IsLesson = fields.Has("hintAfterDeaths") && fields.Number("hintAfterDeaths") == 0;
        FirstLineAt = fields.Number("hintPauseTime", 0);
        LazyWins = fields.Texts("lazyWins");

        var index = 0;
        Solution = fields.Each("solution", move => Move.Read(move, isFirst: index++ == 0));
        if (Solution.Count == 0)
            throw fields.Fault("solution", "needs at least one line");
    }

    /// <summary>The resource path, such as "levels/city/01-mind-the-gap".</summary>
    public string Path { get; }

    public string Name { get; }

    public Environment Environment { get; }

    /// <summary>Where the character's feet are.</summary>
    public Vector2 Start { get; }

    /// <summary>The foot of the flag, unless the level is won by staying alive.</summary>
    public Vector2? Goal { get; }

    /// <summary>A place where a tiny line can be dropped without helping anyone.</summary>
    public Vector2 Aside { get; }

    /// <summary>Where the lucky ticket floats, in a level that can give one.</summary>
    public Vector2? Ticket { get; }

    public int PlayersBeaten { get; }

    /// <summary>The hint shows from the start.</summary>
    public bool IsLesson { get; }

    /// <summary>The second, from the level's appearing, at which the first line of the solution lands.</summary>
    public float FirstLineAt { get; }

    /// <summary>The quick strokes, named as the workshop names them, that are this level's own idea and so may win it.</summary>
    public IReadOnlyList<string> LazyWins { get; }

    public IReadOnlyList<Move> Solution { get; }

    internal Fields Fields { get; }

    /// <summary>Reads a file by its resource path, or by an absolute path without the extension.</summary>
    public static LevelFile Read(string path)
    {
        var file = path + ".json";
        try
        {
            return new LevelFile(path, new Fields(JsonFile.ReadObject(Resources.PathOf(file)), file));
        }
        catch (JsonException fault)
        {
            throw new InvalidDataException($"{file}: {fault.Message}", fault);
        }
    }

    /// <summary>Builds the level, outside the scene.</summary>
    public LevelSegment Build() => new LevelBuilder(this).Build();
}
