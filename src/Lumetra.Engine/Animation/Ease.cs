namespace Lumetra.Engine;

/// <summary>How a value travels to a keyframe from the one before.</summary>
public enum Ease
{
    /// <summary>Starts and ends gently.</summary>
    Smooth,
    Linear,

    /// <summary>Gathers speed, as in a fall.</summary>
    In,

    /// <summary>Loses speed, as in a throw upwards.</summary>
    Out,

    /// <summary>Draws back a little before it sets off.</summary>
    WindUp,

    /// <summary>Goes a little too far and comes back.</summary>
    Overshoot,
    Bounce,

    /// <summary>Arrives early and quivers.</summary>
    Spring,

    /// <summary>Stays put, then changes at once.</summary>
    Step,
}
