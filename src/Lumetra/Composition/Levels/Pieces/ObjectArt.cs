namespace Lumetra.Composition;

/// <summary>What the looks of the level objects have in common.</summary>
internal static class ObjectArt
{
    public static Color Steel => Color.Hex(0xC5CBDD);

    /// <summary>A file under art/level.</summary>
    public static Sprite Load(string name) => Sprite.Load($"level/{name}");

    public static SceneObject Part(string art, int order = Depth.Objects, Color? tint = null) =>
        new(art) { new SpriteRenderer(Load(art)) { SortingOrder = order, Color = tint ?? Color.White } };

    public static SceneObject Scaled(this SceneObject part, float x, float? y = null)
    {
        part.LocalScale = new Vector2(x, y ?? x);
        return part;
    }

    /// <summary>An outlined block, with any details clipped to it.</summary>
    public static Sprite Block(Vector2 size, Color color, Action<Painter, Rect>? details = null)
    {
        var box = Rect.Around(Vector2.Zero, size);
        return Sprite.Painted(box, painter =>
        {
            var shape = Outline.Within(box, 0.06f);
            painter.Fill(shape, color);
            using (painter.ClippedTo(shape))
                details?.Invoke(painter, box);
            Outline.Draw(painter, shape);
        });
    }

    /// <summary>A dotted line behind the ground, which tells where something is going to go.</summary>
    public static LineRenderer Forecast(IReadOnlyList<Vector2> path, Color color) =>
        new(path) { Color = color, Width = 0.045f, Dash = 0.04f, Gap = 0.12f, SortingOrder = Depth.Markings };

    public static Vector2[] Ring(float radius) => [.. Enumerable.Range(0, 49).Select(step => Maths.Direction(step * 7.5f) * radius)];

    /// <summary>Gives an object clips that stand still during a hint.</summary>
    public static Animator Animate(this SceneObject owner, params Clip[] clips)
    {
        owner.Add(new PausedWithPlay());
        return owner.Attach(new Animator(clips));
    }

    public static SceneObject Spinning(this SceneObject part, float secondsPerTurn)
    {
        part.Animate(new Clip("Spin").Looped().Turn(part, (0, 0), (secondsPerTurn, -360, Ease.Linear)));
        return part;
    }
}
