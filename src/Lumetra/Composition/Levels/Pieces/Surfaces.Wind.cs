/*
 * Builds the two pieces that blow. Fan and Keg both get their push from Stream, a trigger box with
 * a wind area that runs along its own x axis, and mark its reach with Lane, which stays visible
 * while the wind is off. A fan switches its stream and rotors directly, while a keg leaves the
 * timing of its jet to animation clips. Both offer events to the level and return to their
 * starting state when the segment resets.
 */
namespace Lumetra.Composition;

// Fans, and kegs that erupt: both push whatever is in their stream.
public static partial class Surfaces
{
    /// <summary>
    /// The height of one fan unit at scale 1; wide fans are stacked from several.
    /// </summary>
    private const float FanHeight = 1.05f;

    // A ray passes through the shape that it starts in, so streams start inside their source rather than inside what leans on it.
    private const float FanFront = 0.17f;

    public static SceneObject Fan(Fields piece, LevelBuilder level)
    {
        // Reach comes first because a stream blows along x; "aim" then turns the whole fan.
        var size = new Vector2(piece.Positive("reach", 4), piece.Positive("width", 1));
        var wind = Stream(size, piece.Positive("strength", 8)).At(FanFront, 0).With(Gusts(size));
        // The box is 0.4 deep around the origin, so its front lies at 0.2, just past FanFront at
        // 0.17. Making it shallower than that would put the start of the rays outside the fan.
        var built = new SceneObject("Fan") { LocalRotation = piece.Number("aim") }.At(piece.Point("at")).With(
            new BoxCollider { Size = new Vector2(0.4f, size.Y) });

        var rotors = new List<Animator>();
        // As many fans as come closest to their natural height, and at least one: a width of 3
        // gives 2.86, so 3, while a width of 0.4 rounds to 0 and is raised to 1.
        var count = Math.Max(1, MathF.Round(size.Y / FanHeight));
        for (var i = 0; i < count; i++)
        {
            var blades = ObjectArt.Part("machines/fan-blades", Depth.Objects + 1).Spinning(0.35f);
            rotors.Add(blades.Get<Animator>());
            // Scaled so that the fans fill the width exactly, and centred on the origin. With a
            // width of 3 and 3 fans, each is scaled to 0.95 and they sit at -1, 0 and 1.
            built.Add(ObjectArt.Part("machines/fan").Scaled(1, size.Y / count / FanHeight).At(0, size.Y * ((i + 0.5f) / count - 0.5f))
                .With(new SceneObject("Rotor").At(0.07f, 0).Scaled(0.3f, 1).With(blades)));
        }

        // The lane hangs on the fan and not on the wind, so Blow does not hide it. The gusts are
        // part of the wind and go with it.
        built.With(wind, Lane(size).At(FanFront, 0));
        void Blow(bool on)
        {
            wind.SetActive(on);
            rotors.ForEach(rotor => rotor.Enabled = on);
        }

        var startsOn = !piece.Flag("off");
        Blow(startsOn);
        // A reset restores what the "off" flag asked for, whatever events have switched since.
        level.Segment.onReset += () => Blow(startsOn);
        level.Offer(piece, "On", () => Blow(true));
        level.Offer(piece, "Off", () => Blow(false));
        return built;
    }

    public static SceneObject Keg(Fields piece, LevelBuilder level)
    {
        const float Height = 0.8f;
        // Seconds of warning, in which the cask swells before the jet starts.
        const float Rumble = 0.35f;
        var (size, time) = (new Vector2(piece.Positive("reach", 2.5f), 0.6f), piece.Positive("time", 2));
        var jet = Stream(size, piece.Positive("strength", 10)).With(new BeerAudio());
        var foam = Foam(size);
        var effects = new PlayParticleEffect { targets = [foam] };
        var cask = ObjectArt.Part("props/keg").At(0, Height / 2);
        // The cask stands on the origin. The bung sits at 0.68, just under the collider's top at
        // 0.72, so the rays start inside the keg, and its turn of 90 points the stream's x axis
        // upwards.
        var built = new SceneObject("Keg") { LocalRotation = piece.Number("turn", 0) }.At(piece.Point("at")).With(
            cask,
            new BoxCollider
            {
                Size = new Vector2(0.6f, Height - 0.08f),
                Offset = new Vector2(0, Height / 2 - 0.04f),
                Material = Landscape.Surface,
            },
            new SceneObject("Bung") { LocalRotation = 90 }.At(0, Height - 0.12f).With(jet, Lane(size), new SceneObject("Foam") { foam }),
            effects);
        // Keeps the jet from blowing before an eruption.
        jet.SetActive(false);

        // Idle shows the jet from infinity, which means not at all, and stops the foam on entry.
        // Erupt lasts Rumble + time, so with the default of 2 it runs for 2.35 seconds and the jet
        // blows for the last 2. Going back to Idle is what ends jet and foam.
        var animator = built.Animate(
            new Clip("Idle").Stretch(cask, (0, 1, 1)).Show(jet, from: float.PositiveInfinity).OnEnter(effects.StopAll),
            new Clip("Erupt", Rumble + time)
                .Stretch(cask, (0, 1, 1), (Rumble, 1.25f, 0.85f), (Rumble + 0.3f, 1, 1, Ease.Spring))
                .Show(jet, from: Rumble)
                .At(Rumble, () => effects.PlayEffect("Foam"))
                .Then("Idle"));
        level.Offer(piece, "Erupt", () => animator.Play("Erupt"));
        // Playing Idle also cuts short an eruption that is under way.
        level.Segment.onReset += () => animator.Play("Idle");
        return built;
    }

