namespace Lumetra.Engine;

public sealed partial class SceneObject
{
    private Matrix3x2 worldMatrix = Matrix3x2.Identity;
    private bool moved;

    public Vector2 LocalPosition { get; set => Change(ref field, value); }

    /// <summary>Degrees counter-clockwise, relative to the parent.</summary>
    public float LocalRotation { get; set => Change(ref field, value); }

    public Vector2 LocalScale { get; set => Change(ref field, value); } = Vector2.One;

    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = parent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => parent is null ? LocalRotation : parent.Rotation + parent.Handedness * LocalRotation;
        set => LocalRotation = parent is null ? value : (value - parent.Rotation) * parent.Handedness;
    }

    /// <summary>The scale in the world, leaving aside any skew from turned parents.</summary>
    public Vector2 Scale
    {
        get => parent is null ? LocalScale : parent.Scale * LocalScale;
        set => LocalScale = parent?.Scale is { X: not 0, Y: not 0 } outer ? value / outer : value;
    }

    public Matrix3x2 LocalMatrix =>
        Matrix3x2.CreateScale(LocalScale)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(LocalRotation)) with { Translation = LocalPosition };

    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (moved)
                worldMatrix = parent is null ? LocalMatrix : LocalMatrix * parent.WorldMatrix;
            moved = false;
            return worldMatrix;
        }
    }

    // Under a mirrored parent, a child turns the other way round.
    private float Handedness => WorldMatrix.GetDeterminant() < 0 ? -1 : 1;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this object's own space; the origin while the object is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    /// <summary>Sets the local position and answers this object, for building in one expression.</summary>
    public SceneObject At(Vector2 localPosition)
    {
        LocalPosition = localPosition;
        return this;
    }

    /// <inheritdoc cref="At(Vector2)"/>
    public SceneObject At(float x, float y) => At(new Vector2(x, y));

    private void Change<T>(ref T current, T value)
        where T : IEquatable<T>
    {
        if (current.Equals(value))
            return;
        current = value;
        MarkMoved();
    }

    private void MarkMoved()
    {
        if (moved)
            return;
        moved = true;
        foreach (var child in children)
            child.MarkMoved();
    }
}
