namespace Lumetra;

/// <summary>A picture being coloured: a texture of paint and lines, under an overlay that gives the lines their soft edges.</summary>
public sealed partial class ColouringSheet : IDisposable
{
    /// <summary>A clear pixel with more red than this is not for colouring.</summary>
    private const float MostRedOfPaper = 0.01f;

    private readonly Texture blank;

    /// <param name="art">Clear where it is to be coloured and opaque white where it is not. Only the white has any red.</param>
    /// <param name="groups">The markers that link regions.</param>
    /// <param name="outlineThreshold">How far from opaque black a pixel of a line may be.</param>
    public ColouringSheet(Texture art, IEnumerable<ColouringInDefinition.RegionGroup> groups, float outlineThreshold)
    {
        (Width, Height) = (art.Width, art.Height);
        (Paint, Overlay, blank) = (new Texture(Width, Height), new Texture(Width, Height), new Texture(Width, Height));
        var isWall = new bool[Width * Height];
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var pixel = art.GetPixel(x, y);
                if (pixel == Color.Clear)
                    continue;

                var isLine = Math.Max(Math.Max(pixel.R, pixel.G), Math.Max(pixel.B, 1 - pixel.A)) <= outlineThreshold;
                isWall[x + Width * y] = isLine && (pixel.R == 0 || pixel.G == 0);
                blank.SetPixel(x, y, isLine ? pixel : pixel with { A = 0 });
                Paint.SetPixel(x, y, blank.GetPixel(x, y));
                Overlay.SetPixel(x, y, pixel == Color.White ? pixel : Color.Black with { A = pixel.B > 0 ? pixel.A : 0 });
            }
        }

        Regions = new RegionMap(isWall, Width, groups);
    }

    public int Width { get; }

    public int Height { get; }

    public Texture Paint { get; }

    public Texture Overlay { get; }

    public RegionMap Regions { get; }

    /// <summary>The region that a tap on a pixel fills: none on a line, beside the picture or on a part that stays white.</summary>
    public int RegionAt(int x, int y) =>
        x < 0 || x >= Width || y < 0 || y >= Height || blank.GetPixel(x, y) is { A: 0, R: > MostRedOfPaper }
            ? RegionMap.NoRegion
            : Regions.RegionAt(x + Width * y);

    /// <summary>A new texture of the picture on white paper. What is not for colouring is cut away.</summary>
    public Texture Flatten()
    {
        var flat = new Texture(Width, Height);
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var (paint, over) = (Paint.GetPixel(x, y), Overlay.GetPixel(x, y));
                if (over != Color.White)
                    flat.SetPixel(x, y, Color.Lerp(Color.Lerp(Color.White, paint, paint.A), over, over.A) with { A = 1 });
            }
        }

        return flat;
    }

    public void Dispose()
    {
        Paint.Dispose();
        Overlay.Dispose();
        blank.Dispose();
    }
}
