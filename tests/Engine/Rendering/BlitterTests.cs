using SkiaSharp;

namespace Lumetra.Tests.Engine;

public class BlitterTests
{
    [Theory]
    [InlineData(0, 1, 0), InlineData(0, 1.7f, 0), InlineData(0, -2, 0), InlineData(33, 2, 0), InlineData(90, 1, 0), InlineData(200, 4, 5)]
    public void A_sprite_laid_straight_onto_the_window_looks_as_Skia_draws_it(float rotation, float scale, float x)
    {
        var sprite = new SpriteRenderer(Sprite.Load("ui/logo")) { Color = new Color(1, 0.6f, 0.3f, 0.8f) };
        using var game = Robot.Launch(() =>
            Scene.Add(new SceneObject("Logo") { Rotation = rotation, Scale = new(scale) }.At(x, 1).With(sprite)));

        // A bitmap's canvas has no surface whose pixels could be reached, so there Skia does all the drawing.
        using var expected = game.Picture();
        using var surface = SKSurface.Create(expected.Info);
        Runtime.DrawStill(surface.Canvas);
        using var actual = surface.PeekPixels();

        var differences = expected.Bytes.Zip(actual.GetPixelSpan().ToArray(), (a, b) => Math.Abs(a - b));
        Assert.InRange(differences.Count(difference => difference > 6), 0, 200);
    }
}
