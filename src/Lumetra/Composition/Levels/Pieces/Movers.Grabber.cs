/*
 * Builds a claw that drops, snaps shut and lifts again. The Grabber component does the moving and
 * catching, and its onDrop and onClose events drive the fingers, sounds and beam. A segment reset
 * brings back the beam and the idle fingers. The claw alone moves: beam and winch are its siblings
 * under the outer object.
 */
namespace Lumetra.Composition;

// The grabber: the claw that hangs from the top of the picture.
public static partial class Movers
{
    /// <summary>
    /// The degrees at which "Open" ends and "Hold" and "Miss" begin, shared so that the fingers do
    /// not jump between clips.
    /// </summary>
    private const float Open = 28;
    /// <summary>
    /// Hub, cable end and hub collider all use this height and must move together.
    /// </summary>
    private const float HubHeight = 0.48f;

    public static SceneObject Grabber(Fields piece, LevelBuilder level)
    {
        var at = piece.Point("at");
        var grabber = new Grabber
        {
            effectedTags = ["Player", "Drawn"],
            raycastLayers = LayerMask.AllBut(Layer.OnDraw),
            downMovementTime = piece.Positive("drop", 0.25f),
            downMovementCurve = new Curve(new(0, 0), new(1, 1, 1)),
            upMovementTime = piece.Positive("lift", 1.2f),
            upMovementCurve = new Curve(new(0, 0), new(1, 1)),
        };

        // The layer keeps its body kinematic. The mouth is a child, since a trigger with the claw's own tag would kill.
        var claw = new SceneObject("Claw") { Tag = "Kill", Layer = Layer.TrapDoor }.With(
            ObjectArt.Part("machines/claw-hub", order: 3).At(0, HubHeight),
            new LineRenderer(new(0, HubHeight), new(0, 7)) { Color = Palette.Ink, Width = 0.045f, SortingOrder = Depth.Objects },
            new Body { Type = BodyType.Kinematic },
            new CircleCollider { Radius = 0.19f, Offset = new Vector2(0, HubHeight) },
            new SceneObject("Mouth") { new CircleCollider { IsTrigger = true, Radius = 0.3f } },
            grabber);
        AddFingers(claw, grabber, level);

        var beam = new SceneObject("Beam") { ObjectArt.Forecast([new(0, -0.3f), new(0, -7)], Palette.Coral) };
        // A catch hides the beam, while a miss leaves it showing.
        grabber.onClose += () => beam.SetActive(!grabber.Grabbed);
        level.Segment.onReset += () => beam.SetActive(true);

        // The position is relative to the claw's resting point, so subtracting at.Y puts the winch
        // 0.1 below the top of the play area at any height.
        var winch = ObjectArt.Part("machines/winch", Depth.Objects + 2).At(0, LevelBuilder.PlayArea.Top - 0.1f - at.Y);
        // The hub is the first part given to the claw above. Another child placed before it would
        // be taken for the hub here.
        var hub = claw.Children[0];
        winch.Add(ObjectArt.Part("machines/bolt", Depth.Objects + 1).With(new CV_ParentConstraint { targetParent = hub, weight = 0.5f }));
        return new SceneObject("Grabber").At(at).With(Landscape.Deadly(piece, claw), beam, winch);
    }

    private static void AddFingers(SceneObject claw, Grabber grabber, LevelBuilder level)
    {
        var (left, right) = (ObjectArt.Part("machines/claw-finger", order: 2), ObjectArt.Part("machines/claw-finger", order: 2));
        // Each finger sits in a holder, and the left holder is mirrored. One angle, set on the
        // inner parts, therefore turns the two in opposite ways.
        claw.With(new SceneObject("Left").At(-0.1f, 0.36f).Scaled(-1, 1).With(left), new SceneObject("Right").At(0.1f, 0.36f).With(right));

        void Spread(float degrees) => left.LocalRotation = right.LocalRotation = degrees;
        // "Miss" snaps past closed to -4, waits until 0.6 and opens to 8, the angle at which
        // "Lurk" starts. "Hold" has no successor, so the fingers stay shut until another clip is
        // played.
        var animator = claw.Animate(
            new Clip("Lurk").Looped().Drive(Spread, (0, 8), (0.6f, 18), (1.2f, 8)),
            new Clip("Open").Drive(Spread, (0, 12), (0.1f, Open)),
            new Clip("Hold").Drive(Spread, (0, Open), (0.08f, 0)),
            new Clip("Miss").Drive(Spread, (0, Open), (0.08f, -4), (0.6f, -4), (0.9f, 8)).Then("Lurk"));

        grabber.onDrop += () => Act("Open", "Obstacle_Grabber_Drop");
        grabber.onClose += () => Act(grabber.Grabbed ? "Hold" : "Miss", "Obstacle_Grabber_Snap");
        level.Segment.onReset += () => animator.Play("Lurk");

        void Act(string state, string cue)
        {
            animator.Play(state);
            Sound.Play(cue);
        }
    }
}
