namespace Lumetra.Engine;

/// <summary>A picture that can be drawn at any size.</summary>
public abstract class Sprite
{
    /// <summary>Art is drawn at the size it has in a 1280 x 720 window.</summary>
    public const float PixelsPerUnit = 120;

    private protected Sprite()
    {
    }

    /// <summary>Where the picture lies around its own origin, in world units. Loaded art is centred.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>The SVG file content/art/<paramref name="name"/>.svg, which is read when it is first needed.</summary>
    public static Sprite Load(string name) => SvgSprite.Named(name);

    /// <summary>A picture made by code. It is painted once for each size at which it is shown, not every frame.</summary>
    public static Sprite Painted(Rect bounds, Action<Painter> paint) => new PaintedSprite(bounds, paint);

    /// <summary>A still of objects that are outside the scene; they are built only when the picture is needed.</summary>
    public static Sprite PictureOf(Func<SceneObject> build, Rect area) => Painted(area, painter => new SceneRenderer().Draw(build(), painter));

    internal abstract void Draw(Painter painter, Rect area, Color tint);
}
