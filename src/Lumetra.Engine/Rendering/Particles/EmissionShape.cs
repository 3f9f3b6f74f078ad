namespace Lumetra.Engine;

/// <summary>Where particles are born, in their system's own space.</summary>
public sealed class EmissionShape
{
    private EmissionShape(Func<Random, Vector2> pick) => Pick = pick;

    public static EmissionShape Point => new(static _ => Vector2.Zero);

    internal Func<Random, Vector2> Pick { get; }

    public static EmissionShape Circle(float radius) =>
        new(random => Maths.Direction(360 * random.NextSingle()) * radius * MathF.Sqrt(random.NextSingle()));

    public static EmissionShape Box(Vector2 size) =>
        new(random => new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * size);

    /// <summary>Anywhere along a line, evenly by length. The list is read at each birth, so it may go on changing.</summary>
    public static EmissionShape Line(IReadOnlyList<Vector2> points) =>
        new(random => Polyline.PointAt(points, Polyline.Length(points) * random.NextSingle()));
}
