/*
 * Looks the window's proportion up in a table of upper bounds, turning a portrait one over first
 * so that both orientations share the bounds.
 */
namespace Lumetra;

/// <summary>Sorts the window's shape into the nearest common one.</summary>
public static class AspectRatio
{
    /// <summary>
    /// Must stay in ascending order, as the first match wins: 1920 by 1080 gives 1.778, which
    /// passes 1.7 and stops at 1.8777778.
    /// </summary>
    private static readonly (float Below, Ratios Landscape, Ratios Portrait)[] bands =
    [
        (1.4333334f, Ratios.Landscape_4_3, Ratios.Portrait_4_3),
        (1.7f, Ratios.Landscape_16_10, Ratios.Portrait_16_10),
        (1.8777778f, Ratios.Landscape_16_9, Ratios.Portrait_16_9),
        (2.1555555f, Ratios.Landscape_185_9, Ratios.Portrait_185_9),
        (2.2653332f, Ratios.Landscape_195_9, Ratios.Portrait_195_9),
    ];

    public enum Ratios
    {
        /// <summary>
        /// Has to remain the zero value: Find answers a default tuple when a shape, such as 21 by
        /// 9, exceeds the last bound.
        /// </summary>
        Undefined,
        Landscape_4_3,
        Landscape_16_10,
        Landscape_16_9,
        Landscape_185_9,
        Landscape_195_9,
        Portrait_4_3,
        Portrait_16_10,
        Portrait_16_9,
        Portrait_185_9,
        Portrait_195_9,
    }

    /// <summary>Width over height.</summary>
    public static float Fraction => Screen.Aspect;

    public static Ratios Ratio => Fraction > 1
        ? Array.Find(bands, band => Fraction < band.Below).Landscape
        : Array.Find(bands, band => 1 / Fraction < band.Below).Portrait;
}
