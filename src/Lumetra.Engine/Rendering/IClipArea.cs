namespace Lumetra.Engine;

/// <summary>A component inside a <see cref="DrawGroup"/> that confines its object's children to a rectangle.</summary>
public interface IClipArea
{
    /// <summary>In the object's own space.</summary>
    Rect ClipArea { get; }
}
