namespace Lumetra.Composition;

/// <summary>The look of one pen's line: its coats, the first at the back, and its ornaments, named as in content/art/pens/decals.</summary>
public sealed record LineStyle(Func<LineRenderer[]> Coats)
{
    /// <summary>Sits on the first point, with its top pointing away from the line.</summary>
    public string? Start { get; init; }

    /// <summary>Sits on the last point, with its top pointing away from the line.</summary>
    public string? End { get; init; }

    /// <summary>Travels to and fro, upright.</summary>
    public string? Rider { get; init; }

    public Repeat? Along { get; init; }

    /// <summary>Its rate is for one unit of line.</summary>
    public Func<ParticleSystem>? Particles { get; init; }

    public static Sprite Decal(string art) => Sprite.Load($"pens/decals/{art}");

    public DrawnLine ToTemplate(string name)
    {
        const float RiderSpeed = 0.9f;

        var (start, end, rider, repeated) = (Ornament(Start), Ornament(End), Ornament(Rider), Along?.ToTemplate());
        return Template.Of(() =>
        {
            var line = Lines.Build(name, Coats());
            (line.startDecalPrefab, line.endDecalPrefab) = (start, end);
            (line.pingPongDecalPrefab, line.pingPongDecalSpeed) = (rider, RiderSpeed);
            (line.decalPrefab, line.decalInterval) = (repeated, Along?.Interval ?? 0);
            if (Particles is not null)
                line.particleSystems = [line.Owner.Attach(Particles())];
            return line;
        });
    }

    private static LineEffect? Ornament(string? art) =>
        art is null ? null : Template.Of(() => new SceneObject(art) { new SpriteRenderer(Decal(art)) }.Attach(new LineEffect()));

    /// <summary>An ornament at every <paramref name="Interval"/> vertices, each tinted with one of the colours.</summary>
    public sealed record Repeat(string Art, int Interval, Gradient Colors, bool Tumbles = false)
    {
        public LineDecal ToTemplate() => Template.Of(() =>
        {
            var decal = new SceneObject(Art);
            return decal.Attach(new LineDecal
            {
                spriteRenderer = decal.Attach(new SpriteRenderer(Decal(Art))),
                randomColorGradient = Colors,
                randomRotationTransforms = Tumbles ? [decal] : [],
            });
        });
    }
}
