using nkast.Aether.Physics2D.Collision.Shapes;

namespace Lumetra.Engine;

/// <summary>An open path without thickness or weight, for what does not fall.</summary>
public sealed class EdgeCollider : Collider
{
    public IReadOnlyList<Vector2> Points { get; set => Reshape(ref field, [.. value]); } = [];

    private protected override void AddShapes(List<SolverShape> shapes, Matrix3x2 placement)
    {
        var path = Outline.Simplify([.. Points.Select(point => Vector2.Transform(point, placement))], tolerance: 0);
        for (var i = 1; i < path.Count; i++)
        {
            // An edge that knows its neighbours does not catch what slides across their joint.
            shapes.Add(new EdgeShape(path[i - 1].ToSolver(), path[i].ToSolver())
            {
                HasVertex0 = i > 1,
                Vertex0 = path[Math.Max(i - 2, 0)].ToSolver(),
                HasVertex3 = i + 1 < path.Count,
                Vertex3 = path[Math.Min(i + 1, path.Count - 1)].ToSolver(),
            });
        }
    }
}
