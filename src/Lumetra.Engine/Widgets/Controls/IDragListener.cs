namespace Lumetra.Engine;

/// <summary>A component that hears the drags of the <see cref="ScrollView"/> on its object.</summary>
public interface IDragListener
{
    void OnBeginDrag(PointerDrag drag);

    /// <summary>In every frame while the pointer is held.</summary>
    void OnDrag(PointerDrag drag) { }

    void OnEndDrag(PointerDrag drag);
}
