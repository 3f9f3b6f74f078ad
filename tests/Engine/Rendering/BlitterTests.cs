/*
 * Compares two ways of painting the same still scene. Each test launches a scene and takes
 * game.Picture() as the expected image, then lets Runtime.DrawStill paint onto a raster surface
 * created from the same image info. The sprite test compares the two byte by byte, the patch test
 * only at the centre pixel.
 */
using SkiaSharp;

namespace Lumetra.Tests.Engine;

public class BlitterTests
{
    /// <summary>
    /// Rows with three values leave tinted at true; the last two turn it off, so the sprite is also
    /// drawn in its own colours at full opacity.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0), InlineData(0, 1.7f, 0), InlineData(0, -2, 0), InlineData(33, 2, 0), InlineData(90, 1, 0), InlineData(200, 4, 5)]
    [InlineData(33, 2, 0, false), InlineData(0, 1.7f, 0, false)]
    public void A_sprite_laid_straight_onto_the_window_looks_as_Skia_draws_it(float rotation, float scale, float x, bool tinted = true)
    {
        var sprite = new SpriteRenderer(Sprite.Load("ui/logo")) { Color = tinted ? new Color(1, 0.6f, 0.3f, 0.8f) : Color.White };
        using var game = Robot.Launch(() =>
            Scene.Add(new SceneObject("Logo") { Rotation = rotation, Scale = new(scale) }.At(x, 1).With(sprite)));

        // A bitmap's canvas has no surface whose pixels could be reached, so there Skia does all the drawing.
        using var expected = game.Picture();
        using var surface = SKSurface.Create(expected.Info);
        Runtime.DrawStill(surface.Canvas);
        using var actual = surface.PeekPixels();

        var differences = expected.Bytes.Zip(actual.GetPixelSpan().ToArray(), (a, b) => Math.Abs(a - b));
        // This counts bytes, not pixels: up to 200 channel values may be off by more than 6.
        Assert.InRange(differences.Count(difference => difference > 6), 0, 200);
    }

    [Theory]
    [InlineData(1f), InlineData(0.5f)]
    public void A_plain_patch_laid_over_another_colour_blends_with_it_as_Skia_does(float alpha)
    {
        var square = Rect.Around(Vector2.Zero, Vector2.One);
        var patch = Sprite.Painted(square, painter => painter.Fill(square, new Color(0.2f, 0.7f, 0.4f, alpha)));
        using var game = Robot.Launch(() => Scene.Add(new SceneObject("Stage")
        {
            new SceneObject("Ground") { Scale = new(40) }.With(new SpriteRenderer(Sprite.Solid) { Color = new Color(0.9f, 0.3f, 0.1f) }),
            new SceneObject("Patch") { Rotation = 33, Scale = new(3) }.With(new SpriteRenderer(patch) { SortingOrder = 1 }),
        }));

        using var expected = game.Picture();
        using var surface = SKSurface.Create(expected.Info);
        Runtime.DrawStill(surface.Canvas);
        using var actual = surface.PeekPixels();

        // The patch is centred here and three units wide, so its turned edges are far off and only
        // the blend is measured. At alpha 0.5, red comes to about 0.5 × 0.2 + 0.5 × 0.9 = 0.55.
        var (x, y) = (expected.Width / 2, expected.Height / 2);
        var (want, got) = (expected.GetPixel(x, y), actual.GetPixelColor(x, y));
        Assert.True(
            Math.Abs(want.Red - got.Red) <= 2 && Math.Abs(want.Green - got.Green) <= 2 && Math.Abs(want.Blue - got.Blue) <= 2,
            $"{got} is not {want}");
    }
}
