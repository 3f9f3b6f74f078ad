namespace Lumetra.Engine;

/// <summary>A pair of numbers at a moment of a clip, written <c>(seconds, x, y)</c> or <c>(seconds, x, y, ease)</c>.</summary>
public readonly record struct PointKeyframe(float Time, float X, float Y, Ease Ease = Ease.Smooth)
{
    public static implicit operator PointKeyframe((float Time, float X, float Y) key) => new(key.Time, key.X, key.Y);

    public static implicit operator PointKeyframe((float Time, float X, float Y, Ease Ease) key) => new(key.Time, key.X, key.Y, key.Ease);
}
