/*
 * Walks the live canvases' objects depth first, parents before children, while found and foundRank
 * keep the best hit so far. The rank travels down the tree as an argument, so a change made for
 * one branch does not reach its siblings.
 */
namespace Lumetra.Engine;

/// <summary>Finds the widget that lies in front at a point, by the same order in which widgets are drawn.</summary>
internal struct HitTest(Vector2 worldPoint)
{
    private SceneObject? found;
    private (SortingLayer, int) foundRank = (SortingLayer.Background, int.MinValue);

    public static SceneObject? Frontmost(Vector2 worldPoint)
    {
        var test = new HitTest(worldPoint);
        for (var i = 0; i < Canvas.Live.Count; i++)
            test.Visit(Canvas.Live[i].Owner, RankOf(Canvas.Live[i]));
        return test.found;
    }

    private static (SortingLayer, int) RankOf(DrawGroup group) => (group.SortingLayer, group.SortingOrder);

    private static bool CatchesPointer(SceneObject each)
    {
        for (var i = 0; i < each.Components.Count; i++)
        {
            if (each.Components[i] is IPointerTarget { CatchesPointer: true } and Component { Enabled: true })
                return true;
        }

        return false;
    }

    private void Visit(SceneObject each, (SortingLayer, int) rank)
    {
        if (!each.ActiveSelf || each.Find<WidgetGroup>() is { Enabled: true, BlocksPointer: false })
            return;
        if (each.Find<DrawGroup>() is { StandsApart: true } group)
            rank = RankOf(group);

        // At equal rank the later visit wins, so a child beats its parent and a later sibling an
        // earlier one. A higher layer, or a higher order within the layer, wins wherever it
        // stands.
        if (rank.CompareTo(foundRank) >= 0 && CatchesPointer(each) && each.Get<Widget>().Contains(worldPoint))
            (found, foundRank) = (each, rank);

        // Checked after the object itself, so clipping cuts off only what lies below it.
        if (each.Find<IClipArea>() is { } clip && !clip.ClipArea.Contains(each.ToLocal(worldPoint)))
            return;
        for (var i = 0; i < each.Children.Count; i++)
            Visit(each.Children[i], rank);
    }
}
