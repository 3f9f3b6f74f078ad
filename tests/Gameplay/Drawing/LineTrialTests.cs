/*
 * Tests what becomes of a line after the pen is released: it is kept, rejected with its ink
 * refunded, or snapped onto the hint, and a restart or a death may cut in. The first accepted line
 * starts the level, and until then bodies are frozen. Draw waits until this trial is over, so
 * tests that interrupt it use Drag.
 */
using static Lumetra.Tests.Gameplay.Drawing.Studio;

namespace Lumetra.Tests.Gameplay.Drawing;

public class LineTrialTests
{
    private const string Crate = """{ "kind": "crate", "at": [0, -1.5], "size": 1 }""";
    /// <summary>
    /// The trailing comma is needed, because Studio.Launch puts the rules straight before "pieces".
    /// </summary>
    private const string Lesson = "\"hintAfterDeaths\": 0,";

    /// <summary>
    /// Each corner lies within 0.2 of the matching corner of Studio's solution.
    /// </summary>
    private static readonly Vector2[] roughHint = Path(-1.9f, 0.15f, 2.9f, -0.1f, 3.1f, 1.1f, -0.9f, 0.85f);

    [Fact]
    public void A_line_through_an_anchor_stays_where_it_was_drawn_even_across_a_pause()
    {
        using var game = Launch("""{ "kind": "anchor", "at": [0, 1] }""");
        game.Draw(0, 1, 3, 1.5f);
        Game.Inst.SetPausedForHint(true);
        Game.Inst.SetPausedForHint(false);
        game.Wait(1);

        Assert.Equal(Lines[0].Points, Lines[0].InWorld());
    }

    [Fact]
    public void A_frozen_body_stops_the_pen_but_a_line_through_a_live_one_is_rejected_and_refunded()
    {
        using var game = Launch(Crate);
        // The level hasn't started, so the crate, which spans -0.5 to 0.5, is still frozen and
        // stops the pen at its right side.
        game.Draw(2, -1.5f, -2, -1.5f);
        Assert.True(Lines[0].Points[^1].X > 0.5f);

        var ink = Game.LeadLeft;
        game.Trace(Path(-2, -1.3f, 0, -1.3f));
        var rejected = Open;
        game.Release();
        game.Wait(1);
        Assert.Equal(ink, Game.LeadLeft, 0.001);
        Assert.Equal((1, false), (Lines.Count, rejected.InUse));

        // The same object, now as the loose end of a cut: it must not have stayed a trigger, red or faded.
        DrawingManager.Inst.Erasing = true;
        game.Draw(1.3f, -1, 1.3f, -2.5f);
        game.Wait(1);
        Assert.Same(rejected, Lines[1]);
        Assert.Equal((Lines[0].lineRenderers[0].Color, 1), (rejected.lineRenderers[0].Color, rejected.Owner.Opacity));
        Assert.All(rejected.InWorld(), point => Assert.True(point.Y > Ground));
    }

    [Fact]
    public void A_stroke_pressed_against_an_earlier_line_slides_along_it_and_is_kept()
    {
        using var game = Launch();
        game.Draw(-3, -1.9f, -2, -1.2f, -1, -1, 0, -1.1f, 1, -0.9f, 2, -1.9f);
        game.Wait(1);
        // The pointer runs below the first line, at -1.3 where that one is near -1, so the pen has
        // to be held on top of it.
        game.Draw(-2.5f, -1, -1, -1.3f, 1.5f, -1.5f);

        Assert.Equal(2, Lines.Count);
    }

    [Fact]
    public void A_stroke_near_the_hint_snaps_onto_it_and_costs_what_the_hint_does()
    {
        using var game = Launch(rules: Lesson);
        game.Drag(roughHint);
        game.WaitUntil(() => Game.LevelStarted, seconds: 1);

        var points = Assert.Single(Lines).Points;
        // The hint's legs of 5, 1 and 4 add up to 10, which at 0.05 a step makes 200 steps and 201
        // vertices.
        Assert.Equal((new Vector2(-2, 0), new Vector2(-1, 1), 201), (points[0], points[^1], points.Count));
        Assert.Equal(10, Game.LeadUsed, 0.001);
    }

    [Fact]
    public void A_restart_during_the_snap_leaves_drawing_in_working_order()
    {
        using var game = Launch(rules: Lesson);
        game.Drag(roughHint);
        Assert.True(DrawingManager.Inst.lerping);
        Game.Inst.SegmentTransition(progress: false);
        game.Wait(2);
        Assert.False(Game.LevelStarted);
        Assert.Empty(Scene.Root.AllBelow<DrawnLine>());

        game.Draw(0, 2, 1, 2);
        Assert.True(Game.LevelStarted);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_line_finished_just_before_or_just_after_a_death_does_not_start_the_level_again(bool before)
    {
        using var game = Launch();
        game.Draw(0, 0, 1, 0);
        if (!before)
            Game.PlayerInstance!.Kill(null);
        game.Drag(Path(2, 1, 3, 1));
        // If the bird was killed before the stroke there may be none left, hence the null check.
        Game.PlayerInstance?.Kill(null);
        game.Step(5);

        Assert.False(Game.LevelStarted);
    }
}
