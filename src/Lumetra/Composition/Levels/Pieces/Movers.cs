/*
 * Turns a piece's fields into a body that travels or turns on a fixed course. Mover works out the
 * timing and curve for a MovingObject, Build makes the platform, press or saw that carries it, and
 * Track and Sweep draw the course. Those drawings go to the level's root, so they stay put while
 * the mover runs. The other half of the class builds the grabber.
 */
namespace Lumetra.Composition;

/// <summary>Platforms, presses and saws that run along a track, and the grabber that drops from above.</summary>
public static partial class Movers
{
    /// <summary>
    /// Presses and saws are made deadly in Build, and a platform is not.
    /// </summary>
    private enum Look
    {
        Platform,
        Press,
        Saw,
    }

    /// <summary>
    /// Shuttle goes there and back and repeats, Once makes a single trip, and Round repeats the way
    /// out at an even speed, starting over from the beginning each time.
    /// </summary>
    private enum Run
    {
        Shuttle,
        Once,
        Round,
    }

    /// <summary>
    /// WithLevel moves through level.AtStart and AtOnce through startOnAwake. OnCue uses neither
    /// and waits for the "Move" action, which is offered in all three cases.
    /// </summary>
    private enum Starts
    {
        WithLevel,
        AtOnce,
        OnCue,
    }

    public static SceneObject Mover(Fields piece, LevelBuilder level)
    {
        var (from, turn, spin) = (piece.Point("at"), piece.Number("turn", 0), piece.Number("spin", 0));
        // Without 'to' the target is the start itself, so the piece can only turn. The time is for
        // one way.
        var (to, time) = (piece.Point("to", from), piece.Positive("time"));
        var (look, run) = (piece.Choice<Look>("look", Look.Platform), piece.Choice<Run>("run", Run.Shuttle));
        var (starts, stopsAtLines) = (piece.Choice<Starts>("starts", Starts.WithLevel), piece.Flag("stopsAtLines"));
        var rest = run == Run.Shuttle ? piece.Number("rest", 0) : 0;
        // A shuttle's travel time covers the whole round. With a time of 2 and a rest of 0.5 it is
        // 5 seconds, and one way takes a share of 0.4: the curve reaches 1 at 0.4, waits until
        // 0.5, is back at 0.9 and rests until 1. The target is relative to the start, while the
        // target rotation includes the starting turn.
        var mover = new MovingObject
        {
            target = to - from,
            targetRotation = turn + spin,
            travelTime = run == Run.Shuttle ? 2 * (time + rest) : time,
            travelCurve = run switch
            {
                Run.Shuttle => ThereAndBack(time / (2 * (time + rest))),
                Run.Once => new Curve(new(0, 0), new(1, 1)),
                _ => Curve.Linear(0, 1),
            },
            initCurvePos = Maths.Clamp01(piece.Number("phase", 0)),
            loop = run != Run.Once,
            startOnAwake = starts == Starts.AtOnce,
            interactionWithLine = stopsAtLines ? MovingObject.InteractionWithLine.DontCross : MovingObject.InteractionWithLine.Push,
            sfxLoop = look == Look.Saw ? "Obstacle_Saw_Lp" : "Obstacle_Mover_Lp",
            sfxBump = "Obstacle_Mover_Bump",
        };

        // Arrival events are read for a single trip only.
        if (run == Run.Once)
        {
            // Both wires share one colour, and none is taken from the level when there is nothing
            // to wire.
            var color = piece.Has("onArrive") || piece.Has("onReturn") ? level.NextWireColor() : default;
            mover.onCompleteMove = level.WiredEvent(piece, "onArrive", to, color);
            mover.onCompleteMoveBack = level.WiredEvent(piece, "onReturn", from, color);
        }

        level.Offer(piece, "Move", mover.Move);
        level.Offer(piece, "MoveBack", mover.MoveBack);
        if (starts == Starts.WithLevel)
            level.AtStart(mover.Move);

        var built = Build(look, piece, level.Theme, stopsAtLines).At(from).With(mover);
        // The turn must be set before the next line, since Sweep reads it to find where its arc
        // starts.
        built.LocalRotation = turn;
        level.Root.With(to != from ? Track(from, to) : null, spin != 0 ? Sweep(built, spin).At(from) : null);
        return built;
    }

    /// <summary>Rests at each end for what is left of its half.</summary>
    private static Curve ThereAndBack(float shareOfOneWay) =>
        new(new(0, 0), new(shareOfOneWay, 1), new(0.5f, 1), new(0.5f + shareOfOneWay, 0));

