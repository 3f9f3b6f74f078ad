namespace Lumetra.Engine;

/// <summary>The curve of each <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Pull = 1.7f;

    /// <summary>The share of the way covered after a share of the time. It runs from 0 to 1, but may stray outside in between.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.Linear => t,
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        Ease.WindUp => t * t * ((Pull + 1) * t - Pull),
        Ease.Overshoot => 1 - Ease.WindUp.At(1 - t),
        Ease.Bounce => 1 - (1 - t) * (1 - t) * MathF.Abs(float.CosPi(2.5f * t * t)),
        Ease.Spring => 1 - (1 - t) * (1 - t) * (1 - t) * float.CosPi(5.5f * t),
        Ease.Step => 0,
        _ => Maths.SmoothStep(t),
    };
}
