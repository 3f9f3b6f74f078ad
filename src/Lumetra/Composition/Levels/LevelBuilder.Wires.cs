namespace Lumetra.Composition;

// A player can see what sets off what: a dotted wire in the switch's colour, or a stopwatch on what goes by the clock.
public sealed partial class LevelBuilder
{
    private const float IdleWire = 0.6f;

    private readonly HashSet<SceneObject> clocked = [];
    private int switches;

    private static Color[] WireColors => [Palette.Plum, Palette.Sun, Palette.Mint, Palette.Pink];

    /// <summary>A colour that tells the next switch from the ones before it.</summary>
    public Color NextWireColor() => WireColors[switches++ % WireColors.Length];

    /// <summary>An <see cref="Event"/> with a wire to each piece that it acts on. The wires light up once it has been raised.</summary>
    public Action WiredEvent(Fields piece, string key, Vector2 from, Color color)
    {
        var raise = Event(piece, key);
        var wires = Root.Attach(new SceneObject("Wires") { Opacity = IdleWire });
        Later(() => wires.With(Targets(piece, key).Select(target => Wire(from, CentreOf(target), color))));
        Segment.onReset += () => wires.Opacity = IdleWire;
        return raise + (() => wires.Opacity = 1);
    }

    /// <summary>Raises something as soon as the first line has started the level.</summary>
    public void AtStart(Action action) => Later(() => Segment.events = [.. Segment.events, new LevelSegment.EventSpec(0, action)]);

    private static Vector2 CentreOf(SceneObject piece) =>
        piece.FindBelow<SpriteRenderer>(includeInactive: true)?.Bounds.Center ?? piece.Position;

    private static SceneObject Wire(Vector2 from, Vector2 to, Color color)
    {
        const int Steps = 24;
        var bow = (to - from).Perpendicular() * (to.X > from.X ? 0.5f : -0.5f);
        var points = Enumerable.Range(0, Steps + 1).Select(i => i / (float)Steps)
            .Select(t => Vector2.Lerp(from, to, t) + bow * t * (1 - t));
        return new SceneObject("Wire").With(
            new LineRenderer([.. points])
            {
                Color = color,
                Width = 0.045f,
                Gap = 0.14f,
                OutlineWidth = 0.012f,
                OutlineColor = Palette.Ink,
                SortingOrder = Depth.Ground + 1,
            },
            ObjectArt.Part("machines/plug", Depth.Objects + 3, color).At(to));
    }

    private IEnumerable<SceneObject> Targets(Fields source, string key) =>
        source.Texts(key).Select(action => Named(action[..action.LastIndexOf('.')], source, key)).Distinct();

    private LevelSegment.EventSpec TimedEvent(Fields timed)
    {
        var spec = new LevelSegment.EventSpec(timed.Number("after"), Actions(timed, "do", timed.Texts("do")));
        var unmarked = Targets(timed, "do").Where(target => target.ActiveSelf && target.Find<Cannon>() is null && clocked.Add(target));
        foreach (var target in unmarked)
        {
            var centre = CentreOf(target);
            var clock = target.Attach(ObjectArt.Part("machines/clock", Depth.Objects + 3));
            (clock.Position, clock.Rotation) = (centre, 0);
        }

        return spec;
    }
}
