namespace Lumetra.Composition;

public static partial class Kit
{
    /// <summary>
    /// One page at a time between two arrows, with dots below. A swipe or the wheel turns it too. The arrows are named
    /// "Previous" and "Next", and whoever turns the pages shows and hides them.
    /// </summary>
    public static SceneObject Pager(
        SceneObject page, Func<int> count, Func<int> current, Action turnBack, Action turnOn,
        out SceneObject previous, out SceneObject next)
    {
        previous = QuickButton("Previous", Icons.Back, turnBack).Pin(Side.Left, Margin);
        next = QuickButton("Next", Icons.Next, turnOn).Pin(Side.Right, Margin);
        var view = Sheet("Pages",
            Sheet("Page", page).Keep(out Widget content),
            new ScrollView { content = content, inertia = false },
            new PageTurner { previous = previous.Get<Button>(), next = next.Get<Button>(), current = current });
        var dots = Box(0, 24, new PageDots { count = count, current = current }).At(0, -326);
        return Sheet("Pager", view, previous, next, dots);
    }

    /// <summary>
    /// A strip as wide as its parent that settles with one item in the middle. Items go under the <see cref="ScrollSnap"/>'s
    /// holder, whose <see cref="GridLayout"/> gives them the cell's size.
    /// </summary>
    public static SceneObject Carousel(string name, Vector2 cell, float spacing, params IEnumerable<SceneObject> items) =>
        Sideways(name, cell, spacing, items, out var view)
            .With(new ScrollSnap { buttonScroll = view, buttonHolder = view.content, snapTime = 0.25f, sliderStopSpeed = 400 });

    /// <summary>Fills the room at a carousel's ends: the bird sets out before the first item, and its flag stands after the last.</summary>
    public static SceneObject BetweenBirdAndFlag(this SceneObject carousel, Environment costume, float height, float ground)
    {
        var items = carousel.Get<ScrollView>().content;
        return carousel.With(
            Standing(Birds.Large(costume, height), -0.95f * height),
            Standing(Icon(Icons.Flag, height).At(0, 0.42f * height).Swaying(2), 0.85f * height));

        SceneObject Standing(SceneObject figure, float distance) => Box(0, 0,
            Patch(height * 0.8f, height * 0.09f, Palette.Ink with { A = 0.14f }, height),
            figure,
            new Bookend { items = items, distance = distance }).At(0, ground);
    }

    /// <summary>The buttons "Previous" and "Next" that step a carousel, at the foot of the screen.</summary>
    public static SceneObject Arrows(Action previous, Action next) =>
        Row(40, QuickButton("Previous", Icons.Back, previous, Palette.Sun), QuickButton("Next", Icons.Next, next, Palette.Sun))
            .Pin(Side.Bottom, 0, Margin);

    /// <summary>A carousel that tells its items how far they are from the middle.</summary>
    public static SceneObject Strip(string name, Vector2 cell, float spacing) =>
        Sideways(name, cell, spacing, [], out _).With(new HorizontalScrollSnap());

    private static SceneObject Sideways(string name, Vector2 cell, float spacing, IEnumerable<SceneObject> items, out ScrollView view)
    {
        // Room above and below for shadows, tilts and badges.
        const float Headroom = 40;

        var grid = new GridLayout { cellSize = cell, spacing = new Vector2(spacing), alignment = new Vector2(0, 0.5f), hugsItems = true };
        var holder = new Widget { Pivot = new Vector2(0, 0.5f) };
        view = new ScrollView { content = holder, centresEnds = true, decelerationRate = 0.01f };
        var buttons = new WidgetGroup();
        return new SceneObject(name)
        {
            new Widget { AnchorMin = new(0, 0.5f), AnchorMax = new(1, 0.5f), SizeDelta = new(0, cell.Y + 2 * Headroom) },
            view,

            // An item that slides under the pointer as a fling ends is not the one that the player meant.
            new ScrollInteractableDisabler { targetCanvasGroups = [buttons] },
            new SceneObject("Items") { holder, grid, buttons }.With(items),
        };
    }
}
