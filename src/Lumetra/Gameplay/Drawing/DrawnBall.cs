namespace Lumetra;

/// <summary>A ball of ink, one unit across at scale 1, that the eraser wears down.</summary>
public sealed class DrawnBall : PooledObject
{
    public required Renderer renderer;
    public required Body rigidbody;
    public required Collider collider;

    private float radius;

    public float Weight
    {
        get => MathF.PI * radius * radius * DrawingManager.Inst.ballMassMultiplier;
        set => Radius = MathF.Sqrt(value / MathF.PI / DrawingManager.Inst.ballMassMultiplier);
    }

    /// <summary>The ball shrinks onto what it rests on, and is gone when nothing is left.</summary>
    public float Radius
    {
        get => radius;
        set
        {
            var before = radius;
            radius = value;
            if (radius is <= 0 or float.NaN)
            {
                DrawingManager.Inst.BallInstances.Remove(this);
                Pooling.Recycle(this);
                return;
            }

            Owner.LocalScale = new Vector2(2 * radius);
            Sound.Play("Line_Draw_Ball_Make");
            if (before > 0)
                Owner.Position -= Vector2.UnitY * (before - radius);
        }
    }

    public override void OnRecycle()
    {
        base.OnRecycle();
        (radius, rigidbody.Simulated) = (0, false);
    }
}
