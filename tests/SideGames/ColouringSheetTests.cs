/*
 * Checks the sheet that holds the paint of a picture, without going through the screens. One test
 * fills and undoes the regions of the twelve real pictures, and the others draw tiny pictures from
 * text with Sheet. Fill starts a fill and Spread carries it one step further, so the paint is
 * complete only when IsDry is true; Dried loops until then and returns the pixels to compare.
 */
using Lumetra.Composition;

namespace Lumetra.Tests.SideGames;

public sealed class ColouringSheetTests
{
    private static readonly Color Deep = Color.Hex(0x283B8F);
    private static readonly Color Pale = Color.Hex(0xFFE2EE);

    [Fact]
    public void In_every_picture_fills_keep_to_their_regions_leave_no_halo_and_are_undone_exactly()
    {
        using var game = Robot.Launch();
        Assert.Equal(12, ColourIt.Inst.colouringPaths.Count);
        foreach (var picture in Enumerable.Range(0, 12).Select(ColourIt.Inst.LoadTemplate))
        {
            using var sheet = new ColouringSheet(LineArt.Trace(picture.drawingSprite), picture.regionGroups, 0.2f);
            var (blank, paper) = (sheet.Paint.GetPixels(), Texture.From(picture.drawingSprite).GetPixels());
            var regions = Enumerable.Range(0, sheet.Regions.Count).Select(region => sheet.Regions.AddressesOf(region).ToArray()).ToList();
            Assert.True(regions.Count(region => region.Length > 400) >= 25, $"{picture.drawingSprite} has too few regions");
            // A marker has to stand on white paper, and its pixel is found at x + width * y.
            Assert.All(picture.regionGroups.SelectMany(group => group.regionMarkers),
                marker => Assert.Equal(Color.White, paper[(int)marker.X + sheet.Width * (int)marker.Y]));

            // Each region has a dark colour of its own, so any spill shows.
            var expected = blank.ToArray();
            foreach (var (i, region) in regions.Index())
            {
                // Region 17 gets red 2 and green 2. Red is at least 1, so a red of 0 can stand for
                // a line below, and green stays under 0.1 for the first 400 regions, which the
                // halo check relies on.
                var colour = Color.FromBytes((byte)(1 + i % 16), (byte)(1 + i / 16), 40);
                // The region's first address is turned back into x and y for the tap. Equal
                // colours make the fill flat, so one expected colour serves the whole region.
                Assert.True(sheet.Fill(region[0] % sheet.Width, region[0] / sheet.Width, colour, colour));
                Array.ForEach(region, address => expected[address] = colour);
            }

            var painted = Dried(sheet);
            Assert.True(expected.SequenceEqual(painted));
            var (lines, shared) = (paper.Select(pixel => pixel == Color.Black).ToArray(), sheet.Flatten().GetPixels());
            Assert.True(Enumerable.Range(0, lines.Length).All(address => lines[address] == (painted[address].R == 0)));
            // The flattened picture must be opaque and dark throughout; a pale or see-through
            // pixel left between paint and line would fail here.
            Assert.True(shared.All(pixel => pixel is { G: < 0.1f, A: 1 }), $"{picture.drawingSprite} has a halo");

            while (sheet.CanUndo)
                sheet.Undo();
            Assert.True(blank.SequenceEqual(Dried(sheet)));
        }
    }

    [Theory]
    [InlineData("..#.. ..#..", 4, "..#oo ..#oo")] // Not round the picture's edge.
    [InlineData(".#... #.#..", 0, "o#... #.#..")] // Not through a diagonal.
    [InlineData("..#.. ..#..", 2, "..#.. ..#..")] // No hole in the line.
    [InlineData("w.#.. ..#..", 0, "w.#.. ..#..")] // Not from what stays white.
    [InlineData("x#.#x .#.#.", 0, "o#.#o o#.#o")] // From marker to marker.
    public void A_tap_on_the_first_row_fills_just_its_region(string picture, int x, string filled)
    {
        var sheet = Sheet(picture);
        var didFill = sheet.Fill(x, 0, Deep, Deep);
        // Pixels that took the colour become 'o' and the others keep their mark, so paint on a
        // line or on white shows up as a difference too.
        var marks = Dried(sheet).Zip(picture.Replace(" ", ""), (pixel, mark) => pixel == Deep ? 'o' : mark);
        Assert.Equal(filled.Replace(" ", ""), string.Concat(marks));
        // Fill's answer is compared with both the expected picture and CanUndo, so a tap that
        // paints nothing must also leave nothing to undo.
        Assert.Equal((filled.Contains('o'), didFill), (didFill, sheet.CanUndo));
    }

    [Fact]
    public void A_gradient_spreads_from_the_tap_and_comes_back_on_undo_even_in_mid_fill()
    {
        var sheet = Sheet(new string('.', 25));
        sheet.Fill(0, 0, Pale, Deep);
        sheet.Spread();
        Assert.Equal([0, 1, 2], sheet.Paint.GetPixels().Index().Where(pixel => pixel.Item.A > 0).Select(pixel => pixel.Index));
        var gradient = Dried(sheet);
        Assert.Equal(Deep, gradient[^1]);
        // Sorting keeps all 25 pixels, so equality with the distinct ones means that no colour
        // repeats and that red falls steadily from the tap to the far end.
        Assert.Equal(gradient.OrderByDescending(pixel => pixel.R), gradient.Distinct());

        // This fill starts from the other end and is undone after one step, so the undo must
        // restore the gradient beneath a half-spread fill.
        sheet.Fill(24, 0, Pale, Pale);
        sheet.Spread();
        sheet.Undo();
        Assert.Equal(gradient, Dried(sheet));
    }

    private static Color[] Dried(ColouringSheet sheet)
    {
        while (!sheet.IsDry)
            sheet.Spread();
        return sheet.Paint.GetPixels();
    }

    /// <summary>Rows between spaces: '#' is a line, 'w' white, 'x' a linked marker and '.' paper.</summary>
    private static ColouringSheet Sheet(string picture)
    {
        // Rows must be equally long, because the width comes from the first one and addresses run
        // on through the joined rows.
        var rows = picture.Split(' ');
        var (art, marks) = (new Texture(rows[0].Length, rows.Length), string.Concat(rows));
        art.SetPixels([.. marks.Select(mark => mark == '#' ? Color.Black : mark == 'w' ? Color.White : Color.Clear)]);
        var markers = marks.Index().Where(at => at.Item == 'x').Select(at => new Vector2(at.Index % art.Width, at.Index / art.Width));
        // The 'x' marks form a single group, so tapping the region of one also fills the regions
        // of the others; they look like plain paper in the art.
        return new ColouringSheet(art, [new([.. markers])], 0.2f);
    }
}
