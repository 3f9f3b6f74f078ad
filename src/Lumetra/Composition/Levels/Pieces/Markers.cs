/*
 * Builds the signs of a level: the goal, the ticket, anchors, areas closed to drawing, hint lines
 * and short captions. Signs in the level join their sprites with a trigger collider, and most of
 * them with a component that reacts to it. Moving art sits in a child object, so that its clip
 * leaves the trigger alone. Captions are interface content instead, and Caption gives them a
 * canvas of their own.
 */
namespace Lumetra.Composition;

/// <summary>The signs that look and mean the same in every environment.</summary>
public static class Markers
{
    /// <summary>
    /// Everything is measured from the foot of the pole: its sprite has its pivot at the bottom,
    /// and the trigger, 1.2 high, is raised by 0.6 to stand on the same point.
    /// </summary>
    public static SceneObject Goal(Vector2 foot)
    {
        // The pivot is the middle of the left edge, so the cloth turns about the side at the pole.
        var cloth = new SceneObject("Cloth").At(0.01f, 0.8f)
            .With(new SpriteRenderer(Sprite.Load("level/flag-cloth")) { Pivot = new Vector2(0, 0.5f), SortingOrder = Depth.Hazards });
        return new SceneObject("Goal").At(foot).With(
            cloth,
            new Animator(new Clip("Wave").Looped().Turn(cloth, (0, -3), (0.7f, 4), (1.4f, -3))),
            new SpriteRenderer(Sprite.Load("level/flag-pole")) { Pivot = new Vector2(0.5f, 0), SortingOrder = Depth.Objects },
            new BoxCollider { IsTrigger = true, Size = new Vector2(0.1f, 1.2f), Offset = new Vector2(0.1f, 0.6f) },
            new GoalArea());
    }

    /// <summary>It stays away until the driver decides that this level gives one.</summary>
    public static SceneObject Ticket(Vector2 place)
    {
        // Only this child floats and tilts. The collider is on the parent and keeps its place.
        var art = new SceneObject("Art") { new SpriteRenderer(Icons.Ticket) { Size = new Vector2(0.55f), SortingOrder = Depth.Objects } };
        // Both tracks end at 1.6 seconds with the values they began with, so the loop has no jump.
        return new SceneObject("Lucky ticket") { ActiveSelf = false }.At(place).With(
            art,
            new Animator(new Clip("Float").Looped().Move(art, (0, 0, 0), (0.8f, 0, 0.08f), (1.6f, 0, 0))
                .Turn(art, (0, -6), (0.8f, 6), (1.6f, -6))),
            new CircleCollider { IsTrigger = true, Radius = 0.28f },
            new ScratchiePickup());
    }

    /// <summary>
    /// The trigger's circle, with a radius of 0.2, is centred on the given point.
    /// </summary>
    public static SceneObject Anchor(Fields piece, LevelBuilder level) =>
        new SceneObject("Anchor") { Tag = "Anchor" }.At(piece.Point("at")).With(
            new SpriteRenderer(Sprite.Load("level/anchor")) { SortingOrder = Depth.Anchors },
            new CircleCollider { IsTrigger = true, Radius = 0.2f });

    public static SceneObject NoDrawing(Fields piece, LevelBuilder level)
    {
        var box = piece.Box("box");
        // One sprite serves both renderers, so the flash covers the steady hatching exactly.
        var hatching = Pieces.NoDrawing(box.Size);

        // The flash ends too faint to be read, so it lies over a steady copy.
        var flash = new SpriteRenderer(hatching) { Color = Color.Clear, SortingOrder = Depth.Markings };
        // Undrawable gets only the flash, which starts out clear. The steady copy keeps its
        // opacity of 0.7 whatever happens to the other.
        return new SceneObject("No drawing").At(box.Center).With(
            new SpriteRenderer(hatching) { Color = Color.White with { A = 0.7f }, SortingOrder = Depth.Markings },
            flash,
            new BoxCollider { IsTrigger = true, Size = box.Size },
            new Undrawable { sprite = flash });
    }

    /// <summary>The pin on which something turns.</summary>
    public static SceneObject Rivet() => new("Rivet")
    {
        new SpriteRenderer(Sprite.Painted(Rect.Around(Vector2.Zero, new Vector2(0.2f)), painter =>
        {
            // The order matters: the smaller white circle covers the middle of the dark one and
            // leaves a rim 0.04 wide.
            painter.FillCircle(Vector2.Zero, 0.09f, Palette.Ink);
            painter.FillCircle(Vector2.Zero, 0.05f, Color.White);
        })) { SortingOrder = Depth.Objects + 1 },
    };

    /// <summary>
    /// The path is used as it is, with no offset, so its points must be in the coordinates of the
    /// object that the hint is added to.
    /// </summary>
    public static SceneObject HintLine(Vector2[] path)
    {
        var line = new LineRenderer { Width = 0.07f, Dash = 0.06f, Gap = 0.14f, SortingOrder = Depth.Hints };
        line.SetPoints(path);
        return new SceneObject("Hint") { line };
    }

    /// <summary>A few words of teaching, on a note in the corner where levels have only ground.</summary>
    public static SceneObject Prompt(LocIDs text) => Caption("Prompt", Kit.Box(Canvas.SmallestSize.X, Canvas.SmallestSize.Y,
        Kit.Chip(Palette.Paper, Kit.Icon(Icons.Hint, 56), Kit.Paragraph(text, 310, 84))
            .Pin(Side.BottomLeft, Kit.Margin, Kit.Margin).Tilted(1).PoppingIn()));

    /// <summary>Points a struggling player to the hint button, once the restart has brought that back.</summary>
    public static SceneObject HintAdvice() => Caption("Hint advice", Kit.Box(0, 0,
        Kit.Box(0, 0, Kit.Text(LocIDs.HintPrompt, TextSize.Body, 480).Inked().Pin(Side.Right, 50)),
        Kit.Icon(Icons.Hand, 72).Bobbing(8, 0.9f)).At(580, 190).PoppingIn(1.2f)).Hidden();

    /// <summary>
    /// The UI layer and the order for prompts are set only here, so that captions share one depth.
    /// </summary>
    private static SceneObject Caption(string name, SceneObject content) =>
        new(name) { new Canvas { SortingLayer = SortingLayer.UI, SortingOrder = UiDepth.Prompts }, content };
}
