namespace Lumetra.Engine;

/// <summary>A row from left to right, or a column from the top down, of items that keep their own sizes.</summary>
public sealed class StackLayout : ChildLayout
{
    public bool vertical;
    public float spacing;

    private Vector2 Along => vertical ? Vector2.UnitY : Vector2.UnitX;

    private Vector2 Across => Vector2.One - Along;

    private protected override Vector2 Measure(List<Widget> items)
    {
        var extent = Along * spacing * Math.Max(0, items.Count - 1);
        foreach (var item in items)
            extent = Vector2.Max(extent + item.SizeDelta * Along, item.SizeDelta * Across);
        return extent;
    }

    private protected override void Arrange(List<Widget> items, Vector2 corner, Vector2 extent)
    {
        foreach (var item in items)
        {
            Put(item, corner + (extent - item.SizeDelta) * FromTopLeft * Across);
            corner += (item.SizeDelta + new Vector2(spacing)) * Along;
        }
    }
}
