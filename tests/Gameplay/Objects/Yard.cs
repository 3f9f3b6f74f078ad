namespace Lumetra.Tests.Gameplay.Objects;

/// <summary>A bare floor at y = -2, with the character at x = -4, on which to try a few pieces.</summary>
internal static class Yard
{
    public const string Still = """ "standStill": true, """;

    private const string Floor = """{ "kind": "ground", "box": [-5.4, -3.1, 5.4, -2] }""";

    /// <summary>The shortest line, out of everyone's way.</summary>
    public static Vector2[] Aside => [new(-5.2f, 1.9f), new(-4.7f, 1.9f)];

    public static LevelSegment Level => Game.Inst.CurrentLevelSegment!;

    public static Vector2 Bird => Game.PlayerInstance!.Owner.Position;

    public static Attempt EnterYard(this Robot game, string pieces, string rules = "") => game.EnterFixture($$"""
        {
          "name": "Yard", "environment": "City", "start": [-4, -2], "goal": [5, -2], "patient": true, {{rules}}
          "pieces": [{{Floor}}, {{pieces}}],
          "solution": [{ "draw": [[-5, 2], [5, 2]] }]
        }
        """);

    /// <summary>Draws the line that starts the level.</summary>
    public static void StartWith(this Robot game, params Vector2[] line)
    {
        game.Drag(line);
        game.WaitUntil(() => Game.LevelStarted, seconds: 1);
    }

    public static T Find<T>()
        where T : class => Level.Owner.FindBelow<T>(includeInactive: true)!;
}
