using SkiaSharp;

namespace Lumetra.Tests.Engine;

/// <summary>A frame repaints only where something changed, and must then look exactly as if it had been painted whole.</summary>
public class RepaintTests
{
    private static readonly Rect square = Rect.Around(Vector2.Zero, Vector2.One);
    private static readonly Sprite gradient = Sprite.Painted(Rect.Around(Vector2.Zero, new Vector2(12, 7)), painter =>
    {
        for (var x = 0; x < 24; x++)
            painter.Fill(new Rect(-6 + x / 2f, -3.5f, 0.5f, 7), new Color(x / 24f, 0.5f, 1 - x / 24f));
    });

    public static TheoryData<string> Changes =>
    [
        "still", "moved", "tinted", "reordered", "hidden", "shown", "destroyed", "relabelled", "repixelled", "redrawn", "sparked",
        "covered",
    ];

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_frame_that_repaints_only_what_changed_looks_as_if_painted_whole(string change)
    {
        // Larger than the blocks in which a texture gathers its changes, so that only part of it is repainted, and shown at its
        // own size, so that Skia copies it rather than samples it anew from wherever a repainted area begins.
        using var texture = new Texture(100, 100);
        var dots = 0;
        var (walker, lamp, popup) = (Square(Color.Red, 2), Square(new Color(0, 0, 1), 1), Popup());
        popup.SetActive(change != "shown");
        var label = popup.FindBelow<Label>(includeInactive: true)!;
        var line = new LineRenderer([new(-5, -2), new(-1, -2.5f), new(2, -1)]) { Width = 0.2f, Color = Color.Black };
        var sparks = new SceneObject("Sparks") { new ParticleSystem { Rate = 40, Speed = (1, 3), Lifetime = 1, Size = 0.15f } }.At(1, 1);
        sparks.SetActive(change == "sparked");
        var cover = new SceneObject("Cover") { Widget.Sized(3000, 2000), new Plate { Color = Color.White } };
        cover.SetActive(false);
        using var game = Robot.Launch(() => Scene.Add(new SceneObject("Stage")
        {
            new SpriteRenderer(gradient),
            new SceneObject("Walker") { walker }.At(-3, 0),
            new SceneObject("Lamp") { lamp }.At(-2.6f, 0.3f),
            new SceneObject("Line") { line },
            new SceneObject("Texture") { new SpriteRenderer(texture.Sprite) }.At(3, -2),
            sparks,
            new SceneObject("Canvas") { new Canvas(), cover, popup },
        }));
        using var shown = new SKBitmap(1280, 720);
        using var canvas = game.Canvas = new SKCanvas(shown);
        game.Step(5);

        Action act = change switch
        {
            "moved" => () => walker.Owner.LocalPosition += new Vector2(0.37f, 0.11f),
            "tinted" => () => lamp.Color = Color.Black,
            "reordered" => () => lamp.SortingOrder = 3,
            "hidden" => () => lamp.Owner.SetActive(false),
            "shown" => () => popup.SetActive(true),
            "destroyed" => () => walker.Owner.Destroy(),
            "relabelled" => () => label.Text = "Two",
            "repixelled" => () => texture.SetPixel(3 + 40 * dots++, 90, Color.Black),
            "covered" => () =>
            {
                walker.Owner.LocalPosition += new Vector2(0.37f, 0.11f);
                cover.SetActive(true);
            }
            ,
            "redrawn" => () => line.SetPoint(1, line.GetPoint(1) + new Vector2(0.3f, 0.2f)),
            _ => () => { }
            ,
        };
        for (var frame = 0; frame < 3; frame++)
        {
            act();
            game.Step();

            // What is destroyed goes at the end of the frame, and from the picture only in the next.
            if (change == "destroyed")
                game.Step();
            using var whole = game.Picture();
            AssertAlike(whole, shown);
        }
    }

    [Fact]
    public void A_resized_window_is_painted_whole_at_its_new_size()
    {
        using var game = Robot.Launch(() => Scene.Add(new SceneObject("Stage") { new SpriteRenderer(gradient) }));
        using var small = new SKBitmap(1280, 720);
        using var shown = new SKBitmap(1600, 900);
        using var smallCanvas = game.Canvas = new SKCanvas(small);
        game.Step(3);

        using var canvas = game.Canvas = new SKCanvas(shown);
        game.Resize(1600, 900);

        // The backdrop is drawn from a raster of the old size until the new one has settled.
        game.Step(3);
        using var whole = game.Picture();
        Assert.Equal(whole.Pixels, shown.Pixels);
    }

    /// <summary>Under a clip of many parts, Skia may antialias a shape a shade apart; anything stale is further off.</summary>
    private static void AssertAlike(SKBitmap expected, SKBitmap actual)
    {
        var (want, got) = (expected.Pixels, actual.Pixels);
        Assert.Equal(want.Length, got.Length);
        var worst = Enumerable.Range(0, want.Length).MaxBy(i => Distance(want[i], got[i]));
        var place = (worst % actual.Width, worst / actual.Width);

        Assert.True(Distance(want[worst], got[worst]) <= 1, $"At {place} {got[worst]} is not {want[worst]}");

        static int Distance(SKColor a, SKColor b) => Math.Max(
            Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)),
            Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha)));
    }

    private static SpriteRenderer Square(Color color, int order) =>
        new(Sprite.Painted(square, painter => painter.FillCircle(Vector2.Zero, 0.5f, Color.White))) { Color = color, SortingOrder = order };

    private static SceneObject Popup() =>
        new SceneObject("Popup") { Widget.Sized(300, 200), new Plate { Color = Color.White, CornerRadius = 20 } }
            .With(new SceneObject("Title") { Widget.Sized(200, 80), new Label("One") });
}
