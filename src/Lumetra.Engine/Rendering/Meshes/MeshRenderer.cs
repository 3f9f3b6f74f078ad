/*
 * Paints the triangles of a mesh once per material, each pass over the one before. Draw turns the
 * material's texture into a shader and tints the result with a filter, while DescribeLook hashes
 * the same inputs so that a frame can tell whether to repaint. The static paint is shared by all
 * instances, so each pass sets it up afresh.
 */
using SkiaSharp;

namespace Lumetra.Engine;

/// <summary>Shows a mesh, once for each of its materials. Its edges are not smoothed.</summary>
public sealed class MeshRenderer(Mesh? mesh = null, params Material[] materials) : Renderer
{
    [SharedBetweenLaunches]
    private static readonly SKPaint paint = new();

    public Mesh? Mesh { get; set; } = mesh;

    /// <summary>The coats, lowest first.</summary>
    public Material[] Materials { get; set; } = materials;

    public Material? Material
    {
        get => Materials.FirstOrDefault();
        set => Materials = value is null ? [] : [value];
    }

    public override Rect LocalBounds => Mesh?.Bounds ?? default;

    /// <summary>Swaps the materials for copies, so that changing them touches no other renderer, and answers those.</summary>
    public Material[] OwnMaterials() => Materials = [.. Materials.Select(material => material.Copy())];

    protected internal override bool DescribeLook(ref HashCode look)
    {
        look.Add(Mesh);
        // Hashes the values, not the material itself, so that editing a material in place counts
        // as a change.
        foreach (var material in Materials)
        {
            look.Add(material.Texture);
            look.Add(material.Texture?.Version);
            look.Add(material.Color);
            look.Add(material.Offset);
            look.Add(material.Tiling);
        }

        return true;
    }

    protected internal override void Draw(Painter painter)
    {
        if (Mesh is null)
            return;

        foreach (var material in Materials)
        {
            var image = material.Texture?.RasterFor(painter, Mesh.Bounds.Size / material.Tiling);
            using var texture = image is null ? null : Placed(image, material);
            (paint.Shader, paint.Color) = (texture, painter.Faded(Color.White with { A = material.Color.A }));
            // The alpha is already in the paint's colour; a tint that is not opaque would fade
            // twice.
            paint.ColorFilter = Painter.TintFilter((material.Color with { A = 1 }).ToSkia());
            painter.Canvas.DrawVertices(Mesh.Vertices, SKBlendMode.Modulate, paint);
        }

        paint.Shader = null;
    }

    private static SKShader Placed(SKImage image, Material material)
    {
        // Runs from image pixels to texture coordinates. With a tiling of 2 and no offset, pixel
        // 100 of an image 100 wide lands at 0.5, so the texture repeats twice between 0 and 1.
        var toCoordinates = Matrix3x2.CreateScale(1f / image.Width, -1f / image.Height)
            * Matrix3x2.CreateTranslation(-material.Offset)
            * Matrix3x2.CreateScale(Vector2.One / material.Tiling);
        return image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Painter.Smooth, toCoordinates.ToSkia());
    }
}
