/*
 * Builds the solid pieces of a level from their fields. A public builder picks art, collider and
 * default size, and its result comes from Solid, directly or through Square or Round. Solid gives
 * it friction, bounce, position and turn, and goes on to add a tag, a body and an impact sound if
 * the piece is loose, then a hinge if it has a pivot. Crusher, Boulder and Wrecker hand the
 * finished object on to Landscape.Deadly, so that step comes after the tag is set.
 */
namespace Lumetra.Composition;

/// <summary>Planks, boxes and balls: fixed in place, loose, or turning on a pivot.</summary>
public static class Solids
{
    /// <summary>Marks a harmless loose thing, which buttons and springs react to.</summary>
    public const string LooseTag = "Loose";

    /// <summary>
    /// Fixed unless the fields say otherwise: a "loose" flag or a "pivot" gives even a plank a
    /// body.
    /// </summary>
    public static SceneObject Plank(Fields piece, LevelBuilder level)
    {
        var size = new Vector2(piece.Positive("length"), piece.Positive("thickness", 0.2f));
        return Solid("Plank", piece, Pieces.Plank(level.Theme, size), new BoxCollider { Size = size }, loose: false);
    }

    public static SceneObject Crate(Fields piece, LevelBuilder level) => Square("Crate", piece, level.Theme.Crate);

    public static SceneObject Crusher(Fields piece, LevelBuilder level) =>
        Landscape.Deadly(piece, Square("Crusher", piece, level.Theme.Crusher), "FallingKill").With(Stain());

    public static SceneObject Ball(Fields piece, LevelBuilder level) => Round("Ball", piece, level.Theme.Ball);

    public static SceneObject Boulder(Fields piece, LevelBuilder level) =>
        Landscape.Deadly(piece, Round("Boulder", piece, level.Theme.Boulder)).With(Stain(), new AudioCollisionTrigger
        {
            audioToPlay = "Obstacle_Boulder_Roll_Lp",
            grindingLoop = true,
            collisionLayers = LayerMask.All,
            minVelocity = 0.5f,
        });

    /// <summary>
    /// Here "size" scales the art's own bounds and is not a width. The collider follows the same
    /// scale, so the default 0.9 gives a radius of 0.405.
    /// </summary>
    public static SceneObject Wrecker(Fields piece, LevelBuilder level)
    {
        var (size, art) = (piece.Positive("size", 0.9f), ObjectArt.Load("hanging/wrecker"));
        var area = Rect.Around(Vector2.Zero, art.Bounds.Size * size);
        var sprite = Sprite.Painted(area, painter => painter.DrawSprite(art, area));
        // The name also picks the impact sound in Solid, so a wrecker lands with Impact_Boulder.
        return Landscape.Deadly(piece, Solid("Boulder", piece, sprite, new CircleCollider { Radius = 0.45f * size }, loose: true));
    }

    /// <summary>What runs the character over carries the mark of it away.</summary>
    private static PredefinedSplat Stain() => new() { splatPosns = [new(-0.15f, -0.1f), new(0, -0.18f), new(0.15f, -0.1f)] };

    private static SceneObject Square(string name, Fields piece, Sprite art)
    {
        var size = new Vector2(piece.Positive("size", 0.7f));
        return Solid(name, piece, Pieces.Square(art, size), new BoxCollider { Size = size }, loose: true);
    }

    private static SceneObject Round(string name, Fields piece, Sprite art)
    {
        // The size is the diameter, so the default 0.7 gives a collider radius of 0.35.
        var size = piece.Positive("size", 0.7f);
        return Solid(name, piece, Pieces.Round(art, size), new CircleCollider { Radius = size / 2 }, loose: true);
    }

    private static SceneObject Solid(string name, Fields piece, Sprite sprite, Collider collider, bool loose)
    {
        // Replaces whatever material the collider came with, so builders set only its shape.
        collider.Material = new PhysicsMaterial(piece.Number("friction", 0.6f), piece.Number("bounce", 0));
        var solid = new SceneObject(name) { LocalRotation = piece.Number("turn", 0) }.At(piece.Point("at"))
            .With(new SpriteRenderer(sprite) { SortingOrder = Depth.Objects }, collider);
        // A pivot changes only the default that is handed to Flag. If the answer is still false,
        // the piece stays fixed and its pivot is not read again.
        if (!piece.Flag("loose", loose || piece.Has("pivot")))
            return solid;

        solid.Tag = LooseTag;
        solid.Add(new Body { Mass = piece.Positive("mass", 2), GravityScale = piece.Number("gravity", 1) });
        solid.Add(new AudioCollisionTrigger
        {
            audioToPlay = $"Impact_{name}",
            collisionLayers = LayerMask.All,
            minVelocity = 1.5f,
            minImpulse = float.MaxValue
        });
        if (piece.Has("pivot"))
        {
            // The pivot is given in the same space as "at", but hinge and rivet belong to the
            // solid, so it is converted. This relies on position and turn being set already: at
            // (3, 2) with no turn, a pivot of (3, 3) becomes (0, 1).
            var pivot = solid.ToLocal(piece.Point("pivot"));
            solid.With(new HingeJoint { Anchor = pivot }, Markers.Rivet().At(pivot));
        }

        return solid;
    }
}