    /// <summary>Wind from the origin along x. Its strength is the force on each unit of breadth that stands in it.</summary>
    private static SceneObject Stream(Vector2 size, float strength)
    {
        // A little narrower than it looks, so that the outermost rays clear a floor that the stream runs along.
        var box = new BoxCollider { IsTrigger = true, Size = size - new Vector2(0, 0.1f), Offset = new Vector2(size.X / 2, 0) };
        // The rays span one gap fewer than there are rays, so each stands for that share of the
        // breadth. A fan of width 1 and strength 8 has a box 0.9 high, which makes 7.2 divided by
        // the number of gaps.
        var perRay = strength * box.Size.Y / (WindArea.NumRaycasts - 1);
        return new SceneObject("Wind").With(box, new WindArea
        {
            boxCollider = box,
            affectedLayers = LayerMask.AllBut(Layer.OnDraw),
            windForce = perRay * WindArea.NumRaycasts / Time.PhysicsStep,
        });
    }

    /// <summary>The pale band with arrows that marks a stream, whether it blows yet or not.</summary>
    private static SceneObject Lane(Vector2 size)
    {
        const float Spacing = 0.7f;
        var (band, arrow) = (new Rect(0, -size.Y / 2, size.X, size.Y), ObjectArt.Load("machines/arrow"));
        // One arrow for about every 0.7 units, and at least one each way. A stream of 4 by 1 gives
        // 6 columns and 1 row.
        var (columns, rows) = (Math.Max(1, MathF.Round(size.X / Spacing)), Math.Max(1, MathF.Round(size.Y / Spacing)));
        var sprite = Sprite.Painted(band, painter =>
        {
            painter.Fill(band, Palette.Blue with { A = 0.13f }, 0.15f);
            for (var i = 0; i < columns * rows; i++)
            {
                // Column and row come from the one index, and the half puts the arrow in the
                // middle of its cell. The counts are floats, so the row needs Floor; integer
                // division does not happen here.
                var place = band.Min + size * new Vector2((i % columns + 0.5f) / columns, (MathF.Floor(i / columns) + 0.5f) / rows);
                painter.DrawSprite(arrow, Rect.Around(place, arrow.Bounds.Size), Palette.Blue with { A = 0.45f });
            }
        });
        return new SceneObject("Lane") { new SpriteRenderer(sprite) { SortingOrder = Depth.Markings } };
    }

    /// <summary>
    /// The rate grows with the width, so wide fans look no thinner. A gust lives just long enough
    /// to cover the reach less 0.5: a reach of 4 gives 1 second and 3.5 units, from 0.3 to 3.8. The
    /// minimum of 0.1 keeps the lifetime above zero for very short streams.
    /// </summary>
    private static ParticleSystem Gusts(Vector2 size) => new()
    {
        Sprites = [ObjectArt.Load("effects/gust")],
        Rate = 6 * size.Y,
        Shape = EmissionShape.Line([new(0.3f, 0.12f - size.Y / 2), new(0.3f, size.Y / 2 - 0.12f)]),
        Direction = 0,
        Speed = 3.5f,
        Lifetime = Math.Max(0.1f, (size.X - 0.5f) / 3.5f),
        Size = (0.5f, 0.8f),
        OpacityOverLife = new Curve(new(0, 0), new(0.15f, 1), new(0.75f, 1), new(1, 0)),
        Prewarm = true,
        SortingOrder = Depth.Markings + 1,
    };

    /// <summary>
    /// The lifetime divides the reach by a middling speed, so bubbles die near the end of the
    /// stream: a reach of 2.5 gives about 0.45 seconds, or 2 to 2.7 units. They do not play on
    /// enable, because the Erupt clip starts them.
    /// </summary>
    private static ParticleSystem Foam(Vector2 size) => new()
    {
        Sprites = [ObjectArt.Load("effects/bubble")],
        Colors = [Palette.White, Palette.PaleSun],
        Rate = 90,
        Shape = EmissionShape.Circle(0.1f),
        Direction = (-5, 5),
        Speed = (4.5f, 6),
        Lifetime = size.X / 5.5f,
        Size = (0.12f, 0.3f),
        PlayOnEnable = false,
        SortingOrder = Depth.Objects - 1,
    };
}
