namespace Lumetra;

/// <summary>Turns black lines on white paper into the pixels that a <see cref="ColouringSheet"/> works from.</summary>
public static class LineArt
{
    /// <summary>Dark enough to be a wall, yet with the trace of blue that also puts it in the overlay.</summary>
    private static readonly Color Rim = Color.FromBytes(0, 0, 1);

    /// <summary>
    /// Paper becomes clear and the middle of a line pure black. A line's soft edge becomes blue, which marks it for the overlay:
    /// paint runs on under it, so no pale halo is left.
    /// </summary>
    public static Texture Trace(Sprite drawing)
    {
        using var paper = Texture.From(drawing);
        var art = new Texture(paper.Width, paper.Height);
        for (var y = 0; y < art.Height; y++)
        {
            for (var x = 0; x < art.Width; x++)
            {
                var ink = InkAt(x, y);
                if (ink == 1)
                    art.SetPixel(x, y, InkAt(x - 1, y) + InkAt(x + 1, y) + InkAt(x, y - 1) + InkAt(x, y + 1) == 4 ? Color.Black : Rim);
                else if (ink > 0)
                    art.SetPixel(x, y, new Color(0, 0, 1, ink));
            }
        }

        return art;

        float InkAt(int x, int y) => 1 - paper.GetPixel(x, y).G;
    }
}
