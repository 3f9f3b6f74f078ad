/*
 * Covers lines, particles and textures whose look changes between frames. The line and texture
 * tests paint first, then change the object and check that the new image shows the change instead
 * of a stale picture. The particle test counts live particles and checks that they leave the
 * game's own random sequence alone.
 */
using SkiaSharp;

namespace Lumetra.Tests.Engine;

public class EffectTests
{
    [Theory]
    [InlineData(0), InlineData(0.03f)]
    public void A_settled_line_looks_the_same_and_still_follows_changes(float outline)
    {
        var line = new LineRenderer([.. Enumerable.Range(0, 100).Select(i => new Vector2(i * 0.05f - 2, MathF.Sin(i * 0.1f)))])
        {
            Color = Color.Red,
            Width = 0.1f,
            OutlineWidth = outline,
        };
        using var game = Robot.Launch(() => Scene.Add(new SceneObject("line") { LocalRotation = 20 }.With(line)));
        using var shown = new SKBitmap(1280, 720);
        using var canvas = game.Canvas = new SKCanvas(shown);

        game.Step(10);
        AssertShowsTheLine();

        line.SetPoint(50, new Vector2(0, 2));
        game.Step(10);
        AssertShowsTheLine();

        void AssertShowsTheLine()
        {
            using var exact = game.Picture();
            // Red has no green and the white backdrop has full green, so a gap above 128 means
            // line in one image and backdrop in the other; softer differences along the edges
            // pass.
            Assert.DoesNotContain(shown.Pixels.Zip(exact.Pixels), pair => Math.Abs(pair.First.Green - pair.Second.Green) > 128);
        }
    }

    [Fact]
    public void Particles_pause_and_run_out_without_touching_the_games_chance()
    {
        // The first value after a launch is the same each time, so it must come up again at the
        // end if the particles took nothing from Chance.
        float undisturbed;
        using (Robot.Launch(() => { }))
            undisturbed = Chance.Value;

        var sparks = new ParticleSystem { Burst = 10, Rate = 20, Lifetime = (0.8f, 1), Speed = (1, 2) };
        using var game = Robot.Launch(() => Scene.Add(new SceneObject("sparks") { sparks }));
        game.Wait(0.5f);
        sparks.Pause();
        game.Wait(5);
        // A burst of 10 plus 20 a second for 0.5 seconds makes 20, none of which has reached the
        // shortest lifetime, 0.8.
        Assert.InRange(sparks.Count, 19, 20);

        sparks.Play();
        sparks.Stop();
        game.Wait(1);
        Assert.Equal((0, false, undisturbed), (sparks.Count, sparks.IsPlaying, Chance.Value));
    }

    [Fact]
    public void A_texture_keeps_the_colour_of_clear_pixels_and_shows_each_change()
    {
        using var texture = new Texture(4, 4);
        using var game = Robot.Launch(() => Scene.Add(new SceneObject("picture") { new SpriteRenderer(texture.Sprite) }));
        texture.SetPixel(0, 0, Color.Black);
        // Painting once here means that the next pixels must reach a texture which has already
        // been drawn.
        game.Picture().Dispose();
        // Rows are four wide, so index 11 is (3, 2) and index 12 is (0, 3).
        texture.SetPixels([Color.Red with { A = 0 }, Color.Red], start: 11);

        using var shown = game.Picture();
        using var png = SKBitmap.Decode(texture.EncodePng());
        Assert.Equal(Color.Red with { A = 0 }, texture.GetPixel(3, 2));
        Assert.Equal([SKColors.Black, SKColors.Red], [shown.GetPixel(638, 361), shown.GetPixel(638, 358)]);
        // Texture rows run upwards but PNG rows run downwards, so the black pixel at (0, 0) is
        // found at (0, 3).
        Assert.Equal([SKColors.Black, SKColors.Red], [png.GetPixel(0, 3), png.GetPixel(0, 0)]);
    }
}
