namespace Lumetra;

/// <summary>Shows a mesh among the widgets for as long as it is enabled.</summary>
public sealed class CanvasMesh : Component
{
    public required MeshRenderer canvasRenderer;
    public required Material material;

    public Mesh? CustomMesh { get; set; }

    protected override void OnFrame()
    {
        if (CustomMesh is null)
            return;

        canvasRenderer.Mesh = CustomMesh;
        if (canvasRenderer.Material != material)
            canvasRenderer.Material = material;
    }

    protected override void OnDisable() => (canvasRenderer.Mesh, canvasRenderer.Material) = (null, null);
}
