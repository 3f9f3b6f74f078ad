namespace Lumetra.Engine;

// Moves, turns and scalings count from the pose that the object has when the clip is written.
public sealed partial class Clip
{
    public Clip Drive(Action<float> set, params IEnumerable<Keyframe> keys)
    {
        var track = new Track(keys);
        return Pose(time => set(track.At(time))).LastingTo(track.End);
    }

    public Clip DrivePoint(Action<Vector2> set, params PointKeyframe[] keys)
    {
        var x = new Track(keys.Select(key => new Keyframe(key.Time, key.X, key.Ease)));
        var y = new Track(keys.Select(key => new Keyframe(key.Time, key.Y, key.Ease)));
        return Pose(time => set(new Vector2(x.At(time), y.At(time)))).LastingTo(x.End);
    }

    /// <summary>Gives something that cannot be blended, such as a sprite, one value after another.</summary>
    public Clip Switch<T>(Action<T> set, params (float Time, T Value)[] steps) =>
        Drive(index => set(steps[(int)index].Value), steps.Select((step, index) => new Keyframe(step.Time, index, Ease.Step)));

    public Clip Move(SceneObject target, params PointKeyframe[] offsets)
    {
        var place = Placing(target, out var home);
        return DrivePoint(offset => place(home + offset), offsets);
    }

    public Clip Turn(SceneObject target, params Keyframe[] degrees)
    {
        var home = target.LocalRotation;
        return Drive(angle => target.LocalRotation = home + angle, degrees);
    }

    public Clip Scale(SceneObject target, params Keyframe[] factors)
    {
        var home = target.LocalScale;
        return Drive(factor => target.LocalScale = home * factor, factors);
    }

    /// <summary>Scales each axis by itself, to squash, stretch or mirror.</summary>
    public Clip Stretch(SceneObject target, params PointKeyframe[] factors)
    {
        var home = target.LocalScale;
        return DrivePoint(factor => target.LocalScale = home * factor, factors);
    }

    public Clip Fade(SceneObject target, params Keyframe[] opacities) => Drive(value => target.Opacity = Maths.Clamp01(value), opacities);

    /// <summary>Keeps an object switched on from one moment up to another, and off otherwise.</summary>
    public Clip Show(SceneObject target, float from, float until = float.PositiveInfinity) =>
        Pose(time => target.SetActive(time >= from && time < until));

    // Layout shifts a widget's object after the clip has been written, so a widget is moved against its anchors.
    private static Action<Vector2> Placing(SceneObject target, out Vector2 home)
    {
        var widget = target.Find<Widget>();
        home = widget?.AnchoredPosition ?? target.LocalPosition;
        return widget is null ? point => target.LocalPosition = point : point => widget.AnchoredPosition = point;
    }
}
