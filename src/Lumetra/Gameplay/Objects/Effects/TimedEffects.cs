namespace Lumetra;

/// <summary>Shows pooled effects that clear themselves away.</summary>
public static class TimedEffects
{
    public static void ShowAt(this TimedDestroy template, Vector2 position, float seconds) =>
        Pooling.Spawn(template, null, position).Destroy(seconds);
}
