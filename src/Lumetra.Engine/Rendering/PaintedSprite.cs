/*
 * Adapts a paint callback and fixed bounds to a vector sprite.
 */
namespace Lumetra.Engine;

internal sealed class PaintedSprite(Rect bounds, Action<Painter> paint) : VectorSprite
{
    public override Rect Bounds => bounds;

    protected override void Paint(Painter painter) => paint(painter);
}
