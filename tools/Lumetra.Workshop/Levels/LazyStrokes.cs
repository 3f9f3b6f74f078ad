using Lumetra.Composition;

namespace Lumetra.Workshop;

/// <summary>
/// What a player draws before thinking, placed from where the character stands and where the flag is. They are samples of a class:
/// a level that only one of them wins is not safe from the others that a player might try.
/// </summary>
public static class LazyStrokes
{
    /// <summary>How many scribbles a level meets unless asked for more.</summary>
    public const int Scribbles = 3;

    /// <summary>The names that a level file may give in its <c>lazyWins</c>, with the scribbles as one.</summary>
    public static IReadOnlyList<string> Names => [.. Shapes.Select(shape => shape.Name), "scribble"];

    private const float Left = -5.25f;
    private const float Right = 5.25f;

    // The top of the screen lies under the controls.
    private const float Top = 2.1f;
    private const float Bottom = -2.9f;

    private static readonly (string Name, Func<Place, Vector2[]> Draw)[] Shapes =
    [
        ("roof", place => [place.Feet + new Vector2(-1.2f, 0.85f), place.Feet + new Vector2(1.2f, 0.85f)]),
        ("floor", place => [place.Feet + new Vector2(-0.3f * place.Ahead, -0.12f), new(place.FarSide, place.Feet.Y - 0.12f)]),
        ("ramp", place => [place.Toes, new(place.FarSide, Top)]),
        (MasterKey, place => [place.Toes, new(place.FarSide, place.Toes.Y)]),
        ("ring", place => Ring(place.Feet.AddY(CharacterTemplates.Radius), 0.95f)),
        ("wall", place => [place.Feet + new Vector2(0.7f * place.Ahead, 0.05f), place.Feet + new Vector2(0.7f * place.Ahead, 1.6f)]),
        ("lid", place => [.. new Vector2[] { new(-0.55f, 0.05f), new(-0.55f, 0.8f), new(0.55f, 0.8f), new(0.55f, 0.05f) }.Select(corner =>
            place.Feet + corner)]),
        ("arc", place => Arc(place.Toes, place.Goal ?? new Vector2(place.FarSide, place.Toes.Y), height: 1.5f)),
        ("stairs", place => Stairs(place)),
        ("drop", place => [new(place.Midway - 0.8f, Top), new(place.Midway + 0.8f, Top)]),

        // The same ideas at other heights, sizes and reaches, as a hand that has not thought yet draws them.
        ("roof-high", place => [place.Feet + new Vector2(-1.5f, 1.3f), place.Feet + new Vector2(1.5f, 1.3f)]),
        ("roof-low", place => [place.Feet + new Vector2(-0.9f, 0.6f), place.Feet + new Vector2(0.9f, 0.6f)]),
        ("tent", place => [place.Feet + new Vector2(-1f, 0.05f), place.Feet.AddY(1.1f), place.Feet + new Vector2(1f, 0.05f)]),
        ("ring-big", place => Ring(place.Feet.AddY(CharacterTemplates.Radius), 1.4f)),
        ("floor-low", place => [place.Feet + new Vector2(-0.3f * place.Ahead, -0.4f), new(place.FarSide, place.Feet.Y - 0.4f)]),
        ("floor-short", place => [place.Feet + new Vector2(-0.3f * place.Ahead, -0.12f), new(place.Midway, place.Feet.Y - 0.12f)]),
        ("span", place => [new(Left, place.Feet.Y - 0.12f), new(Right, place.Feet.Y - 0.12f)]),
        ("ramp-low", place => [place.Toes, new(place.FarSide, place.Feet.Y + 1.5f)]),
        ("ramp-short", place => [place.Toes, new(place.Midway, Top)]),
        ("downhill", place => [place.Toes, new(place.FarSide, Bottom)]),
        ("straight", place => [place.Toes, place.Goal?.AddY(0.1f) ?? new(place.FarSide, place.Toes.Y)]),
        ("arc-low", place => Arc(place.Toes, place.Goal ?? new Vector2(place.FarSide, place.Toes.Y), height: 0.7f)),
        ("arc-high", place => Arc(place.Toes, place.Goal ?? new Vector2(place.FarSide, place.Toes.Y), height: 2.5f)),
        ("arc-far", place => Arc(place.Toes, new Vector2(place.FarSide, place.Toes.Y), height: 1.5f)),
        ("zigzag", place => [.. Enumerable.Range(0, 12).Select(step =>
            place.Feet + new Vector2(place.Ahead * step * 0.8f, step % 2 * 0.6f - 0.1f))]),
        ("wall-far", place => [place.Feet + new Vector2(1.6f * place.Ahead, 0.05f), place.Feet + new Vector2(1.6f * place.Ahead, 1.8f)]),
        ("wall-behind", place =>
            [place.Feet + new Vector2(-0.7f * place.Ahead, 0.05f), place.Feet + new Vector2(-0.7f * place.Ahead, 1.6f)]),
        ("drop-wide", place => [new(place.Feet.X - 1.5f, Top), new(place.Feet.X + 1.5f, Top)]),
        ("flag-roof", place => place.Goal is { } goal ? [goal + new Vector2(-1.2f, 1.2f), goal + new Vector2(1.2f, 1.2f)]
            : [new(place.FarSide - 2.4f * place.Ahead, Top), new(place.FarSide, Top)]),
    ];

