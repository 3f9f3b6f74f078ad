namespace Lumetra.Engine;

/// <summary>A position and a rotation in the world.</summary>
internal readonly record struct Pose(Vector2 Position, float Rotation)
{
    public Matrix3x2 Matrix => Turn with { Translation = Position };

    private Matrix3x2 Turn => Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));

    public static Pose Of(SceneObject sceneObject) => new(sceneObject.Position, sceneObject.Rotation);

    /// <summary>A pose in between, on the way along which a point of the body, given in its own frame, travels straight.</summary>
    public static Pose Blend(Pose from, Pose to, Vector2 pivot, float t)
    {
        if (t >= 1 || from == to)
            return to;
        var turned = new Pose(Vector2.Zero, Maths.Lerp(from.Rotation, to.Rotation, t));
        return turned with { Position = Vector2.Lerp(from.ToWorld(pivot), to.ToWorld(pivot), t) - turned.ToWorld(pivot) };
    }

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, Matrix);

    /// <summary>The degrees to turn, the short way round, to reach a rotation.</summary>
    public float TurnTo(float rotation) => MathF.IEEERemainder(rotation - Rotation, 360);
}
