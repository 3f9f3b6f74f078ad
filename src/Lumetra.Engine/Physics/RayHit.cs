namespace Lumetra.Engine;

/// <summary>Where a ray or a moving collider meets a surface, which way that surface faces, and after how far.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance)
{
    public Body? Body => Collider.Body;
}
