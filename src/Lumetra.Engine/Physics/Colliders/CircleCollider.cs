using nkast.Aether.Physics2D.Collision.Shapes;

namespace Lumetra.Engine;

/// <summary>A disc around its object's origin. Under an uneven scale it takes the larger factor.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override void AddShapes(List<SolverShape> shapes, Matrix3x2 placement)
    {
        var radius = Radius * Math.Max(placement.X.Length(), placement.Y.Length());
        if (radius > 0)
            shapes.Add(new CircleShape(radius, density: 1) { Position = placement.Translation.ToSolver() });
    }
}
