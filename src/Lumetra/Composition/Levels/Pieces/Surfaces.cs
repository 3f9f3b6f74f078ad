/*
 * Builds the surfaces that answer a knock: a floor that cracks, a pane that breaks and a bumper.
 * Each builder reads its fields, draws its art to the size asked for and attaches the component
 * that does the reacting, with the tags it responds to taken from Switches.ReactsTo. Slab and Pane
 * paint the art, fitting cracks and glints to the box so that they are not stretched out of shape.
 */
namespace Lumetra.Composition;

/// <summary>Floors and panes that crack or shatter at a knock, bumpers that knock back, and the wind of fans and kegs.</summary>
public static partial class Surfaces
{
    public static Color Clay => Color.Hex(0xF0CFA4);

    public static Color Glass => Color.Hex(0xBFEAF5);

    /// <summary>
    /// Two sprites of the same size are made up front, one with fine cracks to start with and a
    /// redder one with wide cracks for the triggered state. The component gets the slab's own
    /// renderer along with the second sprite, so both must match the box.
    /// </summary>
    public static SceneObject FragileFloor(Fields piece, LevelBuilder level)
    {
        var box = piece.Box("box");
        var slab = new SpriteRenderer(Slab(box.Size, Clay, "props/cracks-fine")) { SortingOrder = Depth.Objects };
        return new SceneObject("Fragile floor").At(box.Center).With(
            slab,
            new BoxCollider { Size = box.Size, Material = Landscape.Surface },
            new FragileFloor
            {
                effectedTags = Switches.ReactsTo(piece, "anything"),
                spriteRenderer = slab,
                triggerSprite = Slab(box.Size, Color.Lerp(Clay, Palette.Coral, 0.3f), "props/cracks-wide"),
                triggerPfx = LevelEffects.Cracking,
                destructionPfx = LevelEffects.Collapse,
            });
    }

    /// <summary>
    /// Unlike the fragile floor, it reacts by default only to the tags under "dangers", and has a
    /// "force" threshold. The "Break" event calls the component's Break directly, so it needs no
    /// impact.
    /// </summary>
    public static SceneObject Breakable(Fields piece, LevelBuilder level)
    {
        var box = piece.Box("box");
        var breakable = new Breakable
        {
            effectedTags = Switches.ReactsTo(piece, "dangers"),
            impactToBreak = piece.Positive("force", 1),
            destructionPfx = LevelEffects.Shatter,
        };
        level.Offer(piece, "Break", breakable.Break);
        return new SceneObject("Breakable").At(box.Center).With(
            new SpriteRenderer(Pane(box.Size)) { SortingOrder = Depth.Objects },
            new BoxCollider { Size = box.Size, Material = Landscape.Surface },
            breakable);
    }

    public static SceneObject Bumper(Fields piece, LevelBuilder level)
    {
        // The height of the uncompressed bumper, shared by pad, arrow and collider.
        const float Height = 0.42f;
        var padSize = new Vector2(piece.Positive("width", 0.9f), 0.16f);
        var pad = new SceneObject("Pad")
            .With(new SpriteRenderer(ObjectArt.Block(padSize, Palette.Mint)) { SortingOrder = Depth.Objects + 1 });
        var arrow = ObjectArt.Part("machines/arrow", Depth.Markings, Palette.Mint).At(0, Height + 0.18f);
        arrow.LocalRotation = 90;
        // Spring and pad share a parent, so that one stretch moves both. The pad's centre is at
        // 0.34, which puts its top level with the collider's at 0.42.
        var spring = new SceneObject("Spring")
            .With(ObjectArt.Part("machines/spring").Scaled(1, 0.8f).At(0, 0.15f), pad.At(0, Height - padSize.Y / 2));

        var built = new SceneObject("Bumper") { LocalRotation = piece.Number("turn", 0) }.At(piece.Point("at"));
        // Idle bobs the arrow by 0.07. Boing starts with the spring squashed to 0.55 of its height
        // and lets it out over half a second. The stretch is only for show, as the collider sits
        // on the bumper itself and keeps its height.
        var animator = built.Animate(
            new Clip("Idle").Looped().Move(arrow, (0, 0, 0), (0.5f, 0, 0.07f), (1, 0, 0)),
            new Clip("Boing").Stretch(spring, (0, 1, 0.55f), (0.5f, 1, 1, Ease.Spring)).Then("Idle"));
        return built.With(
            spring,
            arrow,
            new BoxCollider { Size = padSize with { Y = Height }, Offset = new Vector2(0, Height / 2) },
            new Bumper
            {
                effectedTags = Switches.ReactsTo(piece, "anything"),
                multiplier = piece.Positive("power", 1.5f),
                onBump = () => animator.Play("Boing"),
            });
    }

    private static Sprite Slab(Vector2 size, Color color, string cracks) => ObjectArt.Block(size, color, (painter, box) =>
    {
        // One crack tile for about every unit of width, and at least one, stretched to fill the
        // slab exactly: a width of 3.4 gives 3 tiles of 1.13, and 0.4 gives a single one.
        var count = Math.Max(1, MathF.Round(size.X));
        for (var i = 0; i < count; i++)
            painter.DrawSprite(ObjectArt.Load(cracks), box with { X = box.Left + i * size.X / count, Width = size.X / count });
    });

    private static Sprite Pane(Vector2 size) => ObjectArt.Block(size, Glass, (painter, box) =>
    {
        // Both glints are slanted lines across the top left corner, at fixed distances from it, so
        // they look the same on panes of different sizes.
        var corner = new Vector2(box.Left, box.Top);
        painter.Stroke(Shape.Line(corner + new Vector2(0, -0.34f), corner + new Vector2(0.34f, 0)), Color.White, 0.07f);
        painter.Stroke(Shape.Line(corner + new Vector2(0, -0.5f), corner + new Vector2(0.5f, 0)), Color.White, 0.03f);

        var fracture = ObjectArt.Load("props/fracture");
        // The fracture grows with the shorter side, within limits: 0.2 is raised to 0.8, 0.5 gives
        // 1, and from 0.75 upwards it stays at 1.5.
        var scale = Math.Clamp(2 * Math.Min(size.X, size.Y), 0.8f, 1.5f);
        painter.DrawSprite(fracture, Rect.Around(Vector2.Zero, fracture.Bounds.Size * scale));
    });
}
