/*
 * Gives the solver one polygon, its corners centred on the origin: a Size of (2, 1) runs from (-1,
 * -0.5) to (1, 0.5).
 */
namespace Lumetra.Engine;

/// <summary>A rectangle around its object's origin.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    private protected override void AddShapes(List<SolverShape> shapes, Matrix3x2 placement)
    {
        var half = Size / 2;
        shapes.AddPolygon([-half, new(half.X, -half.Y), half, new(-half.X, half.Y)], placement);
    }
}
