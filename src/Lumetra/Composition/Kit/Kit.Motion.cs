namespace Lumetra.Composition;

public static partial class Kit
{
    extension(SceneObject piece)
    {
        public SceneObject Bobbing(float height = 6, float period = 2) => piece.With(new Fidget { bob = height, period = period });

        public SceneObject Swaying(float degrees = 3, float period = 2.6f) => piece.With(new Fidget { sway = degrees, period = period });

        public SceneObject Pulsing(float share = 0.05f, float period = 1.2f) => piece.With(new Fidget { pulse = share, period = period });

        /// <summary>Makes the piece spring up each time it is shown. Delays that differ a little make a ripple.</summary>
        public SceneObject PoppingIn(float delay = 0) => piece.With(new Animator(PopIn("On", piece, delay)) { UsesRealTime = true });
    }

    /// <summary>A state in which a piece springs up from nothing.</summary>
    public static Clip PopIn(string state, SceneObject piece, float delay = 0) =>
        new Clip(state).Fade(piece, (delay, 0), (delay + 0.1f, 1)).Scale(piece, (delay, 0.6f), (delay + 0.28f, 1, Ease.Overshoot));

    /// <summary>A state in which a piece shrinks away.</summary>
    public static Clip PopOut(string state, SceneObject piece) =>
        new Clip(state).Fade(piece, (0.04f, 1), (0.16f, 0)).Scale(piece, (0, 1), (0.16f, 0.7f, Ease.WindUp));

    /// <summary>Tokens of a picture that fly to a counter of the currency bar, or to another place when there is none.</summary>
    public static Flight Flyouts(
        Sprite icon, IntField.DataField? counter, float seconds = 0.55f, float leastStray = 2, float mostStray = 5, bool upOrDown = false)
        => new()
        {
            token = Template.Of(() => Icon(icon, 52).Named("Flyout").Attach(new PooledObject())),
            seconds = seconds,
            leastStray = leastStray,
            mostStray = mostStray,
            bendsUpOrDown = upOrDown,
            counter = counter,
        };
}
