/*
 * Launches one scene with three arrangements of overlapping squares and reads single pixels to
 * tell which square shows: by sorting order, inside a draw group and under a mask.
 */
using SkiaSharp;

namespace Lumetra.Tests.Engine;

public class SceneRendererTests
{
    private static readonly Color blue = new(0, 0, 1);

    [Fact]
    public void Order_groups_and_masks_decide_what_shows()
    {
        var host = Square(Color.Black, order: 0);
        var splat = Square(Color.Red, order: 1);
        splat.Mask = host;
        using var game = Robot.Launch(() => Scene.Add(new SceneObject("squares")
        {
            new SceneObject("sorted") { Square(Color.Red, order: 2), Square(blue, order: 1) }.At(-3, 2),
            new SceneObject("grouped") { new DrawGroup(), Square(Color.Red, order: 2), Square(blue, order: 1) }.At(0, 2),
            new SceneObject("host") { host, new SceneObject("splat") { splat }.At(0.5f, 0) },
        }));

        using var picture = game.Picture();
        // One world unit is 120 pixels, counted from the centre (640, 360) with y upwards, so (-3,
        // 2) is pixel (280, 120).
        SKColor At(float x, float y) => picture.GetPixel((int)(640 + 120 * x), (int)(360 - 120 * y));
        // Red has the higher order, yet inside the group the blue added after it shows. The splat
        // spans x from 0 to 1 but its host ends at 0.5, so 0.75 stays white.
        Assert.Equal(
            [SKColors.Red, SKColors.Blue, SKColors.Black, SKColors.Red, SKColors.White],
            [At(-3, 2), At(0, 2), At(-0.25f, 0), At(0.25f, 0), At(0.75f, 0)]);
    }

    private static SpriteRenderer Square(Color color, int order)
    {
        var area = Rect.Around(Vector2.Zero, Vector2.One);
        return new SpriteRenderer(Sprite.Painted(area, painter => painter.Fill(area, Color.White))) { Color = color, SortingOrder = order };
    }
}
