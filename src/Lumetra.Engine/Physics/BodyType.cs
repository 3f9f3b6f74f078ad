namespace Lumetra.Engine;

/// <summary>What moves a <see cref="Body"/>.</summary>
public enum BodyType
{
    /// <summary>Gravity, forces and whatever it runs into.</summary>
    Dynamic,

    /// <summary>Only its own velocity or, while that is zero, its object. Nothing can stop it.</summary>
    Kinematic,

    /// <summary>Nothing.</summary>
    Static,
}