    private static SceneObject Build(Look look, Fields piece, Theme theme, bool stopsAtLines)
    {
        // A mint hub is the sign of a mover that a line can stop.
        var hub = stopsAtLines ? ObjectArt.Part("machines/bolt", Depth.Objects + 2, Palette.Mint).Scaled(1.5f) : Markers.Rivet();
        // A saw's size is one number, its diameter, while the other looks take a width and a
        // height.
        if (look == Look.Saw)
        {
            var diameter = piece.Positive("size", 0.9f);
            return Landscape.Deadly(piece, new SceneObject("Saw").With(
                new CircleCollider { Radius = 0.44f * diameter }, ObjectArt.Part("machines/saw").Scaled(diameter).Spinning(0.8f), hub));
        }

        var size = piece.Point("size", look == Look.Press ? new Vector2(0.9f, 0.9f) : new Vector2(1.6f, 0.24f));
        // A point may hold zero or negative numbers, so both sides are checked here.
        if (size.X <= 0 || size.Y <= 0)
            throw piece.Fault("size", "must be above zero");

        var built = new SceneObject(look.ToString()).With(
            new BoxCollider { Size = size, Material = Landscape.Surface },
            new SpriteRenderer(look == Look.Press ? PressArt(size) : Pieces.Plank(theme, size)) { SortingOrder = Depth.Objects });
        // A press shows a hub only if lines stop it. A platform has one in either case, plus the
        // rough tread on top.
        return look == Look.Press
            ? Landscape.Deadly(piece, built.With(stopsAtLines ? hub.At(0, 0.33f * size.Y) : null))
            : built.With(hub, Tread(size));
    }

    /// <summary>The character's feet are slippery, so only a very rough top takes it along. The sides stay smooth.</summary>
    private static BoxCollider Tread(Vector2 size) => new()
    {
        Size = new Vector2(Math.Max(0.05f, size.X - 0.1f), 0.05f),
        Offset = new Vector2(0, size.Y / 2 - 0.017f),
        Material = new PhysicsMaterial(Friction: 12),
    };

    private static Sprite PressArt(Vector2 size) => ObjectArt.Block(size, Palette.Coral, (painter, box) =>
    {
        var face = ObjectArt.Load("machines/scowl");
        painter.Fill(box.Grown(-0.11f), Color.White with { A = 0.22f }, 0.04f);
        // The face shrinks with the shorter side and stops growing at 1.2: a press of 0.9 by 0.9
        // gives a scale of 1.08.
        painter.DrawSprite(face, Rect.Around(Vector2.Zero, face.Bounds.Size * Math.Min(1.2f, 1.2f * Math.Min(size.X, size.Y))));
    });

    private static SceneObject Track(Vector2 from, Vector2 to)
    {
        var groove = new LineRenderer(from, to) { Color = Palette.Ink with { A = 0.13f }, Width = 0.17f, SortingOrder = Depth.Markings };
        return new SceneObject("Track").With(
            groove,
            ObjectArt.Forecast([from, to], Palette.Ink with { A = 0.4f }),
            ObjectArt.Part("machines/track-end", Depth.Markings).At(from),
            ObjectArt.Part("machines/track-end", Depth.Markings).At(to));
    }

    /// <summary>The arc that a turning mover's end runs through, with an arrow at its head.</summary>
    private static SceneObject Sweep(SceneObject mover, float spin)
    {
        // A saw has no box collider, so it gets the fallback of 1.1.
        var size = mover.Find<BoxCollider>()?.Size ?? new Vector2(1.1f);
        // The arc starts at the end of the longer side, which is a quarter turn further on when
        // the piece is taller than wide.
        var start = mover.LocalRotation + (size.Y > size.X ? 90 : 0);
        // At most 330 degrees are drawn, so that a full turn leaves a gap between the arrow and
        // the start of the arc.
        var (radius, arc) = (Math.Max(size.X, size.Y) / 2, Math.Clamp(spin, -330, 330));
        // There are 33 points for 32 steps, so a spin of 90 advances by about 2.8 degrees each
        // time. A negative spin runs the other way.
        Vector2[] path = [.. Enumerable.Range(0, 33).Select(step => Maths.Direction(start + arc * step / 32) * radius)];
        var arrow = ObjectArt.Part("machines/arrow", Depth.Markings, Palette.Graphite).At(path[^1]);
        // The last two points give the direction in which the arc ends.
        arrow.LocalRotation = (path[^1] - path[^2]).Heading();
        return new SceneObject("Sweep").With(ObjectArt.Forecast(path, Palette.Ink with { A = 0.4f }), arrow);
    }
}
