namespace Lumetra;

/// <summary>Lets an animation slide one texture across several meshes.</summary>
public sealed class ScrollingUVAnimated : Component
{
    public MeshRenderer?[] targetRenderers = [];
    public Vector2 uvOffset;

    private Material? material;

    protected override void OnCreate() => material = TextureScrolling.ShareMaterial(this, targetRenderers);

    protected override void OnFrame() => material?.Offset = uvOffset;
}
