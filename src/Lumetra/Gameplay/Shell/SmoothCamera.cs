namespace Lumetra;

/// <summary>Makes the camera on its object follow a target sideways, without jerks or overshoot.</summary>
public sealed class SmoothCamera : Component
{
    public float dampTime = 0.15f;
    public SceneObject? target;

    /// <summary>The height that the camera keeps.</summary>
    public float fixedY;

    private Vector2 velocity;

    protected override void OnFrame()
    {
        if (target is not { IsDestroyed: false } || Camera.Main is not { } camera)
            return;

        // One exact step of a critically damped spring.
        var offset = camera.Owner.Position - new Vector2(target.Position.X, fixedY);
        var stiffness = 2 / Math.Max(dampTime, 0.0001f);
        var decay = MathF.Exp(-stiffness * Time.Delta);
        var drift = (velocity + stiffness * offset) * Time.Delta;
        velocity = (velocity - stiffness * drift) * decay;
        Owner.Position += (offset + drift) * decay - offset;
    }
}
