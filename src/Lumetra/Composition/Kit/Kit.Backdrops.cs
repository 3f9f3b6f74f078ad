namespace Lumetra.Composition;

public static partial class Kit
{
    /// <summary>The height, from the middle of the window, of the ground of a <see cref="Meadow"/>.</summary>
    public const float MeadowGround = -250;

    /// <summary>A page of squared paper, white-ish unless another colour is given.</summary>
    public static SceneObject Paper(Color? color = null) =>
        Sheet("Paper", new SquaredPaper { Color = color ?? Palette.Paper, CatchesPointer = true });

    /// <summary>Slowly turning rays, for good news.</summary>
    public static SceneObject Rays(Color color) => Sheet("Rays", new Sunburst { Color = color, CatchesPointer = true });

    /// <summary>Sky, hills and a strip of ground for the bird to stand on.</summary>
    public static SceneObject Meadow() => Sheet("Meadow",
        new Image(Sprite.Load("environments/outdoor/backdrop")) { Crops = true, CatchesPointer = true },
        Sheet("Ground", new MeadowStrip { top = MeadowGround }));

    public static SceneObject Logo(float width = 660) => Picture(Sprite.Load("ui/logo"), width, width * 230 / 660).Named("Logo");
}
