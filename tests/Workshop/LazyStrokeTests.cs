/*
 * Generates the named strokes of LazyStrokes for a level and checks their direction, length and
 * bounds. Level writes a small file to a temporary folder and reads it back, so the strokes start
 * from a LevelFile as loaded from disk.
 */
using Lumetra.Composition;

namespace Lumetra.Tests.Workshop;

public sealed class LazyStrokeTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("lumetra-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(3.8f, 1)]
    [InlineData(-3.8f, -1)]
    public void The_strokes_toward_the_flag_go_the_way_that_it_stands(float flag, int way)
    {
        var strokes = Strokes($$"""{ "goal": [{{flag}}, -1.2] }""");

        string[] towardTheFlag = ["floor", "ramp", "key", "arc", "stairs", "floor-low", "ramp-low", "ramp-short", "downhill", "straight",
            "arc-far", "zigzag"];
        // Direction is the sign of last X minus first X, so a stroke may wander in between.
        foreach (var name in towardTheFlag)
            Assert.True(Math.Sign(strokes[name][^1].X - strokes[name][0].X) == way, $"the {name} goes the wrong way");
        // The wall is judged by where it stands, 0.7 from the start at X 0 on the flag's side.
        Assert.Equal(0.7f * way, strokes["wall"][0].X, 4);
    }

    [Fact]
    public void A_scribble_spends_all_the_ink_inside_the_picture_and_each_seed_draws_another()
    {
        var level = Level("""{ "goal": [3.8, -1.2] }""");
        var first = LazyStrokes.For(level, seed: 1).Single(stroke => stroke.Name == "scribble 1").Path(7);
        var again = LazyStrokes.For(level, seed: 2).Single(stroke => stroke.Name == "scribble 1").Path(7);

        // The path may overrun its ink of 7 by at most 0.2.
        Assert.InRange(Polyline.Length(first), 7, 7.2f);
        Assert.All(first, point => Assert.True(Math.Abs(point.X) < 5.33f && point.Y is > -3 and < 2.2f, $"{point} is off the picture"));
        Assert.NotEqual(first, again);
    }

    /// <summary>
    /// Stroke names must be unique, or building the dictionary throws.
    /// </summary>
    private Dictionary<string, Vector2[]> Strokes(string goal) =>
        LazyStrokes.For(Level(goal), seed: 1).ToDictionary(stroke => stroke.Name, stroke => stroke.Path(10));

    private LevelFile Level(string goal)
    {
        // The path is passed to Read without the extension, although the file has one.
        var path = Path.Combine(folder, "lazy");
        // The outer braces of goal are cut off, so that its properties join those of the
        // surrounding object.
        File.WriteAllText(path + ".json", $$"""
            { "name": "Lazy", "environment": "City", "start": [0, -1.2], "solution": [{ "draw": [[0, 0], [1, 0]] }], {{goal[1..^1]}} }
            """);
        return LevelFile.Read(path);
    }
}