    public const string MasterKey = "key";

    /// <summary>Every lazy stroke for a level, by name, given the ink there is; the scribbles are numbered and use all of it.</summary>
    public static IEnumerable<(string Name, Func<float, Vector2[]> Path)> For(LevelFile level, int seed, int scribbles = Scribbles)
    {
        var place = new Place(level);
        foreach (var (name, draw) in Shapes)
            yield return (name, _ => Inside(draw(place)));
        for (var turn = 1; turn <= scribbles; turn++)
        {
            var scribbleSeed = seed * 7919 + turn;
            yield return ($"scribble {turn}", ink => Scribble(new Random(scribbleSeed), ink));
        }
    }

    /// <summary>The name under which a level file allows a stroke; all scribbles share one.</summary>
    public static string Kind(string name) => name.Split(' ')[0];

    /// <summary>Wanders at random over the whole picture, turning smoothly, until the ink is spent.</summary>
    public static Vector2[] Scribble(Random random, float ink)
    {
        const float Step = 0.1f;
        var at = new Vector2(Maths.Lerp(Left, Right, random.NextSingle()), Maths.Lerp(Bottom, Top, random.NextSingle()));
        var heading = random.NextSingle() * 360;
        var turning = 0f;
        var points = new List<Vector2> { at };
        for (var drawn = 0f; drawn < ink; drawn += Step)
        {
            turning = Math.Clamp(turning + (random.NextSingle() - 0.5f) * 20, -25, 25);
            heading += turning;
            var next = at + Maths.Direction(heading) * Step;
            if (next.X is < Left or > Right)
                (heading, turning) = (180 - heading, -turning);
            if (next.Y is < Bottom or > Top)
                (heading, turning) = (-heading, -turning);
            at = Inside(at + Maths.Direction(heading) * Step);
            points.Add(at);
        }

        return [.. points];
    }

    private static Vector2 Inside(Vector2 point) => new(Math.Clamp(point.X, Left, Right), Math.Clamp(point.Y, Bottom, Top));

    private static Vector2[] Inside(Vector2[] path) => [.. path.Select(Inside)];

    private static Vector2[] Ring(Vector2 centre, float radius) =>
        [.. Enumerable.Range(0, 25).Select(step => centre + Maths.Direction(90 + step * 15) * radius)];

    /// <summary>A curve that rises from one point and comes down on the other.</summary>
    private static Vector2[] Arc(Vector2 from, Vector2 to, float height) =>
        [.. Enumerable.Range(0, 21).Select(step => step / 20f).Select(t => Maths.Lerp(from, to, t).AddY(4 * height * t * (1 - t)))];

    /// <summary>Steps of a hand's breadth, up from the feet toward the flag.</summary>
    private static Vector2[] Stairs(Place place)
    {
        const float Tread = 0.6f;
        const float Riser = 0.35f;
        var points = new List<Vector2> { place.Toes };
        while (Math.Abs(points[^1].X - place.FarSide) > Tread && points[^1].Y + Riser < Top)
        {
            points.Add(points[^1].AddY(Riser));
            points.Add(points[^1] + new Vector2(Tread * place.Ahead, 0));
        }

        return [.. points];
    }

    /// <summary>Where the character stands, and which way lies the flag, or the right where there is none.</summary>
    private sealed class Place(LevelFile level)
    {
        public Vector2 Feet { get; } = level.Start;

        public Vector2? Goal { get; } = level.Goal;

        public float Ahead { get; } = level.Goal is { } goal && goal.X < level.Start.X ? -1 : 1;

        public Vector2 Toes => Feet + new Vector2(0.35f * Ahead, 0.1f);

        public float FarSide => Ahead > 0 ? Right : Left;

        /// <summary>Halfway between the character and the flag, or the far side.</summary>
        public float Midway => (Feet.X + (Goal?.X ?? FarSide)) / 2;
    }
}
