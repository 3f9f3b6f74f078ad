namespace Lumetra;

// PENDING
public sealed class DrawIn : Component
{
    public List<DrawPath> drawingPaths = [];
}
