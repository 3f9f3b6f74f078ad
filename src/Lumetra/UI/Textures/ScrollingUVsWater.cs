namespace Lumetra;

/// <summary>Slides the texture of the mesh on its object, or on the chosen axes sways it to and fro.</summary>
public sealed class ScrollingUVsWater : Component
{
    public Vector2 speed;

    /// <summary>How far a sway reaches, in tiles.</summary>
    public float sinClampPercentage;
    public bool sinX;
    public bool sinY;

    private Material? material;
    private Vector2 offset;

    protected override void OnCreate()
    {
        material = Owner.Find<MeshRenderer>()?.OwnMaterials().FirstOrDefault();
        offset = material?.Offset ?? Vector2.Zero;
        if (material is not null)
            return;

        Log.Error($"Could not find renderer for '{Name}', disabling ScrollingUVs");
        Enabled = false;
    }

    protected override void OnFrame()
    {
        offset += speed * Time.Delta;
        var sway = Vector2.Sin(offset) * sinClampPercentage;
        material?.Offset = new Vector2(sinX ? sway.X : offset.X, sinY ? sway.Y : offset.Y);
    }
}
