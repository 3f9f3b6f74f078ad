/*
 * Draws scenery into a picture and checks single pixels of it. PictureOf launches a game that
 * shows nothing but the given sprites, and At turns a point of the world into a pixel of the
 * result. The first two tests sample points on either side of a border to see where the outline
 * lies; the last goes through the themes and checks their order, brightness and sizes.
 */
using Lumetra.Composition;
using SkiaSharp;

namespace Lumetra.Tests.Composition;

public class SceneryTests
{
    /// <summary>
    /// The size of one pixel in world units, used to step a few pixels away from an edge.
    /// </summary>
    private const float Pixel = 1 / Sprite.PixelsPerUnit;

    private static readonly SKColor ink = new(0x2B, 0x2A, 0x4A);

    [Theory]
    [InlineData(-2f, -1f, 2f, -1f, 2f, 1f, 1f, 1f, 1f, 0f, -1f, 0f, -1f, 1f, -2f, 1f)] // a pit
    [InlineData(-2f, 0f, 2f, 1f, 2f, 0f)] // a sharp ramp, clockwise
    [InlineData(-2f, 0f, 2f, 0f, 2f, 0.15f, -2f, 0.15f, -2f, 0f)] // a thin slab whose first corner is repeated
    public void The_ink_of_terrain_ends_where_its_polygon_does(params float[] coordinates)
    {
        Vector2[] polygon = [.. coordinates.Chunk(2).Select(xy => new Vector2(xy[0], xy[1]))];
        using var picture = PictureOf(Terrain.Ground(Theme.Of(Environment.Outdoor), polygon));

        // Pairs each corner with the next and the last with the first. A repeated corner gives an
        // edge without length, which has no direction to step across, so it is skipped.
        foreach (var (from, to) in polygon.Zip([.. polygon[1..], polygon[0]]).Where(edge => edge.First != edge.Second))
        {
            var (middle, across) = ((from + to) / 2, (to - from).Normalised().Perpendicular() * 2.5f * Pixel);
            // Looks 2.5 pixels to both sides of the edge's middle: one side must be ink and the
            // other the white background. Sorting by red puts the darker ink first, so the polygon
            // may run either way round.
            Assert.Equal([ink, SKColors.White], new[] { At(picture, middle + across), At(picture, middle - across) }.OrderBy(c => c.Red));
        }
    }

    [Fact]
    public void Ground_shows_no_outline_where_it_leaves_the_play_area()
    {
        // The left and bottom sides lie on the border of the picture, and the right end at x = 40
        // is far outside it.
        Vector2[] polygon = [new(-5.33f, -3), new(40, -3), new(40, -1), new(-5.33f, -1)];
        using var picture = PictureOf(Terrain.Ground(Theme.Of(Environment.Outdoor), polygon));

        Vector2[] borders = [new(-5.32f, -2), new(-5.32f, -2.99f), new(0, -2.99f), new(5.32f, -2)];
        // This range of red lies above the ink's 0x2B and below white's 0xFF, so the fill passes
        // while an outline or a gap does not.
        Assert.All(borders, point => Assert.InRange(At(picture, point).Red, 0xB0, 0xF0));
        // The top edge is inside the view and keeps its outline right up to the border.
        Assert.Equal(ink, At(picture, new Vector2(-5.32f, -1 - 2.5f * Pixel)));
    }

    [Fact]
    public void Every_environment_has_its_art_and_a_backdrop_pale_enough_to_draw_on()
    {
        // Compares the order too, so a theme's index in the list matches the place of its
        // environment in the enum.
        Assert.Equal(Enum.GetValues<Environment>(), Theme.All.Select(theme => theme.Environment));
        foreach (var theme in Theme.All)
        {
            // Judges the darkest pixel by the average of its channels, so one dark spot is enough
            // to fail.
            using (var backdrop = PictureOf(theme.Backdrop))
                Assert.InRange(backdrop.Pixels.Min(c => (c.Red + c.Green + c.Blue) / 3), 160, 255);

            Assert.All([theme.Boulder, theme.Crusher, theme.Crate, theme.Ball], piece => Assert.Equal(Vector2.One, piece.Bounds.Size));
            // Nothing is compared here: the test passes if all of these can be drawn without an
            // exception.
            PictureOf(
            [
                theme.Cover, .. theme.PropNames.Select(theme.Prop), Terrain.Island(theme, [new(0, 0), new(1, 0), new(0, -1)]),
                Pieces.Spikes(theme, 0.1f), Pieces.Pool(theme, new Vector2(2, 0.2f)), Pieces.Plank(theme, new Vector2(0.2f, 2)),
            ]).Dispose();
        }
    }

    /// <summary>
    /// The game ends when this returns, but the picture lives on, and the caller has to dispose of
    /// it.
    /// </summary>
    private static SKBitmap PictureOf(params Sprite[] sprites)
    {
        using var game = Robot.Launch(() =>
        {
            foreach (var sprite in sprites)
                Scene.Add(new SceneObject("scenery") { new SpriteRenderer(sprite) });
        });
        return game.Picture();
    }

    /// <summary>
    /// World point (0, 0) is pixel (640, 360), the middle of the picture. World y points up and
    /// pixel rows count down, hence the minus.
    /// </summary>
    private static SKColor At(SKBitmap picture, Vector2 point) =>
        picture.GetPixel((int)(640 + point.X / Pixel), (int)(360 - point.Y / Pixel));
}
