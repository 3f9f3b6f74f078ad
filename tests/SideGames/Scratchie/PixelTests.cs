/*
 * Draws shapes into tiny textures and compares them with text sketches, then scratches a card
 * pixel by pixel to find when its hidden object counts as found. The drawing tests go from a
 * Rasteriser through WriteTexture to Sketch, which reads the texture back. The card test works
 * through the shared PNL_Scratchie mask instead.
 */
using Lumetra.Composition;

namespace Lumetra.Tests.SideGames.Scratchie;

public sealed class PixelTests
{
    /// <summary>
    /// Rows read from the top down, so the single point at (2, 2) stands second of four. In the
    /// third case the count takes in columns 3 to 8, six writes, though just columns 3 and 4 fit
    /// the width of 5. Rows above the texture add no writes in the last case.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 2, 2, 2, 2, "..... ..#.. ..... .....", 1)]
    [InlineData(0, 0, 3, 0, 0, 3, "#.... ##... ###.. ####.", 10)]
    [InlineData(3, 1, 8, 1, 8, 1, "..... ..... ...## .....", 6)]
    [InlineData(0, 3, 0, 9, -2, 9, "#.... ..... ..... .....", 1)]
    public void A_triangle_is_filled_and_never_wraps_round_an_edge(int ax, int ay, int bx, int by, int cx, int cy, string rows, int writes)
    {
        var texture = new Texture(5, 4);
        var (rasteriser, written) = (new Rasteriser(texture), 0);
        rasteriser.PixelPainted += (_, _) => written++;
        rasteriser.DrawTriangle((ax, ay), (bx, by), (cx, cy), Color.White);
        rasteriser.WriteTexture();
        Assert.Equal((rows, writes), (Sketch(texture), written));
    }

    [Fact]
    public void A_disc_rounds_outwards()
    {
        // Two rows above the centre an exact circle of radius 2 would touch one pixel, but three
        // are expected.
        var texture = new Texture(7, 3);
        var rasteriser = new Rasteriser(texture);
        rasteriser.DrawCircle((3, 0), 2, Color.White);
        rasteriser.WriteTexture();
        Assert.Equal("..###.. ..###.. .#####.", Sketch(texture));
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void An_object_is_found_at_nine_tenths_of_what_nothing_covers(bool debug)
    {
        using var game = Robot.Launch();
        var square = Sprite.Painted(new Rect(0, 0, 1, 1), painter => painter.Fill(new Rect(0, 0, 1, 1), Color.White));
        var template = Template.Of(() => Kit.Icon(null, 10).Pin(Side.BottomLeft).Keep(out Image image)
            .Attach(new UI_ScratchieObject { image = image, anim = new(new Clip("On")), characterSprites = [square], debug = debug }));

        // The cover leaves the top four rows. With a single sprite to go round, the second spawner stays empty.
        var layout = Kit.Sheet("Layout", Spawner(), Spawner(), Kit.Picture(square, 10, 6).Pin(Side.BottomLeft, 20, 30));
        var card = Kit.Icon(null, 100).With(layout).Keep(out Image picture)
            .Attach(new ScratchieDefinition { scratchImage = picture, layouts = [layout] });
        Scene.Add(card.Owner);
        PNL_Scratchie.Inst.mask.Init(picture);
        card.Init(4, [default]);
        Assert.Single(card.CurrentSpawners);

        // The object has 100 pixels, of which the cover hides the bottom 60. Nine tenths of the
        // other 40 is 36, and clearing runs upwards, so the 96th pixel (60 + 36) is the one that
        // reveals it.
        for (var cell = 0; cell < 96; cell++)
        {
            Assert.False(card.AllRevealed);
            PNL_Scratchie.Inst.mask.Rasteriser.SetPixel(20 + cell % 10, 30 + cell / 10, Color.Clear);
        }

        Assert.True(card.AllRevealed);

        SceneObject Spawner() => Kit.Box(0, 0, new ScratchieObjectSpawner { possibleSpawns = [template] }).Pin(Side.BottomLeft, 20, 30);
    }

    /// <summary>
    /// Pixels are stored from the bottom row up, so the rows are reversed to read as a picture.
    /// </summary>
    private static string Sketch(Texture texture) => string.Join(' ',
        texture.GetPixels().Chunk(texture.Width).Reverse().Select(row => string.Concat(row.Select(pixel => pixel.A > 0 ? '#' : '.'))));
}
