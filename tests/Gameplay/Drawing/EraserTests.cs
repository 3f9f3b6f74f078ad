/*
 * Tests how the eraser cuts lines that are already drawn. A test that needs a line draws it first,
 * then sets Erasing and moves the pointer just as for a stroke. The remaining pieces are read from
 * Lines, here expected from left to right.
 */
using static Lumetra.Tests.Gameplay.Drawing.Studio;

namespace Lumetra.Tests.Gameplay.Drawing;

public class EraserTests
{
    /// <summary>
    /// The line is 4 long and rests 0.045 above the ground. A cut at x = 0 takes out about 0.45;
    /// one at 1.75 leaves an end too short to keep. The fourth sweep crosses between its two cuts
    /// at y = -2.5, too low to touch the line, and the last passes 0.45 above it.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0f, -1, 0, -2.5f }, new[] { 1.75f, 1.8f })]
    [InlineData(new[] { -2f, -1, -2, -2.5f }, new[] { 3.8f })]
    [InlineData(new[] { 1.75f, -1, 1.75f, -2.5f }, new[] { 3.5f })]
    [InlineData(new[] { -1f, -1, -1, -2.5f, 0.5f, -2.5f, 0.5f, -1 }, new[] { 0.75f, 1.1f, 1.3f })]
    [InlineData(new[] { -3f, -1.95f, 3, -1.95f }, new float[0])]
    [InlineData(new[] { -3f, -1.5f, 3, -1.5f }, new[] { 3.9f })]
    public void One_quick_sweep_leaves_the_pieces_that_are_long_enough_each_with_its_own_weight(float[] sweep, float[] lengths)
    {
        using var game = Launch();
        game.Draw(-2, 0, 2, 0);
        game.Wait(2);
        var (ink, massPerVertex) = (Game.LeadLeft, Lines[0].rigidbody.Mass / Lines[0].Points.Count);

        DrawingManager.Inst.Erasing = true;
        game.Drag(Path(sweep), speed: 180);
        game.Wait(1);

        Assert.Equal(lengths, Lines.Select(line => Polyline.Length(line.Points)), (a, b) => Math.Abs(a - b) < 0.11f);
        Assert.All(Lines, line => Assert.Equal(massPerVertex * line.Points.Count, line.rigidbody.Mass, 0.001));
        Assert.All(Lines.SelectMany(line => line.InWorld()), point => Assert.Equal(Ground + 0.045, point.Y, 0.02));
        // Ink spent on the erased parts isn't given back.
        Assert.Equal(ink, Game.LeadLeft);
    }

    [Fact]
    public void Cutting_a_pinned_line_drops_the_piece_that_is_off_the_anchor()
    {
        using var game = Launch("""{ "kind": "anchor", "at": [2, 1] }""");
        game.Draw(-2, 1, 2, 1);
        game.Wait(0.5f);
        (DrawingManager.Inst.Erasing, PNL_HUD.EraserFtueActive) = (true, true);
        game.Tap(new Vector2(0, 1));
        game.Wait(2);

        // The left piece falls until its first point, near -1.96, rounds to Ground; the anchored
        // right piece stays at 1.
        Assert.Equal([Ground, 1], Lines.Select(line => MathF.Round(line.InWorld()[0].Y)));
        Assert.False(PNL_HUD.EraserFtueActive);
    }

    [Fact]
    public void Before_the_level_starts_the_eraser_does_nothing_at_all()
    {
        using var game = Launch();
        DrawingManager.Inst.Erasing = true;
        game.Trace(Path(0, 0, 2, 0));

        Assert.False(DrawingManager.Drawing || DrawingManager.Inst.eraserInstance.Owner.IsActive);
        Assert.DoesNotContain("Line_Erase_Start", game.Heard);
    }
}
