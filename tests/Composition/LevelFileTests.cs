/*
 * Writes small level files to a temporary folder, reads and builds them, and checks the outcome.
 * One test expects a faulty piece to be reported with its file and field; the other checks how the
 * ink limits follow from the length of the solution. A game is launched before each file is read.
 */
namespace Lumetra.Tests.Composition;

/// <summary>
/// xUnit creates and disposes an instance for each test case, so each has a folder of its own,
/// which is deleted even when the case fails.
/// </summary>
public sealed class LevelFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("lumetra-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The piece becomes the first of the level, hence pieces[0]. The cases cover an unknown kind,
    /// a missing field, a malformed point, a field that is not known, and references to pieces that
    /// do not exist. The last breaks off in mid-object, so the JSON parser itself complains, and
    /// its message gives a LineNumber.
    /// </summary>
    [Theory]
    [InlineData("""{ "kind": "lava" }""", "pieces[0].kind: 'lava' is not one of")]
    [InlineData("""{ "kind": "anchor" }""", "pieces[0].at: is missing")]
    [InlineData("""{ "kind": "anchor", "at": [0, "up"] }""", "pieces[0].at: a point must be")]
    [InlineData("""{ "kind": "crate", "at": [0, 0], "mas": 3 }""", "pieces[0].mas: means nothing here")]
    [InlineData("""{ "kind": "button", "at": [0, 0], "onPush": "door.Open" }""", "pieces[0].onPush: 'door.Open' is not one of")]
    [InlineData("""{ "kind": "rope", "at": [0, 0], "holds": "ghost" }""", "pieces[0].holds: no piece is named 'ghost'")]
    [InlineData("""{ "kind": """, "LineNumber")]
    public void A_bad_level_fails_with_its_file_and_field(string piece, string complaint)
    {
        using var game = Robot.Launch();
        // Has no extension, because Read is given the path without ".json" although messages name
        // the whole file.
        var path = Path.Combine(folder, "bad");
        File.WriteAllText(path + ".json", $$"""
            { "name": "Bad", "environment": "City", "start": [0, 0], "goal": [4, 0], "solution": [{ "draw": [[0, 0], [1, 0]] }],
              "pieces": [{{piece}}] }
            """);

        // The fault may come from reading or from building; both must throw the same type of
        // exception.
        var fault = Assert.Throws<InvalidDataException>(() => Lumetra.Composition.LevelFile.Read(path).Build());
        Assert.StartsWith(path + ".json: ", fault.Message);
        Assert.Contains(complaint, fault.Message);
    }

    /// <summary>
    /// A solution of length 1 gets the minimum of 0.5 extra, making 1.5. One of length 10 gets 1.5
    /// extra, making 11.5. The full bar is then 4.5 and 34.5.
    /// </summary>
    [Theory]
    [InlineData(1, 1.5f)]
    [InlineData(10, 11.5f)]
    public void Three_stars_allow_at_least_half_a_unit_over_the_solution_and_the_bar_three_times_that(float length, float threeStarInk)
    {
        using var game = Robot.Launch();
        var path = Path.Combine(folder, "ink");
        // The stroke runs level from x = -5 to length - 5, so it is exactly as long as the
        // parameter says. The level has no "pieces", which may be left out.
        File.WriteAllText(path + ".json", $$"""
            { "name": "Ink", "environment": "City", "start": [0, 0], "goal": [4, 0],
                "solution": [{ "draw": [[-5, 1], [{{length - 5}}, 1]] }] }
            """);

        var level = Lumetra.Composition.LevelFile.Read(path).Build();
        Assert.Equal(threeStarInk, level.leadFor3Stars, 4);
        Assert.Equal(3 * threeStarInk, level.FullLeadDistance, 4);
    }
}
