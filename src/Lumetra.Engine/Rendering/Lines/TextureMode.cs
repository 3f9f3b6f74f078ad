namespace Lumetra.Engine;

/// <summary>How a line wears its texture.</summary>
public enum TextureMode
{
    /// <summary>Repeated along the line.</summary>
    Tile,

    /// <summary>Once, from end to end.</summary>
    Stretch,
}
