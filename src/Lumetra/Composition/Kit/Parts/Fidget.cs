namespace Lumetra.Composition;

/// <summary>Keeps its object gently moving. It adds to the object's pose, so other things may move it as well.</summary>
public sealed class Fidget : Component
{
    public float period = 2;

    /// <summary>How far it floats up and down.</summary>
    public float bob;

    /// <summary>How many degrees it rocks either way.</summary>
    public float sway;

    /// <summary>By what share it grows and shrinks.</summary>
    public float pulse;

    private float phase;

    protected override void OnFrame() => MoveTo(MathF.Sin(Time.RealNow * MathF.Tau / period));

    protected override void OnDisable() => MoveTo(0);

    private void MoveTo(float newPhase)
    {
        Owner.LocalPosition += Vector2.UnitY * bob * (newPhase - phase);
        Owner.LocalRotation += sway * (newPhase - phase);
        Owner.LocalScale *= (1 + pulse * newPhase) / (1 + pulse * phase);
        phase = newPhase;
    }
}
