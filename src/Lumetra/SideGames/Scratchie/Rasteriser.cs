namespace Lumetra;

/// <summary>Fills shapes into a copy of a texture's pixels, and tells its listeners of every pixel that it writes.</summary>
public sealed class Rasteriser(Texture texture)
{
    private const int Left = 0;
    private const int Right = 1;

    /// <summary>For each row, how far the triangle that is being filled reaches.</summary>
    private readonly int[,] contourX = new int[texture.Height, 2];

    // The corners of what has changed since the texture was last written.
    private (int X, int Y) changedFrom = (int.MaxValue, int.MaxValue);
    private (int X, int Y) changedTo = (-1, -1);

    /// <summary>Carries the place that was asked for, which may lie outside the texture.</summary>
    public event Action<int, int>? PixelPainted;

    /// <summary>Row by row from the bottom.</summary>
    public Color[] Pixels { get; } = texture.GetPixels();

    public void Clear(Color color)
    {
        Array.Fill(Pixels, color);
        (changedFrom, changedTo) = ((0, 0), (texture.Width - 1, texture.Height - 1));
    }

    /// <summary>A place outside the texture is written at the nearest edge.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        var (column, row) = (Math.Clamp(x, 0, texture.Width - 1), Math.Clamp(y, 0, texture.Height - 1));
        Pixels[column + row * texture.Width] = color;
        changedFrom = (Math.Min(changedFrom.X, column), Math.Min(changedFrom.Y, row));
        changedTo = (Math.Max(changedTo.X, column), Math.Max(changedTo.Y, row));
        PixelPainted?.Invoke(x, y);
    }

    public void DrawTriangle((int X, int Y) p0, (int X, int Y) p1, (int X, int Y) p2, Color color)
    {
        for (var y = 0; y < texture.Height; y++)
            (contourX[y, Left], contourX[y, Right]) = (int.MaxValue, int.MinValue);

        TraceEdge(p0, p1);
        TraceEdge(p1, p2);
        TraceEdge(p2, p0);
        for (var y = 0; y < texture.Height; y++)
        {
            for (var x = contourX[y, Left]; x <= contourX[y, Right]; x++)
                SetPixel(x, y, color);
        }
    }

    public void DrawCircle((int X, int Y) center, int r, Color color)
    {
        for (var i = 0; i <= r; i++)
        {
            var reach = (int)Math.Ceiling(Math.Sqrt(r * r - i * i));
            for (var j = 0; j <= reach; j++)
            {
                SetPixel(center.X + i, center.Y + j, color);
                SetPixel(center.X - i, center.Y + j, color);
                SetPixel(center.X + i, center.Y - j, color);
                SetPixel(center.X - i, center.Y - j, color);
            }
        }
    }

    /// <summary>Brings the texture up to date with <see cref="Pixels"/>.</summary>
    public void WriteTexture()
    {
        for (var y = changedFrom.Y; y <= changedTo.Y; y++)
        {
            var start = changedFrom.X + y * texture.Width;
            texture.SetPixels(Pixels.AsSpan(start, changedTo.X - changedFrom.X + 1), start);
        }

        (changedFrom, changedTo) = ((int.MaxValue, int.MaxValue), (-1, -1));
    }

    /// <summary>Widens the contour to hold every point of Bresenham's line between two corners.</summary>
    private void TraceEdge((int X, int Y) from, (int X, int Y) to)
    {
        var (width, height) = (Math.Abs(to.X - from.X), Math.Abs(to.Y - from.Y));
        var diagonal = (X: Math.Sign(to.X - from.X), Y: Math.Sign(to.Y - from.Y));
        var straight = width >= height ? diagonal with { Y = 0 } : diagonal with { X = 0 };
        var (longest, shortest) = (Math.Max(width, height), Math.Min(width, height));

        var ((x, y), error) = (from, shortest / 2);
        for (var i = 0; i <= longest; i++)
        {
            if (y >= 0 && y < texture.Height)
                (contourX[y, Left], contourX[y, Right]) = (Math.Min(contourX[y, Left], x), Math.Max(contourX[y, Right], x));

            error += shortest;
            var step = error < longest ? straight : diagonal;
            if (error >= longest)
                error -= longest;
            (x, y) = (x + step.X, y + step.Y);
        }
    }
}
