namespace Lumetra.Tests.Character;

/// <summary>Small levels for the bird, which starts at x = -3 on ground at y = -1.</summary>
internal static class Yard
{
    public const string Flat = """{ "kind": "ground", "box": [-5.4, -3.1, 5.4, -1] }""";

    public static Vector2[] LineOutOfTheWay => [new(-4.9f, -0.6f), new(-4.4f, -0.6f)];

    public static Attempt Enter(this Robot game, string pieces, string rules = "\"goal\": [4, -1]") => game.EnterFixture($$"""
        {
          "name": "Yard", "environment": "Outdoor", "start": [-3, -1], {{rules}},
          "pieces": [{{pieces}}],
          "solution": [{ "draw": [[-4, 1.5], [4, 1.5]] }]
        }
        """);

    /// <summary>What the countdown shows from now on, each change once: "" while it is hidden.</summary>
    public static List<string> WatchCountdown(this Robot game)
    {
        var (label, shown) = (PNL_HUD.Inst.countdownText, new List<string> { "" });
        game.Stepped += () =>
        {
            var text = label.Enabled ? label.Text : "";
            if (text != shown[^1])
                shown.Add(text);
        };
        return shown;
    }
}
