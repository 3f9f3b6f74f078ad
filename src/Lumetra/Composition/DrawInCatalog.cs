namespace Lumetra.Composition;

/// <summary>The drawings that content/draw-in.json lists, and the numbers that draw-in is tuned to. Lengths are canvas units.</summary>
public static class DrawInCatalog
{
    private const string FileName = "draw-in.json";

    /// <summary>The side of every picture's square, whose middle is its origin.</summary>
    private const float ArtSize = 240;

    /// <summary>Square to the way in which the line grows, so that from the shape's farthest point this way it grows clear of it.</summary>
    private static Vector2 StartSide => Maths.Direction(-60);

    public static DrawIn Build()
    {
        var file = new Fields(JsonFile.ReadObject(Resources.PathOf(FileName)), FileName);
        var drawIn = new DrawIn
        {
            drawingPaths = file.Each("drawings", Register),
            coinsPerStar = file.WholeNumbers("coinsPerStar", count: 5),
            ratingColors = [Palette.Ink],
            dottedLineMaterial = new Material { Color = Palette.Graphite },
            dottedLineScale = 12,
            dottedLineSpeed = 1.2f,
            ratingMaterials = [Filled(0), Filled(0.35f), Filled(0.65f), Filled(0.9f), Filled(1), Filled(0)],
            lineWidth = 7,
            badStateOutlineWidth = 6,
            menuOutlineWidth = 7,
            lineGrowthSpeed = 240,
            perfectLeeway = 18,
        };
        file.RejectUnread();
        return drawIn;
    }

    private static Material Filled(float share) => new() { Color = Color.White with { A = share } };

    private static DrawPath Register(Fields drawing)
    {
        var (path, size) = ($"draw-in/{drawing.Text("name")}", drawing.Positive("size"));
        if (!Resources.Exists($"art/{path}.svg"))
            throw drawing.Fault("name", $"there is no art/{path}.svg");

        Resources.Register(path, () =>
        {
            var verts = InWrappingOrder([.. SvgOutline.Read(path, "outline").SkipLast(1).Select(point => point * size / ArtSize)]);
            return Template.Of(() => Drawing(path, size, verts));
        });
        return new DrawPath { path = path };
    }

    private static DrawInDefinition Drawing(string art, float size, Vector2[] verts)
    {
        var (start, outline) = (new LineRenderer(verts[0], verts[1]), new LineRenderer(verts));
        var blank = Sprite.Painted(Rect.Enclosing(verts), painter => painter.Fill(Shape.Polygon(verts[1..]), Palette.White));
        return Kit.Box(size, size, new SpriteRenderer(blank), new Image(Sprite.Load(art))).Named(art)
            .With(new SceneObject("Outline") { outline }, new SceneObject("Start") { start })
            .Attach(new DrawInDefinition { verts = verts, totalLength = outline.Length, lineRenderers = [start, outline] });
    }

    /// <summary>Once round, counter-clockwise, from where the line is to start.</summary>
    private static Vector2[] InWrappingOrder(List<Vector2> corners)
    {
        var area = corners.Index().Sum(each => Vector2.Dot(each.Item.Perpendicular(), corners[(each.Index + 1) % corners.Count]));
        if (area < 0)
            corners.Reverse();
        var first = corners.Index().MaxBy(each => Vector2.Dot(each.Item, StartSide)).Index;
        return [.. corners[first..], .. corners[..(first + 1)]];
    }
}
