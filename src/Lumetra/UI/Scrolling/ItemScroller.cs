namespace Lumetra;

/// <summary>An endless row that drifts left, its first item going round to the end.</summary>
public sealed class ItemScroller : Component
{
    public required StackLayout layoutGroup;
    public float speed;

    /// <summary>From one item to the next.</summary>
    public required float scrollDepth;

    private Widget Row => field ??= layoutGroup.Owner.Get<Widget>();

    protected override void OnFrame()
    {
        Row.AnchoredPosition = Row.AnchoredPosition.AddX(-speed * Time.Delta);
        if (Row.AnchoredPosition.X >= -scrollDepth)
            return;

        if (Row.Owner.Children is [var first, ..] items)
            first.SiblingIndex = items.Count - 1;
        Row.AnchoredPosition = Row.AnchoredPosition.AddX(scrollDepth);
    }
}
