namespace Lumetra;

/// <summary>The curve in which a rope hangs.</summary>
public static class Catenary
{
    private const int MostDecades = 12;
    private const int MostHalvings = 100;
    private const double Tolerance = 0.001;

    /// <summary>Fills the points from end to end. Where there is no curve to find, as when the ends meet, they run straight.</summary>
    public static void Trace(Vector2 from, Vector2 to, float slack, Span<Vector2> points)
    {
        double span = Vector2.Distance(from, to);
        var stiffness = FindStiffness(span, span + Math.Max(slack, 0));
        for (var i = 0; i < points.Length; i++)
        {
            var t = i / (points.Length - 1f);
            var rise = stiffness is { } m ? m * (Math.Cosh((t - 0.5) * span / m) - Math.Cosh(0.5 * span / m)) : 0;
            points[i] = Vector2.Lerp(from, to, t) + new Vector2(0, (float)rise);
        }
    }

    /// <summary>The parameter of the curve of a given length. The smaller it is, the deeper the sag.</summary>
    private static double? FindStiffness(double span, double length)
    {
        if (span < 0.0001)
            return null;

        double low = 0.1, high = 10;
        for (var i = 0; i < MostDecades && LengthAt(low) < length; i++)
            low /= 10;
        for (var i = 0; i < MostDecades && LengthAt(high) > length; i++)
            high *= 10;

        for (var i = 0; i < MostHalvings; i++)
        {
            var middle = (low + high) / 2;
            var found = LengthAt(middle);
            if (Math.Abs(found / length - 1) <= Tolerance)
                return middle;
            (low, high) = found < length ? (low, middle) : (middle, high);
        }

        return null;

        double LengthAt(double stiffness) => stiffness * Math.Sinh(span / stiffness);
    }
}
