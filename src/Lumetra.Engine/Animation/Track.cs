namespace Lumetra.Engine;

/// <summary>One number through a clip. It is level before its first keyframe and after its last.</summary>
internal sealed class Track(IEnumerable<Keyframe> keyframes)
{
    private readonly Keyframe[] keys = [.. keyframes.OrderBy(key => key.Time)];

    public float End => keys[^1].Time;

    public float At(float time)
    {
        if (time < keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return from.Value + (to.Value - from.Value) * to.Ease.At((time - from.Time) / (to.Time - from.Time));
        }

        return keys[^1].Value;
    }
}
