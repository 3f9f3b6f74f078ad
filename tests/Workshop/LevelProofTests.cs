/*
 * Runs the level proofs on fixture levels that should fail them, and checks that each verdict
 * fails or holds for the expected reason. One fixture is won by lazy strokes and another by
 * nothing; a third, with a misspelt stroke name, is made from the first in a temporary folder. The
 * last two tests fill in LevelReport records by hand, so they check the verdicts without running a
 * proof.
 */
namespace Lumetra.Tests.Workshop;

/// <summary>The level proofs fail on a level that anything wins and on one that nothing wins, each for its own reasons.</summary>
public sealed class LevelProofTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so no two tests share this folder, and Dispose
    /// removes it after each.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("lumetra-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static string Fixture(string name) => Path.Combine(Resources.ContentDirectory, "..", "tests", "Workshop", "Fixtures", name);

    private static LevelProof Proof(string path) => new(path, seed: 1, frameRate: 60, pictureFolder: null, picturesOfWins: false);

    [Fact]
    public void A_level_won_by_any_line_fails_as_free_as_lazy_and_as_not_apart()
    {
        var proof = Proof(Fixture("free"));
        var report = proof.Run();

        Assert.Null(report.Fault);
        Assert.Equal(3, report.HintedStars);
        Assert.False(report.NotFree, "the tiny line dropped out of the way should win it");
        Assert.False(report.HoldsOldProofs);
        Assert.Contains("roof", report.LazyWins);
        Assert.Contains("key", report.LazyWins);
        Assert.False(report.HoldsLazy, "it names no lazy stroke as its idea, and they win it");

        // The rivals are narrowed to city's levels, and their wins go into a copy of the report,
        // from which HoldsApart is then judged.
        var (beatenBy, faults) = proof.Apart(LevelsCommand.AllLevels.Where(path => path.Contains("city/")));
        Assert.Empty(faults);
        Assert.False((report with { BeatenBy = beatenBy }).HoldsApart, $"only {beatenBy.Count} of city's solutions win it");
    }

    [Fact]
    public void A_level_that_nothing_wins_fails_as_unwinnable_though_nothing_lazy_wins_it()
    {
        var report = Proof(Fixture("unwinnable")).Run();

        Assert.Null(report.Fault);
        Assert.Equal(0, report.HintedStars);
        Assert.Equal(0, report.WinsByHand);
        Assert.False(report.WinsAgain);
        Assert.False(report.HoldsOldProofs);
        // With no win at all, the checks against free and lazy wins hold by default, so only the
        // hinted stars and the wins by hand give this level away.
        Assert.True(report.NotFree);
        Assert.Empty(report.LazyWins);
        Assert.True(report.HoldsLazy);
    }

    [Fact]
    public void A_misspelt_lazy_stroke_stops_the_proofs_with_its_name()
    {
        var path = Path.Combine(folder, "misspelt");
        // The free fixture must keep its "pieces" key spelt just so: without it Replace changes
        // nothing, and the copy would hold no misspelt name.
        File.WriteAllText(path + ".json",
            File.ReadAllText(Fixture("free") + ".json").Replace("\"pieces\"", "\"lazyWins\": [\"rof\"], \"pieces\""));

        Assert.Contains("lazyWins: 'rof' is not one of roof,", Proof(path).Run().Fault);
    }

    /// <summary>
    /// A name also allows its numbered variants: "scribble" covers "scribble 2", so in the first
    /// case only "ramp" is left against the idea.
    /// </summary>
    [Theory]
    [InlineData(new[] { "ramp", "scribble 2" }, new[] { "scribble" }, new[] { "ramp" })]
    [InlineData(new[] { "ramp", "scribble 2" }, new[] { "ramp", "scribble" }, new string[0])]
    [InlineData(new[] { "key" }, new[] { "floor" }, new[] { "key" })]
    public void Only_the_lazy_strokes_that_a_level_names_may_win_it(string[] won, string[] named, string[] against)
    {
        var report = new LevelReport("levels/city/01") { LazyWins = won, LazyAllowed = named };
        Assert.Equal(against, report.LazyWinsAgainstTheIdea);
        Assert.Equal(against.Length == 0, report.HoldsLazy);
    }

    [Fact]
    public void Levels_win_each_other_only_when_both_solutions_win_at_three_stars()
    {
        LevelReport Beaten(string path, params (string By, int Stars)[] rivals) =>
            new(path) { BeatenBy = rivals.ToDictionary(rival => rival.By, rival => rival.Stars) };

        // Here a and b win each other at three stars and are listed once, not again as b and a.
        // The pair a and c falls out because a wins c with only two stars, and d because it does
        // not win a in return.
        var pairs = LevelsCommand.WinEachOther([Beaten("a", ("b", 3), ("c", 3)), Beaten("b", ("a", 3)), Beaten("c", ("a", 2)),
            Beaten("d", ("a", 3))]);

        Assert.Equal([("a", "b")], pairs);
    }
}
