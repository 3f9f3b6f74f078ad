namespace Lumetra;

public static partial class QuessaUtils
{
    /// <summary>Maps 0..1 to -1..1.</summary>
    public static float NormToOneRange(float normalised) => 2 * normalised - 1;

    /// <summary>Maps -1..1 to 0..1.</summary>
    public static float OneRangeToNorm(float oneRange) => (oneRange + 1) / 2;

    public static float ToRadians(this float degrees) => float.DegreesToRadians(degrees);

    /// <summary>Goes from <paramref name="a"/> to <paramref name="b"/> as <paramref name="v"/> crosses its range.</summary>
    public static float LerpAs(float a, float b, float v, float minV, float maxV) =>
        float.Lerp(a, b, Math.Clamp((v - minV) / (maxV - minV), 0, 1));

    /// <summary>Shifts an angle by whole turns until it lies nearest to the reference. Half a turn away, it stays on its side.</summary>
    public static float MatchRevolution(float deg, float reference)
    {
        var away = deg - reference;
        var turns = MathF.Ceiling((MathF.Abs(away) - 180) / 360);
        return deg - MathF.CopySign(turns * 360, away);
    }

    /// <summary>1 at both ends of 0..1 and 0 in the middle.</summary>
    public static float ParabConvex(float x) => NormToOneRange(x) * NormToOneRange(x);

    /// <summary>0 at both ends of 0..1 and 1 in the middle.</summary>
    public static float ParabConcave(float x) => 1 - ParabConvex(x);
}
