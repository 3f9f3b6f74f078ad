/*
 * Checks the look of lines: the outline traced around a path, and the caps, beads, sparks and
 * particles that a pen's line can carry. The preview test takes such a line from FancyLine, moves
 * the pen itself through the preview phases instead of using the pointer, and finally checks that
 * clearing the line removes its trimmings.
 */
using static Lumetra.Tests.Gameplay.Drawing.Studio;

namespace Lumetra.Tests.Gameplay.Drawing;

public class LineLookTests
{
    [Fact]
    public void The_outline_keeps_its_sides_up_to_the_last_vertex()
    {
        var ring = new List<Vector2>();
        LineOutline.Trace(Path(0, 0, 1, 0, 2, 0), width: 2, ring);

        // The ring runs back along the upper side, half the width from the path, returns along the
        // lower one and closes on its first point, so three vertices give seven points.
        Assert.Equal(Path(2, 1, 1, 1, 0, 1, 0, -1, 1, -1, 2, -1, 2, 1), ring);
    }

    [Fact]
    public void A_preview_stroke_shows_all_the_trimmings_of_its_pen_but_costs_no_ink_and_never_falls()
    {
        using var game = Launch();
        var (manager, pen) = (DrawingManager.Inst, Pooling.Spawn(Game.Inst.CurrentPencilPrefab));
        pen.linePrefab = FancyLine();
        manager.SetPreviewPencil(pen);

        DrawingManager.PreviewLinePhase = DrawingManager.PreviewLinePhases.Start;
        for (game.Step(2); pen.Owner.Position.X < 2; game.Step())
            pen.Owner.Position += new Vector2(0.26f, 0);
        DrawingManager.PreviewLinePhase = DrawingManager.PreviewLinePhases.End;
        game.Wait(3);

        var line = Assert.Single(Lines);
        Assert.Equal((0, false, SortingLayer.UI), (Game.LeadUsed, Game.LevelStarted, line.lineRenderers[0].SortingLayer));
        Assert.Equal(line.Points, line.InWorld());
        Assert.Equal(10 * line.Length, line.particleSystems[0].Rate, 0.01);
        // The interval of 20 vertices, 0.05 apart, puts the second bead 1 unit after the first.
        Assert.Equal([0.05, 1.05], Decals("Bead").Select(bead => Math.Round(bead.Position.X, 2)));
        Assert.Equal([90, -90], Decals("Cap").Select(cap => MathF.Round(cap.Rotation)));
        // At speed 2 the spark covers about 6 units in three seconds. The line is only about 2
        // long, so the spark must have turned back at its ends.
        Assert.InRange(Assert.Single(Decals("Spark")).Position.X, 0.05f, 2.08f);

        manager.FinishDrawing(checkForGameStart: false, hidePencilImmediately: true, updateLine: false);
        manager.DestroyLines();
        Assert.Empty(Scene.Root.AllBelow<LineEffect>());
        // Line objects are reused, so a trimming left behind as a child would turn up on a later
        // line.
        Assert.Empty(line.Owner.Children);

        IEnumerable<SceneObject> Decals(string name) => line.Owner.Children.Where(child => child.Name == name);
    }

    private static DrawnLine FancyLine()
    {
        var cap = Template.Of(() => new SceneObject("Cap").Attach(new LineEffect()));
        var spark = Template.Of(() => new SceneObject("Spark").Attach(new LineEffect()));
        var bead = Template.Of(() => new SceneObject("Bead").Attach(new LineDecal { spriteRenderer = new SpriteRenderer() }));
        return Template.Of(() =>
        {
            var line = Lumetra.Composition.Lines.Build("Fancy", new LineRenderer());
            line.particleSystems = [line.Owner.Attach(new ParticleSystem { Rate = 10 })];
            (line.startDecalPrefab, line.endDecalPrefab, line.decalPrefab, line.decalInterval) = (cap, cap, bead, 20);
            (line.pingPongDecalPrefab, line.pingPongDecalSpeed) = (spark, 2);
            return line;
        });
    }
}
