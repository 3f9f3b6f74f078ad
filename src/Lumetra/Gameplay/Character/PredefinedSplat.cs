namespace Lumetra;

/// <summary>Gives a deadly object places of its own for a stain, one of which is used when it kills.</summary>
public sealed class PredefinedSplat : Component
{
    /// <summary>In the object's own space.</summary>
    public required Vector2[] splatPosns;
}
