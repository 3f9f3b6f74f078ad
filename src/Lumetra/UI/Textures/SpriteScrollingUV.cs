namespace Lumetra;

/// <summary>Slides a picture within its frame at the pace of the physics, by itself or as told.</summary>
public sealed class SpriteScrollingUV : Component
{
    public required MeshRenderer target;
    public bool autoScroll;
    public Vector2 scrollValue;
    public Vector2 scrollRate;

    private Material? material;

    protected override void OnCreate() => material = TextureScrolling.ShareMaterial(this, target);

    protected override void OnPhysicsStep()
    {
        if (autoScroll)
            scrollValue += scrollRate * Time.PhysicsStep;
        material?.Offset = scrollValue;
    }
}
