namespace Lumetra;

/// <summary>Pens, lines and decals appear both in levels and, as previews, over the menus.</summary>
internal static class DrawingLayers
{
    public static void Move(SceneObject root, IEnumerable<Renderer> renderers, bool ui, int sortingOrder)
    {
        QuessaUtils.SetLayerRecursive(root, ui ? Layer.UI : Layer.Default);
        foreach (var renderer in renderers)
            (renderer.SortingLayer, renderer.SortingOrder) = (ui ? SortingLayer.UI : SortingLayer.Default, sortingOrder);
    }
}
