/*
 * Supplies the key sequences and small gestures that the death scenes and win acts share. Swing
 * makes the alternating keys, Bob and Shiver turn them into vertical and sideways movement, and
 * the extension methods add tracks to a clip and return it so that calls can be chained. A Squawk
 * without an end time leaves the beak open.
 */
namespace Lumetra.Composition;

/// <summary>Stock movements that the bird's clips are made of.</summary>
internal static class Gags
{
    /// <summary>Keys that go from one value to another and back, so many times.</summary>
    public static Keyframe[] Swing(float from, float until, int times, float first, float second) =>
        [.. Enumerable.Range(0, 2 * times + 1)
            .Select(i => new Keyframe(from + (until - from) * i / (2 * times), i % 2 == 0 ? first : second))];

    public static PointKeyframe[] Bob(float from, float until, int times, float low, float high) =>
        [.. Swing(from, until, times, low, high).Select(key => new PointKeyframe(key.Time, 0, key.Value))];

    /// <summary>
    /// Shiver(0.4, 1, 8, 4) gives 17 keys, 0.0375 s apart, with x going 0, 4, 0 and so on. The
    /// count is odd, so it ends at 0 and a later key carries on from there.
    /// </summary>
    public static PointKeyframe[] Shiver(float from, float until, int times, float reach) =>
        [.. Swing(from, until, times, 0, reach).Select(key => new PointKeyframe(key.Time, key.Value, 0))];

    public static Clip Looks(this Clip clip, Bird bird, params (float Time, Eye Look)[] looks) => clip.Switch(bird.Look, looks);

    /// <summary>Opens the beak for a while.</summary>
    public static Clip Squawk(this Clip clip, Bird bird, float from, float until = 0) => until > from
        ? clip.Turn(bird.Jaw, (from, 0), (from + 0.08f, -32), (until - 0.08f, -32), (until, 0))
        : clip.Turn(bird.Jaw, (from, 0), (from + 0.08f, -32));

    /// <summary>
    /// About six beats a second, rounded down: 0.45 s gives 2. At least one is kept because Swing
    /// divides by the number. The wing gets ready 0.08 s early, so from should not be less than
    /// that.
    /// </summary>
    public static Clip Flap(this Clip clip, Bird bird, float from, float until) => clip
        .Turn(bird.Wing, [(from - 0.08f, 0), .. Swing(from, until, Math.Max(1, (int)((until - from) * 6)), -65, -10)])
        .Scale(bird.Wing, (from - 0.08f, 1), (from, 1.35f));

    public static Clip Scurry(this Clip clip, Bird bird, float from, float until)
    {
        // Rounded down as well, with no minimum, so the span must be at least a seventh of a
        // second for Swing to have a stride to divide by.
        var strides = (int)((until - from) * 7);
        return clip
            .Turn(bird.FrontLeg, [(from - 0.04f, 0), .. Swing(from, until, strides, 45, -45), (until + 0.04f, 0)])
            .Turn(bird.BackLeg, [(from - 0.04f, 0), .. Swing(from, until, strides, -45, 45), (until + 0.04f, 0)]);
    }

    public static Clip PopIn(this Clip clip, SceneObject target, float at, float seconds = 0.25f) =>
        clip.Scale(target, (at, 0), (at + seconds, 1, Ease.Overshoot));

    /// <summary>Throws copies of a cutout outwards from an object, in a fan of so many degrees around straight up.</summary>
    public static Clip Scatter(this Clip clip, SceneObject source, string art, float at, int count, float reach, float fan = 360)
    {
        const float Seconds = 0.45f;
        for (var i = 0; i < count; i++)
        {
            var piece = source.Attach(Cutout.Of(art));
            // The fan is cut into equal slices and each piece flies up the middle of one: 3 pieces
            // over 110 degrees go at about 53, 90 and 127. Odd pieces go only three quarters as
            // far.
            var end = Maths.Direction(90 + fan * ((i + 0.5f) / count - 0.5f)) * reach * (i % 2 == 0 ? 1 : 0.75f);
            // The zero scale at time 0, held by Step, keeps a piece out of sight until it is
            // thrown.
            clip.Move(piece, (at, end.X / 4, end.Y / 4), (at + Seconds, end.X, end.Y, Ease.Out))
                .Turn(piece, (at, 40 * i), (at + Seconds, 40 * i + 120, Ease.Out))
                .Scale(piece, (0, 0), (at, 1, Ease.Step), (at + Seconds, 0, Ease.WindUp));
        }

        return clip;
    }
}
