namespace Lumetra.Engine;

/// <summary>Arranges the active widgets among its object's children, measuring from its own top-left corner.</summary>
public abstract class ChildLayout : Component, ILayout
{
    public Insets padding;

    /// <summary>Where the items lie in any room to spare: x from 0 (left) to 1 (right), y from 0 (bottom) to 1 (top).</summary>
    public Vector2 alignment = new(0.5f);

    /// <summary>Whether the widget takes the size of its items, along the axes on which it is not stretched.</summary>
    public bool hugsItems;

    private readonly List<Widget> items = [];

    public void Arrange()
    {
        items.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is { ActiveSelf: true } child && child.Find<Widget>() is { } item)
                items.Add(item);
        }

        var widget = Owner.Get<Widget>();
        var extent = Measure(items);
        var unstretched = Vector2.Equals(widget.AnchorMin, widget.AnchorMax);
        if (hugsItems)
            widget.SizeDelta = Vector2.ConditionalSelect(unstretched, extent + padding.Size, widget.SizeDelta);

        var spare = widget.Size - padding.Size - extent;
        Arrange(items, new Vector2(padding.Left, padding.Top) + spare * FromTopLeft, extent);
    }

    /// <summary>The alignment in the terms of <see cref="Put"/>, where y runs down.</summary>
    private protected Vector2 FromTopLeft => new(alignment.X, 1 - alignment.Y);

    /// <summary>Puts an item's top-left corner so far right of and below the layout's own.</summary>
    private protected static void Put(Widget item, Vector2 corner)
    {
        item.AnchorMin = item.AnchorMax = Vector2.UnitY;
        var position = new Vector2(corner.X, -corner.Y - item.Height) + item.Size * item.Pivot;
        if (Vector2.DistanceSquared(position, item.AnchoredPosition) > 0.0001f)
            item.AnchoredPosition = position;
    }

    private protected abstract Vector2 Measure(List<Widget> items);

    private protected abstract void Arrange(List<Widget> items, Vector2 corner, Vector2 extent);
}
