/*
 * Builds the pieces that raise level events, and holds the table of words for what a piece reacts
 * to, which Surfaces uses too. A builder takes a wire colour from the level and turns an event
 * field into a callback, which its trigger component then calls. Tripwire and Dynamite fire once
 * and then stay spent until their onReset, and they keep that state in what is visible: the beam
 * or the bundle.
 */
namespace Lumetra.Composition;

/// <summary>Buttons, tripwires and dynamite: the pieces that raise events.</summary>
public static class Switches
{
    /// <summary>
    /// Built anew on each read, so a component that holds on to its list shares it with no other
    /// piece.
    /// </summary>
    private static Dictionary<string, List<string>> Reactions => new()
    {
        ["anything"] = ["Player", "Drawn", Solids.LooseTag, "Kill", "FallingKill"],
        ["bird"] = ["Player"],
        ["lines"] = ["Drawn"],
        ["objects"] = [Solids.LooseTag, "Kill", "FallingKill"],
        ["dangers"] = ["Kill", "FallingKill"],
    };

    /// <summary>The tags that a piece reacts to, by the word in its "by" field.</summary>
    public static List<string> ReactsTo(Fields piece, string usually) =>
        piece.Has("by") ? piece.Choice("by", Reactions) : Reactions[usually];

    public static SceneObject Button(Fields piece, LevelBuilder level)
    {
        // The same colour goes to the cap and the wire, so that a player can see what belongs
        // together.
        var (at, color) = (piece.Point("at"), level.NextWireColor());
        // Sinks the cap by 0.09. It does not start by itself, as the PhysicsButton below is given
        // charge of it.
        var mover = new MovingObject
        {
            target = new Vector2(0, -0.09f),
            travelTime = 0.15f,
            travelCurve = Curve.Linear(0, 1),
            loop = false,
            startOnAwake = false,
        };
        var cap = new SceneObject("Cap").With(
            ObjectArt.Part("machines/button-cap", Depth.Hazards, color).At(0, 0.1f),

            // A ramp, so that the bird walks up it instead of into it.
            new PolygonCollider
            {
                Points = [new(-0.52f, -0.02f), new(-0.16f, 0.2f), new(0.16f, 0.2f), new(0.52f, -0.02f)],
                Material = Landscape.Surface,
            },
            mover,
            new PhysicsButton
            {
                effectedTags = ReactsTo(piece, "anything"),
                buttonMovement = mover,
                minImpactForce = piece.Number("force", 0),
                onPush = level.WiredEvent(piece, "onPush", at, color),
                onRelease = level.Event(piece, "onRelease") + (() => Sound.Play("Obstacle_Button_Release")),
            });
        // The plate is a sibling of the cap, not its child, so it stays put while the cap moves.
        var plate = ObjectArt.Part("machines/button-base").Scaled(1.1f, 0.7f).At(0, 0.02f);
        return new SceneObject("Button") { LocalRotation = piece.Number("turn", 0) }.At(at).With(plate, cap);
    }

    public static SceneObject Tripwire(Fields piece, LevelBuilder level)
    {
        var (foot, height, color) = (piece.Point("at"), piece.Positive("height", 1), level.NextWireColor());
        var beam = new LineRenderer(Vector2.Zero, new(0, height)) { Color = color, Width = 0.035f, SortingOrder = Depth.Hazards };
        (beam.OutlineWidth, beam.OutlineColor) = (0.05f, color with { A = 0.3f });

        // The wire leaves from the sensor at the top of the beam, not from the foot.
        var raise = level.WiredEvent(piece, "onTrigger", foot + new Vector2(0, height), color);
        return new SceneObject("Tripwire").At(foot).With(
            ObjectArt.Part("machines/sensor", Depth.Objects, color).At(0, height),
            ObjectArt.Part("machines/bolt", Depth.Objects, color),
            beam,
            new BoxCollider { IsTrigger = true, Size = new Vector2(0.04f, height), Offset = new Vector2(0, height / 2) },
            new TriggerArea { onTrigger = Trip, onReset = () => beam.Enabled = true });

        // The beam's Enabled flag is also the armed state: with the beam out, further touches do
        // nothing until onReset lights it again.
        void Trip()
        {
            if (!beam.Enabled)
                return;
            // Put out before the event is raised, so that an event leading back here finds the
            // wire already spent.
            beam.Enabled = false;
            Sound.Play("Obstacle_Tripwire");
            raise();
        }
    }

    public static SceneObject Dynamite(Fields piece, LevelBuilder level)
    {
        // "at" is where the dynamite stands. The collider reaches 0.34 below the centre, so its
        // bottom edge lands exactly on that point.
        var centre = piece.Point("at") + new Vector2(0, 0.34f);
        // Art and collider sit together on a child, so that one switch removes both while the
        // trigger on the parent stays active for the reset.
        var bundle = ObjectArt.Part("props/tnt")
            .With(new BoxCollider { Size = new Vector2(0.66f, 0.58f), Offset = new Vector2(0, -0.05f) });
        var raise = level.WiredEvent(piece, "onBlast", centre, level.NextWireColor());
        return new SceneObject("Dynamite").At(centre)
            .With(bundle, new ExplosiveTrigger { onTrigger = Blow, onReset = () => bundle.SetActive(true) });

        // Whether the bundle is active tells whether the charge is still unspent, so a second
        // trigger before a reset does nothing.
        void Blow()
        {
            if (!bundle.IsActive)
                return;
            // Comes before raise, so that a chain of events that returns here stops at the check
            // above.
            bundle.SetActive(false);
            LevelEffects.Blast.ShowAt(bundle.Position, seconds: 2);
            raise();
        }
    }
}
