namespace Lumetra;

/// <summary>Slides one texture across several meshes in step.</summary>
public sealed class ScrollingUVGroup : Component
{
    public MeshRenderer?[] targetRenderers = [];

    /// <summary>In tiles a second.</summary>
    public Vector2 speed;

    private Material? material;
    private Vector2 offset;

    protected override void OnCreate() => material = TextureScrolling.ShareMaterial(this, targetRenderers);

    protected override void OnFrame() => material?.Offset = offset = TextureScrolling.Advance(offset, speed * Time.Delta);
}
