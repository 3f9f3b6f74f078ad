namespace Lumetra.Engine;

/// <summary>What a mesh is covered with: a colour, times a repeating texture if there is one. Renderers may share it.</summary>
public sealed class Material(Sprite? texture = null)
{
    public Sprite? Texture { get; set; } = texture;

    public Color Color { get; set; } = Color.White;

    /// <summary>Slides the texture, in tiles.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>How many tiles fit between the texture coordinates 0 and 1.</summary>
    public Vector2 Tiling { get; set; } = Vector2.One;

    public Material Copy() => (Material)MemberwiseClone();

    public override string ToString() => Texture?.ToString() ?? "plain colour";
}
