namespace Lumetra.Workshop;

/// <summary>How well the robot draws: perfectly, or with the errors of a person, drawn from a seed.</summary>
/// <param name="error">1 for an ordinary person; 0 for none at all.</param>
public sealed class Hand(int seed, float error)
{
    private const float LargestShift = 0.08f;
    private const float Wobble = 0.03f;
    private const float LargestMistiming = 0.15f;
    private const float UsualSpeed = 5;
    private const float SampleSpacing = 0.04f;

    private readonly Random random = new(seed);

    public static Hand Steady => new(0, error: 0);

    public static Hand Human(int seed) => new(seed, error: 1);

    public static Hand Clumsy(int seed) => new(seed, error: 3);

    /// <summary>The stroke that this hand makes when it means to follow a path.</summary>
    public Stroke Attempt(IReadOnlyList<Vector2> path)
    {
        var shift = Maths.Direction(Between(0, 360)) * Between(0, LargestShift) * error;
        var (sway, bob, hurry) = (Wave(), Wave(), Wave());
        var length = Polyline.Length(path);
        var samples = (int)MathF.Ceiling(length / SampleSpacing);
        var points = Enumerable.Range(0, samples + 1).Select(i => length * i / samples)
            .Select(along => Polyline.PointAt(path, along) + shift + new Vector2(sway(along), bob(along)) * Wobble * error);

        var unevenness = 0.3f * Math.Min(error, 1);
        return new Stroke([.. points], along => UsualSpeed * (1 + unevenness * hurry(along)), Between(-1, 1) * LargestMistiming * error);
    }

    private float Between(float min, float max) => min + (max - min) * random.NextSingle();

    /// <summary>A slow wave over the distance drawn.</summary>
    private Func<float, float> Wave()
    {
        var (wavelength, phase) = (Between(1.2f, 2.4f), Between(0, 2));
        return along => float.SinPi(phase + 2 * along / wavelength);
    }

    /// <param name="Lateness">Seconds after the right moment; before it when negative.</param>
    public sealed record Stroke(Vector2[] Points, Func<float, float> SpeedAt, float Lateness)
    {
        public float Seconds => Enumerable.Range(1, Points.Length - 1)
            .Sum(i => Vector2.Distance(Points[i - 1], Points[i]) / SpeedAt(i * SampleSpacing));
    }
}
