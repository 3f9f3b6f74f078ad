/*
 * Tests how short or long a stroke may be and what ends it besides letting go: spent ink, the
 * window's edge or lost focus. Each test launches its own game in the Studio level, moves the
 * pointer and reads Lines and the static state of Game and DrawingManager. Draw and Drag let go at
 * the end, while Trace keeps the pen down until Release.
 */
using System.Diagnostics;
using static Lumetra.Tests.Gameplay.Drawing.Studio;

namespace Lumetra.Tests.Gameplay.Drawing;

public class AnyStrokeTests
{
    /// <summary>
    /// A press without movement and a stroke of 0.12 leave no line and don't start the level; 0.17
    /// is enough for both.
    /// </summary>
    [Theory]
    [InlineData(0f, 0), InlineData(0.12f, 0), InlineData(0.17f, 1)]
    public void It_takes_three_vertices_to_make_a_line_and_start_the_level(float length, int lines)
    {
        using var game = Launch();
        game.Draw(0, 0, length, 0);

        Assert.Equal((lines, lines == 1, false), (Scene.Root.AllBelow<DrawnLine>().Count(), Game.LevelStarted, DrawingManager.Drawing));
    }

    [Theory]
    [InlineData(0.35f), InlineData(1f), InlineData(3f)]
    public void A_scribble_over_itself_stops_at_512_vertices_and_comes_to_rest_on_the_ground(float size)
    {
        using var game = Launch();
        // Scribble yields 150 / size points, so 428 for size 0.35 and 50 for size 3, which keeps
        // the tangle about equally long.
        game.Drag(Scribble(seed: 1, size), speed: 30);
        var line = Assert.Single(Lines);
        Assert.Equal(DrawnLine.MaxVerts, line.Points.Count);

        game.WaitUntil(() => Game.LevelStarted && line.rigidbody.Speed == 0, seconds: 15);
        Assert.InRange(line.InWorld().Min(point => point.Y), Ground - 0.05f, Ground + 0.07f);
    }

    [Fact]
    public void The_longest_stroke_becomes_a_body_within_two_milliseconds()
    {
        // The best of several tries, since the machine has other work too.
        Assert.InRange(Enumerable.Range(0, 12).Min(_ => TimeOfRelease()), 0, 2);

        static double TimeOfRelease()
        {
            using var game = Launch();
            game.Trace(Scribble(seed: 2, size: 3), speed: 60);
            // Only the release is timed. The check on the collider afterwards proves that the
            // stroke had its full number of vertices, so a short one can't pass as fast.
            var start = Stopwatch.GetTimestamp();
            game.Release();
            var taken = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            Assert.Equal(DrawnLine.MaxVerts, Lines[0].polygonCollider.Points.Count);
            return taken;
        }
    }

    [Fact]
    public void A_stroke_ends_with_the_ink_and_no_other_can_begin()
    {
        using var game = Launch();
        Game.LeadLeft = 1;
        game.Trace(Path(-2, 0, 3, 0), speed: 300);
        game.Release();
        Assert.Equal(1, Polyline.Length(Assert.Single(Lines).Points), 0.051);

        game.Draw(-2, 1, 3, 1);
        Assert.Equal((1, false), (Lines.Count, DrawingManager.CanDraw));
    }

    [Fact]
    public void A_stroke_released_outside_the_window_ends_at_its_edge()
    {
        using var game = Launch();
        game.Drag(Path(0, 1, 40, 1), speed: 100);

        AssertNear(new Vector2(Camera.Main!.View.Right, 1), Assert.Single(Lines).Points[^1], 0.051f);
    }

    [Fact]
    public void Losing_the_focus_in_mid_stroke_keeps_the_line_and_lifts_the_pen()
    {
        using var game = Launch();
        game.Trace(Path(-1, 0, 1, 0));
        Runtime.SetFocus(false);
        game.Wait(0.5f);
        Runtime.SetFocus(true);
        // Were the pen still down, this move would add about 2.8 to the length of 2.
        game.MoveTo(new Vector2(3, 2));

        Assert.Equal(2, Polyline.Length(Assert.Single(Lines).Points), 0.11);
        Assert.False(DrawingManager.Drawing || DrawingManager.Inst.PencilInstance!.Owner.IsActive);
    }

    [Fact]
    public void A_line_that_falls_out_of_the_world_is_put_away_and_comes_back_as_good_as_new()
    {
        using var game = Launch();
        // The ground ends at x = 4, so this line drops past it. It is 3 long, like the next one,
        // so their masses can be compared.
        game.Draw(4.6f, 2, 4.6f, -1);
        var (fallen, mass) = (Lines[0], Lines[0].rigidbody.Mass);
        game.WaitUntil(() => !fallen.InUse, seconds: 5);
        Assert.Empty(Lines);

        game.Draw(-1, 0, 2, 0);
        game.Wait(2);
        Assert.Same(fallen, Assert.Single(Lines));
        Assert.Equal(mass, fallen.rigidbody.Mass, 0.11);
        AssertNear(new Vector2(-0.95f, Ground + 0.045f), fallen.InWorld()[0], 0.02f);
    }
}
