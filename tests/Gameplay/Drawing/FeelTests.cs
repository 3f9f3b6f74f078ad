/*
 * Tests how drawing feels: ink that keeps up with the pointer, obstacles that turn the pen aside,
 * and lines that land and lie quietly. Tests of the pen mostly trace without letting go and
 * inspect Open, the line that isn't in Lines yet. Tests of landing step the game and check each
 * frame, since a brief jump would not show in the final position.
 */
using static Lumetra.Tests.Gameplay.Drawing.Studio;

namespace Lumetra.Tests.Gameplay.Drawing;

public class FeelTests
{
    [Fact]
    public void The_ink_and_the_pen_are_under_the_pointer_in_every_frame_and_ink_follows_length()
    {
        using var game = Launch();
        game.HoldAt(new Vector2(-4, 1));
        for (var frame = 1; frame <= 13; frame++)
        {
            var pointer = new Vector2(-4 + frame * 0.6f, 1);
            game.MoveTo(pointer);
            AssertNear(pointer, Open.Points[^1], 0.051f);
            AssertNear(pointer, DrawingManager.Inst.PencilInstance!.Owner.Position, 0.002f);
        }

        AssertNear(new Vector2(-4, 1), Open.Points[0], 0.051f);
        Assert.Equal(Polyline.Length(Open.Points), Game.LeadUsed, 0.001);
    }

    [Fact]
    public void A_fast_zigzag_is_the_same_line_at_30_and_at_60_frames()
    {
        // The equality is exact: vertices must depend on the path, not on where the frames sample
        // it. The path dips to -2.4, below the ground at -2, so the detour along the surface is
        // compared too.
        Assert.Equal(Zigzag(30), Zigzag(60));

        static Vector2[] Zigzag(int frameRate)
        {
            using var game = Launch(frameRate: frameRate);
            game.Trace(Path(-3, 0, -2.5f, 1, -2, -2.4f, -1, -2.4f, 0, 1, 0.3f, 0), speed: 25);
            return [.. Open.Points];
        }
    }

    [Theory]
    [InlineData("ground", 6), InlineData("ground", 600), InlineData("noDrawing", 6), InlineData("noDrawing", 600)]
    public void A_stroke_cannot_be_dragged_through_a_thin_obstacle_but_finds_its_way_round(string kind, float speed)
    {
        // The wall is 0.1 thick and stands on the ground, so the way round is over its top at y =
        // 1. Until then the pen must stop short of its left side, at either speed.
        using var game = Launch($$"""{ "kind": "{{kind}}", "box": [0, -2, 0.1, 1] }""");
        game.Trace(Path(-2, 0, 2, 0), speed);
        Assert.InRange(Open.Points.Max(point => point.X), -0.13f, -0.04f);

        game.Follow(Path(2, 0, 2, 2), _ => speed);
        AssertNear(new Vector2(2, 2), Open.Points[^1], 0.051f);
        Assert.DoesNotContain(Open.Points, new Rect(0, -2, 0.1f, 3).Grown(0.04f).Contains);
    }

    [Fact]
    public void A_stroke_made_just_inside_the_ground_lies_on_it_from_end_to_end()
    {
        using var game = Launch();
        game.Draw(-3, Ground - 0.1f, 0, Ground + 0.02f, 3, Ground - 0.4f);

        var points = Assert.Single(Lines).Points;
        Assert.All(points, point => Assert.InRange(point.Y, Ground + 0.04f, Ground + 0.1f));
        // Doubling, rounding and halving compares the ends to the nearest half unit, so -2.9
        // counts as -3.
        Assert.Equal((-3, 3), (Math.Round(points[0].X * 2) / 2, Math.Round(points[^1].X * 2) / 2));
    }

    [Fact]
    public void A_stroke_begun_deep_in_the_ground_or_a_no_drawing_area_starts_where_it_comes_out()
    {
        using var game = Launch("""{ "kind": "noDrawing", "box": [1, 0, 3, 2] }""");
        game.Trace(Path(0, -2.8f, 0, -2.4f));
        Assert.Equal(0, Game.LeadUsed);
        game.Follow(Path(0, -2.4f, 0, -1), _ => 6);
        // Ink begins about 0.08 clear of the surface, here at y = -1.92, and further down at x =
        // 0.92 beside the area's edge at 1.
        AssertNear(new Vector2(0, Ground + 0.08f), Open.Points[0], 0.06f);
        game.Release();

        game.Trace(Path(2, 1, -1, 1));
        AssertNear(new Vector2(0.92f, 1), Open.Points[0], 0.06f);
    }

    [Fact]
    public void A_dropped_line_lands_without_a_bounce_and_then_lies_perfectly_still()
    {
        using var game = Launch();
        game.Draw(-2, 1, -1, 1.3f, 1, 1.2f, 2, 1);
        var line = Assert.Single(Lines);
        game.WaitUntil(() => Lowest(line) < Ground + 0.1f, seconds: 1);

        // A bounce would lift the lowest point above Ground + 0.1 after touchdown. The exact
        // comparison after the loop then rules out slow creeping.
        for (var frame = 0; frame < 90; frame++, game.Step())
            Assert.InRange(Lowest(line), Ground + 0.01f, Ground + 0.1f);
        var atRest = line.InWorld();
        game.Wait(1);
        Assert.Equal(atRest, line.InWorld());
    }

    [Fact]
    public void A_line_whose_ends_are_sunk_in_the_ground_rises_onto_it_without_a_leap()
    {
        using var game = Launch();
        var arch = Lumetra.Tests.Engine.Things.Stroke(Path(-1, Ground - 0.1f, -0.5f, Ground + 0.5f, 0.5f, Ground + 0.5f, 1,
            Ground - 0.06f));

        // The ends start 0.1 and 0.06 deep. Throwing them out at once would show as speed or as a
        // shift of the body; instead the end at -2.1 has to rise gently by 0.145.
        for (var frame = 0; frame < 60; frame++, game.Step())
            Assert.True(arch.Speed < 0.3f && arch.Owner.Position.Length() < 0.2f);
        Assert.Equal(Ground + 0.045, arch.Owner.ToWorld(new Vector2(-1, Ground - 0.1f)).Y, 0.015);
    }

    [Theory]
    [InlineData(1), InlineData(2), InlineData(3), InlineData(4)]
    public void The_bird_crosses_a_wobbly_bridge_without_snagging_or_pushing_it_away(int seed)
    {
        using var game = Robot.Launch();
        var attempt = game.EnterFixture("""
            {
              "name": "Gap", "environment": "City", "start": [-3, -1], "goal": [3, -1],
              "pieces": [{ "kind": "ground", "box": [-5.4, -3.1, -1, -1] }, { "kind": "ground", "box": [1, -3.1, 5.4, -1] }],
              "solution": [{ "draw": [[-1.5, -0.9], [1.5, -0.9]] }]
            }
            """);
        var random = new Random(seed);
        // Sixteen points from x = -1.5 to 1.5 overlap each bank by 0.5. Their heights lie between
        // -0.95 and -0.87 and come from the seed, so a failure can be repeated.
        attempt.Draw([.. Enumerable.Range(0, 16).Select(i => new Vector2(i * 0.2f - 1.5f, -0.95f + 0.08f * random.NextSingle()))]);

        Assert.True(attempt.SeeItThrough().Won);
        Assert.InRange(attempt.Seconds, 4.5f, 5.4f);
        Assert.Equal(0, Lines[0].Owner.Position.X, 0.05);
    }

    private static float Lowest(DrawnLine line) => line.InWorld().Min(point => point.Y);
}
