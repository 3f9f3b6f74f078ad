namespace Lumetra.Composition;

/// <summary>The coats and particles from which the pens' lines are mixed.</summary>
public static class Strokes
{
    private const float Rim = 0.017f;

    public static Gradient Blend(params int[] colors) => new(Array.ConvertAll(colors, Color.Hex));

    /// <summary>A coat without an outline, for colours that are strong enough to stand on a pale sky.</summary>
    public static LineRenderer Bare(Gradient colors, string? texture = null, float width = Lines.Width) => new()
    {
        Width = width,
        Gradient = colors,
        Texture = texture is null ? null : Sprite.Load($"pens/lines/{texture}"),
    };

    /// <summary>A coat with an ink outline, like everything else that is solid.</summary>
    public static LineRenderer Outlined(Gradient colors, string? texture = null, float width = Lines.Width - 0.005f)
    {
        var coat = Bare(colors, texture, width);
        (coat.OutlineWidth, coat.OutlineColor) = (Rim, Palette.Ink);
        return coat;
    }

    /// <summary>An outlined coat in the texture's own colours.</summary>
    public static LineRenderer Patterned(string texture, float width = Lines.Width) => Outlined(Color.White, texture, width);

    extension(LineRenderer coat)
    {
        /// <summary>Breaks the coat into dots, or into dashes if they have a length.</summary>
        public LineRenderer Broken(float gap, float dash = 0)
        {
            (coat.Gap, coat.Dash) = (gap, dash);
            return coat;
        }

        public LineRenderer Tapered(float from, float to)
        {
            (coat.StartWidth, coat.EndWidth) = (from, to);
            return coat;
        }

        public LineRenderer Edged(Color color, float width = Rim)
        {
            (coat.OutlineColor, coat.OutlineWidth) = (color, width);
            return coat;
        }
    }

    /// <summary>Glints that come and go on the line.</summary>
    public static ParticleSystem Twinkles(float rate, params Color[] colors) => new()
    {
        Sprites = [LineStyle.Decal("twinkle")],
        Colors = colors,
        Rate = rate,
        Lifetime = (0.5f, 0.9f),
        Speed = (0.05f, 0.25f),
        Size = (0.12f, 0.2f),
        SizeOverLife = new Curve(new Curve.Key(0, 0), new Curve.Key(0.4f, 1), new Curve.Key(1, 0)),
    };

    /// <summary>Things that leave the line, and fall (a negative lift) or rise.</summary>
    public static ParticleSystem Shed(Sprite art, float rate, float size, float lift, params Color[] colors) => new()
    {
        Sprites = [art],
        Colors = colors,
        Rate = rate,
        Lifetime = (0.7f, 1.1f),
        Speed = (0, 0.12f),
        Size = (size * 0.75f, size),
        Gravity = new Vector2(0, lift),
        WorldSpace = true,
    };
}
