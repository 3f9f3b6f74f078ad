namespace Lumetra.Engine;

/// <summary>Items of one size in rows, filled from the top left.</summary>
public sealed class GridLayout : ChildLayout
{
    public Vector2 cellSize = new(100);
    public Vector2 spacing;

    /// <summary>The most items in a row; by default all of them are in one.</summary>
    public int columns = int.MaxValue;

    private protected override Vector2 Measure(List<Widget> items)
    {
        if (items.Count == 0)
            return Vector2.Zero;
        var cells = new Vector2(Math.Min(columns, items.Count), (items.Count - 1) / columns + 1);
        return cells * (cellSize + spacing) - spacing;
    }

    private protected override void Arrange(List<Widget> items, Vector2 corner, Vector2 extent)
    {
        for (var i = 0; i < items.Count; i++)
        {
            items[i].SizeDelta = cellSize;
            Put(items[i], corner + new Vector2(i % columns, i / columns) * (cellSize + spacing));
        }
    }
}
