namespace Lumetra.Engine;

/// <summary>A number at a moment of a clip, written <c>(seconds, value)</c> or <c>(seconds, value, ease)</c>.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.Smooth)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
