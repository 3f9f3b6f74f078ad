namespace Lumetra.Engine;

/// <summary>
/// Sparks, dust and confetti. Lengths are in the object's own units, so a system works the same in the world and under a
/// canvas. It has a random source of its own: what is only for show must not change what happens in the game.
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    private const int MostParticles = 1000;

    private static Random? random;

    private bool emitting;
    private bool paused;
    private bool hasBurst;
    private float owed;

    /// <summary>Each particle shows one of these, or a dot when there are none.</summary>
    public IReadOnlyList<Sprite> Sprites { get; set; } = [];

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [Color.White];

    /// <summary>Particles born at once whenever the system starts.</summary>
    public int Burst { get; set; }

    /// <summary>Particles born per second.</summary>
    public float Rate { get; set; }

    public EmissionShape Shape { get; set; } = EmissionShape.Point;

    public FloatRange Lifetime { get; set; } = 1;

    public FloatRange Speed { get; set; }

    /// <summary>Degrees counter-clockwise from the object's right.</summary>
    public FloatRange Direction { get; set; } = (0, 360);

    /// <summary>The width of a particle.</summary>
    public FloatRange Size { get; set; } = 0.1f;

    public FloatRange Rotation { get; set; }

    /// <summary>Degrees per second.</summary>
    public FloatRange Spin { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>How quickly particles lose their speed, per second.</summary>
    public float Drag { get; set; }

    public Curve SizeOverLife { get; set; } = Curve.Constant(1);

    public Curve OpacityOverLife { get; set; } = new(new Curve.Key(0.6f, 1), new Curve.Key(1, 0));

    /// <summary>Leaves particles behind when the object moves, instead of carrying them along.</summary>
    public bool WorldSpace { get; set; }

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Starts as if it had been running for a particle's lifetime.</summary>
    public bool Prewarm { get; set; }

    /// <summary>Whether particles are being born or still live, and the system is not paused.</summary>
    public bool IsPlaying => !paused && (emitting || Count > 0);

    // The seed makes pictures repeatable.
    private static Random Random => random ??= new Random(1);

    /// <summary>Resumes a paused system, or starts one that is not emitting.</summary>
    public void Play()
    {
        if (!paused && !emitting)
            (emitting, hasBurst, owed) = (true, false, 0);
        paused = false;
    }

    public void Pause() => paused = true;

    /// <summary>Ends the births; particles that are alive live out their time.</summary>
    public void Stop() => (emitting, paused) = (false, false);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    // The first births wait until now, because an effect is often switched on first and put in its place afterwards.
    protected override void OnLateFrame()
    {
        const float PrewarmStep = 0.05f;
        if (!IsPlaying || Time.Delta == 0)
            return;

        if (emitting && !hasBurst)
        {
            hasBurst = true;
            Emit(Burst);
            for (var warmed = 0f; Prewarm && warmed < Lifetime.Max; warmed += PrewarmStep)
                Advance(PrewarmStep);
        }

        Advance(Time.Delta);
    }

    private void Advance(float seconds)
    {
        if (emitting)
        {
            owed += Rate * seconds;
            Emit((int)owed);
            owed %= 1;
            emitting = Rate > 0;
        }

        Move(seconds);
    }
}
