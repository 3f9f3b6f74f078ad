namespace Lumetra.Engine;

/// <summary>Hides whatever its object's children show outside its widget, from the pointer too.</summary>
public sealed class Clipper : Component, IClipArea
{
    public Rect ClipArea => Owner.Get<Widget>().Rect;
}
