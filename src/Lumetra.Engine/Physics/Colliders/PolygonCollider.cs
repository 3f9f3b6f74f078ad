namespace Lumetra.Engine;

/// <summary>A filled outline that does not cross itself. It may be concave and run either way round.</summary>
public sealed class PolygonCollider : Collider
{
    public IReadOnlyList<Vector2> Points { get; set => Reshape(ref field, [.. value]); } = [];

    private protected override void AddShapes(List<SolverShape> shapes, Matrix3x2 placement)
    {
        foreach (var piece in ConvexPieces.Of(Points))
            shapes.AddPolygon(piece, placement);
    }
}
