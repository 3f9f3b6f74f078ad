/*
 * Drives widgets on a canvas through simulated taps, drags, wheel turns and resizes. Launch puts
 * the given objects under a Canvas, Button makes controls that add their name to clicks, and List
 * builds a sideways scroll view out of ten such buttons. Tests then compare positions, or read
 * clicks to see which control took the input. Since clicks grows throughout a test, one final
 * comparison also proves that the earlier gestures pressed nothing else.
 */
using SkiaSharp;

namespace Lumetra.Tests.Engine;

public class WidgetTests
{
    private readonly List<string> clicks = [];

    [Theory]
    [InlineData(640, 480), InlineData(2560, 1080)]
    public void A_widget_anchored_to_a_corner_follows_it_through_a_resize(int width, int height)
    {
        // Anchors and pivot all sit at the top right, so the anchored position is the gap between
        // the two corners whatever the window's size.
        var corner = new Widget { SizeDelta = new(100, 40), AnchorMin = Vector2.One, AnchorMax = Vector2.One, Pivot = Vector2.One };
        using var game = Launch(new SceneObject("Corner") { corner }.At(-12, -12));
        game.Resize(width, height);

        // The gap of 12 canvas units equals 0.1 world units at both window sizes.
        Assert.Equal(0, Vector2.Distance(Camera.Main!.View.Max - new Vector2(0.1f), corner.WorldRect.Max), 0.001f);
        Assert.Equal(0, Vector2.Distance(new Vector2(-12), corner.AnchoredPosition), 0.001f);
    }

    [Fact]
    public void A_column_hugs_its_active_items_and_centres_them()
    {
        SceneObject[] items = [Button("A"), Button("B"), Button("C")];
        items[0].Get<Widget>().SizeDelta = new Vector2(200, 50);
        var layout = new StackLayout { vertical = true, spacing = 10, hugsItems = true, padding = Insets.All(5) };
        var column = new SceneObject("Column") { new Widget(), layout }.With(items);
        using var game = Launch(column);
        items[1].SetActive(false);
        // The layout takes in the hidden item during this step.
        game.Step();

        // The width is 200 + 2 × 5 = 210. The height is 5 + 50 + 10 + 100 + 5 = 170, as the hidden
        // B takes up neither room nor spacing.
        Assert.Equal(new Vector2(210, 170), column.Get<Widget>().Size);
        // The column's top is at 85. Less the padding, A runs from 80 to 30 with its centre at 55;
        // after the gap of 10, C runs from 20 to -80 with its centre at -30.
        Assert.Equal((new Vector2(0, 55), new Vector2(0, -30)), (items[0].LocalPosition, items[2].LocalPosition));
    }

    [Fact]
    public void A_click_goes_to_the_control_drawn_in_front_as_far_as_its_group_allows()
    {
        var group = new WidgetGroup();
        // Raised comes first among its siblings and would lie at the back; its draw group with
        // order 1 brings it to the front.
        var raised = Button("Raised").With(group, new DrawGroup { StandsApart = true, SortingLayer = SortingLayer.UI, SortingOrder = 1 });
        using var game = Launch(raised, Button("First"), Button("Second"));

        game.Tap(Vector2.Zero);
        group.Interactable = false;
        game.Tap(Vector2.Zero);
        // A group that isn't interactive still blocks the pointer, so the second tap reaches
        // nobody and the buttons behind can't be pressed either.
        Assert.Empty(game.Pressable);
        group.BlocksPointer = false;
        game.Tap(Vector2.Zero);
        // The press begins on a button but is let go at (2, 0), away from them all, so it adds no
        // click.
        game.Drag([Vector2.Zero, new Vector2(2, 0)]);

        Assert.Equal(["Raised", "Second"], clicks);
        Assert.False(PointerRouter.IsPointerOverWidget);
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_moves_the_list_and_presses_nothing()
    {
        var list = List();
        using var game = Launch(list.Owner);
        // Without inertia the list stays where the drag leaves it, which makes the -40 below
        // exact.
        list.inertia = false;
        // The list shows 300 units, which is buttons 0 to 2. Button 3 begins at 300, and a scroll
        // of 40 brings a strip of it into view.
        Assert.False(game.CanPress("3"));

        game.DragList("List", new Vector2(-40, 0), speed: 1);
        Assert.Equal(-40, list.content.AnchoredPosition.X, 0.5f);
        game.Press("3");
        Assert.Equal(["3"], clicks);
    }

    [Fact]
    public void A_list_glides_when_flung_springs_back_from_its_end_and_follows_the_wheel_unless_locked()
    {
        var list = List();
        using var game = Launch(list.Owner);

        game.DragList("List", new Vector2(-300, 0), speed: 25);
        game.Wait(3);
        // Ten buttons of 100 in a window of 300 leave 1000 - 300 = 700 to scroll, so the list must
        // come to rest at -700 however hard it was flung.
        Assert.Equal((-700, Vector2.Zero), (MathF.Round(list.content.AnchoredPosition.X), list.Velocity));

        game.WheelList("List", -2);
        game.Wait(1);
        list.Enabled = false;
        game.TurnWheel(1);
        game.Drag([Vector2.Zero, new Vector2(0.3f, 0)]);
        game.Wait(1);
        // The two wheel steps moved the list back by 240, from -700 to -460. The wheel turn and
        // drag after locking must add nothing.
        Assert.Equal(-460, list.content.AnchoredPosition.X, 0.5f);
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_tilted_picture_looks_the_same_once_it_has_settled_and_follows_when_it_moves_again()
    {
        var coin = new SceneObject("Coin") { Widget.Sized(200, 200), new Image(Sprite.Load("icons/coin")) }.At(10.3f, 20.6f);
        coin.LocalRotation = 20;
        using var game = Launch(coin);
        using var shown = new SKBitmap(1280, 720);
        using var canvas = game.Canvas = new SKCanvas(shown);
        // The first round gives the picture eight frames to settle; the second checks after a
        // single frame, when an image kept from the old place would show.
        foreach (var frames in new[] { 8, 1 })
        {
            coin.LocalPosition += new Vector2(30, 0);
            game.Step(frames);
            using var exact = game.Picture();
            Assert.InRange(shown.Bytes.Zip(exact.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 8);
        }
    }

    private static Robot Launch(params SceneObject[] widgets) =>
        Robot.Launch(() => Scene.Add(new SceneObject("Canvas") { new Canvas() }.With(widgets)));

    private SceneObject Button(string name) => new(name) { Widget.Sized(100, 100), new Button { Clicked = () => clicks.Add(name) } };

    /// <summary>
    /// The content is anchored and pivoted at the left middle, so its anchored X is the scroll
    /// offset: 0 at the start and negative further along.
    /// </summary>
    private ScrollView List()
    {
        var left = new Vector2(0, 0.5f);
        var content = new Widget { AnchorMin = left, AnchorMax = left, Pivot = left };
        var items = new SceneObject("Items") { content, new GridLayout { hugsItems = true } }
            .With(Enumerable.Range(0, 10).Select(i => Button($"{i}")));
        return new SceneObject("List") { Widget.Sized(300, 100), items }.Attach(new ScrollView { content = content });
    }
}
