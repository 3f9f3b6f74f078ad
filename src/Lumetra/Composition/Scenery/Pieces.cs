namespace Lumetra.Composition;

/// <summary>Paints the parts of a level that come in any size. All but the spikes are centred on their origin.</summary>
public static class Pieces
{
    public const float SpikeHeight = 0.4f;

    private const float Pixel = 1 / Sprite.PixelsPerUnit;
    private const float CornerRadius = 0.06f;
    private const float ThickestBoard = 0.4f;

    /// <summary>A row of whole teeth that point up from the origin, which is the middle of their base.</summary>
    public static Sprite Spikes(Theme theme, float length) => Sprite.Painted(new Rect(-length / 2, 0, length, SpikeHeight), painter =>
    {
        FillRow(painter, new Rect(-length / 2, 0, length, SpikeHeight), theme.Art("spikes"));
        painter.Fill(new Rect(-length / 2, 0, length, 2 * Pixel), Palette.Ink);
    });

    /// <summary>Deadly liquid, whose waves reach the top of the box. Its sides are bare, since it lies in a pit.</summary>
    public static Sprite Pool(Theme theme, Vector2 size) => Centred(size, (painter, box) =>
    {
        var waves = theme.Art("pool");
        var surface = box with { Y = box.Top - waves.Bounds.Height, Height = waves.Bounds.Height };
        painter.Fill(surface with { Y = box.Bottom - surface.Height, Height = box.Height + 4 * Pixel }, Palette.Coral);
        FillRow(painter, surface, waves);
    });

    /// <summary>A plank, beam or post of the theme's material, with the grain along its longer side.</summary>
    public static Sprite Plank(Theme theme, Vector2 size) => Centred(size, (painter, box) =>
    {
        var (length, thickness) = (Math.Max(size.X, size.Y), Math.Min(size.X, size.Y));
        var boards = (int)MathF.Ceiling(thickness / ThickestBoard);
        var board = new Rect(-length / 2, -thickness / 2, length, thickness / boards);
        var shape = Outline.Within(box, CornerRadius);
        painter.Fill(shape, theme.Material);
        using (painter.ClippedTo(shape))
        using (painter.Transformed(size.Y > size.X ? Matrix3x2.CreateRotation(MathF.PI / 2) : Matrix3x2.Identity))
        {
            for (var i = 0; i < boards; i++, board = board with { Y = board.Top })
            {
                FillRow(painter, board, theme.Art("plank"));
                painter.Fill(board with { Height = 3 * Pixel }, Palette.Ink);
            }
        }

        Outline.Draw(painter, shape);
    });

    /// <summary>A boulder or ball whose outline keeps its weight however small it is.</summary>
    public static Sprite Round(Sprite art, float diameter) => Reinked(art, new Vector2(diameter), diameter / 2);

    /// <summary>A crusher or crate whose outline keeps its weight however small it is.</summary>
    public static Sprite Square(Sprite art, Vector2 size) => Reinked(art, size, CornerRadius * Math.Min(size.X, size.Y));

    /// <summary>The hatching over an area where the pen does not work.</summary>
    public static Sprite NoDrawing(Vector2 size) => Centred(size, (painter, box) =>
    {
        var shape = Outline.Within(box, 2 * CornerRadius);
        painter.Fill(shape, Sprite.Load("level/hatch"));
        painter.Stroke(shape, Palette.Plum with { A = 0.7f }, 3 * Pixel);
    });

    private static Sprite Reinked(Sprite art, Vector2 size, float cornerRadius) => Centred(size, (painter, box) =>
    {
        painter.DrawSprite(art, box);
        Outline.Draw(painter, Outline.Within(box, cornerRadius));
    });

    private static Sprite Centred(Vector2 size, Action<Painter, Rect> paint)
    {
        var box = Rect.Around(Vector2.Zero, size);
        return Sprite.Painted(box, painter => paint(painter, box));
    }

    /// <summary>Fills an area with one row of whole tiles, each stretched as little as may be.</summary>
    private static void FillRow(Painter painter, Rect area, Sprite tile)
    {
        var size = tile.Bounds.Size;
        var count = Math.Max(1, MathF.Round(area.Width / area.Height * size.Y / size.X));
        var row = new Vector2(count * size.X, size.Y);

        // The pattern repeats upwards too; staying short of its seam keeps the foot of one row out of the head of the next.
        using (painter.Transformed(Matrix3x2.CreateScale(area.Size / row) * Matrix3x2.CreateTranslation(area.Min)))
            painter.Fill(Shape.Box(new Rect(0, Pixel, row.X, row.Y - 2 * Pixel)), tile);
    }
}
