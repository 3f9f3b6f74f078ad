/*
 * Plays whole attempts on small levels written as JSON pieces, to check what kills the bird and
 * what follows a death. Each test enters a level, draws a line to set it going, lets SeeItThrough
 * run to the outcome, then reads the attempt and the game's shared state. Later tests cover the
 * death counts, the stains left on objects, and the cutscenes that replace the level for a while.
 */
using Corvane.GeneralAnalytics.Journals;
using Lumetra.Composition;

namespace Lumetra.Tests.Character;

public sealed class DeathTests
{
    /// <summary>
    /// The bird stays where it is and wins by surviving, so the outcome depends only on what falls
    /// on it.
    /// </summary>
    private const string StandStill = """ "standStill": true, "survive": 2""";

    public static TheoryData<string> Scenes => [.. DeathScenes.Names];

    /// <summary>
    /// The line is drawn drop units above y = -0.44, over the bird. From 1 it kills and from 0.4 it
    /// doesn't; with the hint used, even 2 is harmless.
    /// </summary>
    [Theory]
    [InlineData(1f, false, true)]
    [InlineData(0.4f, false, false)]
    [InlineData(2f, true, false)]
    public void A_line_kills_from_a_height_unless_the_hint_was_used(float drop, bool hintUsed, bool kills)
    {
        using var game = Robot.Launch();
        var attempt = game.Enter(Yard.Flat, StandStill);
        // The level segment exists only once the level is entered, and the flag must be set before
        // the line falls.
        Game.Inst.CurrentLevelSegment!.HintUsed = hintUsed;
        attempt.Draw(new(-3.6f, -0.44f + drop), new(-2.4f, -0.44f + drop)).SeeItThrough();

        Assert.Equal((kills, !kills), (attempt.Died, attempt.Won));
    }

    /// <summary>
    /// A crusher needs height to kill, a crate doesn't kill even from 0.9, and a boulder does so
    /// even from 0.1. Heights are strings so that they enter the JSON exactly as written.
    /// </summary>
    [Theory]
    [InlineData("crusher", "0.9", true)]
    [InlineData("crusher", "0.1", false)]
    [InlineData("crate", "0.9", false)]
    [InlineData("boulder", "0.1", true)]
    public void What_falls_on_the_bird_kills_it_by_kind_and_height(string kind, string height, bool kills)
    {
        using var game = Robot.Launch();
        var attempt = game.Enter(Yard.Flat + $$""", { "kind": "{{kind}}", "at": [-3, {{height}}] }""", StandStill);
        attempt.Draw(Yard.LineOutOfTheWay).SeeItThrough();

        Assert.Equal((kills, !kills), (attempt.Died, attempt.Won));
    }

    [Fact]
    public void Every_death_is_counted_and_the_stains_of_the_latest_two_stay_on_their_hosts()
    {
        using var game = Robot.Launch();
        var attempt = game.Enter(Yard.Flat + """, { "kind": "spikes", "at": [-1.5, -1], "length": 1 }""");
        var fresh = new List<int>();
        for (var death = 0; death < 3; death++)
        {
            var before = Stains().Count;
            attempt.Draw(Yard.LineOutOfTheWay).SeeItThrough();
            // This is the number of stains that this death added; before was counted once the new
            // attempt stood ready.
            fresh.Add(Stains().Count - before);
            attempt = new Attempt(game);
        }

        Assert.Equal((3, 3), (Player.TotalDeaths, Game.levelDeaths));
        // Three deaths must leave just one milestone entry in the journal.
        Assert.Single(File.ReadLines(Journal.PathOf("engine")), line => line.Contains("DeathMilestone"));
        Assert.DoesNotContain(0, fresh);
        // This holds only if the first death's stains were gone before the third attempt was
        // counted.
        Assert.Equal(fresh[1] + fresh[2], Stains().Count);
        // A stain is a child of the object it landed on and is masked by that same object, so it
        // moves with it and doesn't show beyond its edge.
        Assert.All(Stains(), stain => Assert.Same(stain.Owner.Parent, stain.spriteRenderer.Mask!.Owner));

        Game.Inst.LeaveRound();
        Assert.Empty(Stains());

        static List<BloodSplat> Stains() => [.. Scene.Root.AllBelow<BloodSplat>()];
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_death_scene_takes_over_the_window_and_then_gives_the_level_back(string scene)
    {
        using var game = Robot.Launch();
        var attempt = game.Enter(Yard.Flat + $$""", { "kind": "pool", "box": [-2.4, -1.2, -1, -0.6], "deathScene": "{{scene}}" }""");
        // The backdrop is remembered before the death, as the cutscene may change it and has to
        // put it back.
        var sky = Camera.Main!.Background;
        attempt.Draw(Yard.LineOutOfTheWay).SeeItThrough();

        game.Wait(1.9f);
        // Painting a frame makes the cutscene's drawing run too, so a scene that fails while
        // drawing fails the test.
        game.Picture().Dispose();
        Assert.False(Game.Inst.CurrentLevelSegment!.Owner.IsActive);
        Assert.False(PanelManager.Instance.IsScreenEnabled(PanelID.HUD));
        Assert.Equal(0.01f, Sound.CategoryVolume("SFX_Obstacles"));

        // The level counts as given back only when a live bird and the HUD are both there again.
        game.WaitUntil(() => Game.PlayerInstance is { IsLive: true } && PanelManager.Instance.IsScreenEnabled(PanelID.HUD), 1);
        Assert.Null(Scene.Root.FindBelow<DeathCutscene>());
        Assert.Equal((sky, 1f), (Camera.Main.Background, Sound.CategoryVolume("SFX_Obstacles")));
    }
}
