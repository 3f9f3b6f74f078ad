namespace Lumetra;

/// <summary>Slides the texture of the mesh on its object.</summary>
public sealed class ScrollingUVs : Component
{
    /// <summary>In tiles a second.</summary>
    public Vector2 speed;

    private Material? material;

    protected override void OnCreate() => material = TextureScrolling.ShareMaterial(this, Owner.Find<MeshRenderer>());

    protected override void OnFrame() => material?.Offset = TextureScrolling.Advance(material.Offset, speed * Time.Delta);
}
