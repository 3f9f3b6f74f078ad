namespace Lumetra;

/// <summary>What the texture scrollers have in common.</summary>
internal static class TextureScrolling
{
    /// <summary>Moves an offset on and drops whole tiles from it, so that it keeps its precision however long it runs.</summary>
    public static Vector2 Advance(Vector2 offset, Vector2 step) => new(Advance(offset.X, step.X), Advance(offset.Y, step.Y));

    /// <summary>Gives all the renderers one copy of the first one's material. Without a first one, the scroller is switched off.</summary>
    public static Material? ShareMaterial(Component scroller, params MeshRenderer?[] renderers)
    {
        if (renderers.FirstOrDefault()?.OwnMaterials() is not [var material, ..])
        {
            Log.Error($"Could not find renderer for '{scroller.Name}' under '{scroller.Owner.Parent?.Name}', disabling it", scroller);
            scroller.Enabled = false;
            return null;
        }

        foreach (var renderer in renderers.Skip(1))
            renderer?.Material = material;
        return material;
    }

    private static float Advance(float offset, float step) => step == 0 ? offset : (offset + step) % 1;
}
