/*
 * Builds the bird's looped clips and its cheering pose out of keys on its joints. States makes the
 * clips, adds footfalls to the walk and has each clip begin by restoring one pose, captured by
 * RestPose. Call it while the bird stands as it should rest: after Cheering, the cheer would
 * become that pose.
 */
using static Lumetra.Composition.Gags;

namespace Lumetra.Composition;

internal sealed partial class Bird
{
    // Several to the loop of the walk, so that the blink does not come with every step.
    private const int Strides = 5;

    /// <summary>The states that the bird knows without any props, beginning with "Idle".</summary>
    public Clip[] States(Action? onFootfall = null)
    {
        // Ten footfalls, at 0/10 to 9/10 of the walk. The end gets none, since the loop's start
        // already has one there.
        var walk = Walk();
        for (var step = 0; onFootfall is not null && step < 2 * Strides; step++)
            walk.At(walk.Length * step / (2 * Strides), onFootfall);

        Clip[] states = [Idle(), walk, Hop("Win"), Hop("Excited"), Anticipation()];
        // A clip moves only the joints it names. Without this reset, the beak opened and the wing
        // enlarged by Hop would stay so in Walk, which sets neither.
        var rest = RestPose();
        return [.. states.Select(state => state.Looped().OnEnter(rest))];
    }

    /// <summary>Poses the bird with its wing up and its beak open, for a still picture.</summary>
    public Bird Cheering()
    {
        // Sets the joints directly instead of through a clip, so the pose holds until something
        // else moves them; Birds.WithTicket relies on this to adjust the jaw afterwards.
        Look(Eye.Happy);
        (Wing.LocalRotation, Wing.LocalScale) = (-50, new Vector2(1.4f));
        (Trunk.LocalRotation, Jaw.LocalRotation, FrontLeg.LocalRotation, BackLeg.LocalRotation) = (10, -28, 32, -8);
        return this;
    }

    /// <summary>
    /// The trunk leans from 2.9 to 3.7, within the upward look from 2.8 to 3.8, and the second
    /// blink covers the eye's return. Each blink lasts 0.12.
    /// </summary>
    private Clip Idle() => new Clip("Idle")
        .Move(Trunk, Bob(0, 4.8f, 3, 0, -1.6f))
        .Turn(Wing, Swing(0, 4.8f, 3, 0, -7))
        .Turn(Trunk, (2.6f, 0), (2.9f, 7), (3.7f, 7), (4.1f, 0))
        .Turn(Tail, (1, 0), (1.1f, -16), (1.2f, 6), (1.3f, -16), (1.5f, 0))
        .Switch(Look, (0, Eye.Open), (1.7f, Eye.Shut), (1.82f, Eye.Open), (2.8f, Eye.Up), (3.8f, Eye.Shut), (3.92f, Eye.Open));

    /// <summary>
    /// The legs get opposite signs, 42 against -32, so that one is forward while the other is back.
    /// Body, tail and hat use twice the count, once for each step instead of each stride.
    /// </summary>
    private Clip Walk() => new Clip("Walk")
        .Turn(FrontLeg, Swing(0, 2, Strides, 42, -28))
        .Turn(BackLeg, Swing(0, 2, Strides, -32, 38))
        .Move(Middle, Bob(0, 2, 2 * Strides, -0.5f, 3))
        .Turn(Trunk, Swing(0, 2, Strides, -7, 3))
        .Turn(Wing, Swing(0, 2, Strides, 14, -22))
        .Turn(Tail, Swing(0, 2, 2 * Strides, -10, 8))
        .Turn(Hat, Swing(0, 2, 2 * Strides, 3, -1))
        .Switch(Look, (0, Eye.Open), (1.5f, Eye.Shut), (1.6f, Eye.Open));

    /// <summary>
    /// The body peaks at 0.3 and lands at 0.52; the hat peaks at 0.4 and lands at 0.56, so it
    /// trails behind. The squash at 0.6 equals that at 0, which lets the loop close without a jump.
    /// </summary>
    private Clip Hop(string name) => new Clip(name)
        .Move(Feet, (0.08f, 0, 0), (0.3f, 0, 26, Ease.Out), (0.52f, 0, 0, Ease.In))
        .Stretch(Feet, (0, 1.12f, 0.86f), (0.14f, 0.94f, 1.08f), (0.3f, 1, 1), (0.52f, 1, 1), (0.6f, 1.12f, 0.86f))
        .Move(Hat, (0.2f, 0, 0), (0.4f, 0, 7, Ease.Out), (0.56f, 0, 0, Ease.In))
        .Turn(FrontLeg, (0.08f, 0), (0.3f, 36), (0.52f, 0))
        .Turn(BackLeg, (0.08f, 0), (0.3f, -30), (0.52f, 0))
        .Turn(Trunk, (0, 4), (0.3f, 14), (0.6f, 4))
        .Turn(Wing, Swing(0, 0.6f, 3, -15, -70))
        .Scale(Wing, (0, 1.35f))
        .Turn(Jaw, (0, -12), (0.3f, -30), (0.6f, -12))
        .Switch(Look, (0, Eye.Happy));

    /// <summary>
    /// The single stretch key holds the crouch throughout, while the swings share the span of 0.36
    /// so that they come round together.
    /// </summary>
    private Clip Anticipation() => new Clip("Anticipation")
        .Stretch(Feet, (0, 1.06f, 0.92f))
        .Turn(Trunk, Swing(0, 0.36f, 3, -5, -8))
        .Turn(FrontLeg, Swing(0, 0.36f, 1, 0, 22))
        .Turn(Wing, Swing(0, 0.36f, 2, 0, -20))
        .Switch(Look, (0, Eye.Wide));

    /// <summary>Answers an action that puts every joint back to where it is now.</summary>
    private Action RestPose()
    {
        // ToArray takes the values now; a lazy query would read the joints on each entry and put
        // them back to where they already were. The eye's sprite is not captured, so each clip
        // sets its look at 0.
        var joints = Feet.SelfAndDescendants()
            .Select(joint => (joint, joint.LocalPosition, joint.LocalRotation, joint.LocalScale)).ToArray();
        return () =>
        {
            // Covers Feet as well, so a position given to Feet after States was called is lost
            // when a state is next entered. Move or scale a parent instead, as Birds.Large does.
            foreach (var (joint, position, rotation, scale) in joints)
                (joint.LocalPosition, joint.LocalRotation, joint.LocalScale) = (position, rotation, scale);
        };
    }
}
