namespace Lumetra.Tests.Gameplay.Drawing;

/// <summary>A quiet level to draw in, with plenty of ink and the bird standing out of the way.</summary>
internal static class Studio
{
    public const float Ground = -2;

    public static List<DrawnLine> Lines => DrawingManager.Inst.LineInstances;

    /// <summary>The line under the pen.</summary>
    public static DrawnLine Open => Scene.Root.AllBelow<DrawnLine>().Except(Lines).Single();

    public static Robot Launch(string pieces = "", string rules = "", int frameRate = 60)
    {
        var game = Robot.Launch(new LaunchOptions { FrameRate = frameRate });
        game.EnterFixture($$"""
            {
              "name": "Studio", "environment": "City", "start": [-4.9, -2], "standStill": true, "survive": 600, {{rules}}
              "pieces": [{ "kind": "ground", "box": [-5.4, -3.1, 4, -2] }{{(pieces == "" ? "" : ", " + pieces)}}],
              "solution": [{ "draw": [[-2, 0], [3, 0], [3, 1], [-1, 1]] }]
            }
            """);
        return game;
    }

    /// <summary>Draws through points given as x, y, x, y, ... and waits until the line's trial is over.</summary>
    public static void Draw(this Robot game, params float[] coordinates)
    {
        game.Drag(Path(coordinates));
        game.Step(4);
    }

    /// <summary>Presses and follows the points, without letting go.</summary>
    public static void Trace(this Robot game, Vector2[] path, float speed = 6)
    {
        game.HoldAt(path[0]);
        game.Follow(path, _ => speed);
    }

    public static Vector2[] Path(params float[] coordinates) => [.. coordinates.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];

    public static Vector2[] InWorld(this DrawnLine line) => [.. line.Points.Select(line.Owner.ToWorld)];

    /// <summary>A tangle that is longer than any stroke can be.</summary>
    public static Vector2[] Scribble(int seed, float size)
    {
        var random = new Random(seed);
        return [.. Enumerable.Range(0, (int)(150 / size)).Select(_ => new Vector2(Spread(), Spread()))];

        float Spread() => (random.NextSingle() - 0.5f) * size;
    }

    public static void AssertNear(Vector2 expected, Vector2 actual, float within) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"{actual} is not within {within} of {expected}");
}
