namespace Lumetra.Composition;

/// <summary>Lets a swipe or the wheel work a pager's arrows, and slides each new page in from its side.</summary>
public sealed class PageTurner : Component, IDragListener, IWheelListener
{
    /// <summary>In world units.</summary>
    private const float ShortestSwipe = 0.6f;

    private const float SlideDistance = 90;

    public required Button previous;
    public required Button next;
    public required Func<int> current;

    private int shown;

    public void OnBeginDrag(PointerDrag drag) { }

    public void OnEndDrag(PointerDrag drag)
    {
        var swipe = drag.Start.X - drag.Position.X;
        if (Math.Abs(swipe) > ShortestSwipe)
            OnWheel(Math.Sign(swipe));
    }

    public void OnWheel(int steps)
    {
        if ((steps > 0 ? next : previous) is { IsUsable: true } arrow)
            arrow.Clicked?.Invoke();
    }

    protected override void OnEnable() => shown = -1;

    protected override void OnFrame()
    {
        // The view springs the page back to the middle.
        var page = current();
        if (page != shown && shown >= 0)
            Owner.Get<ScrollView>().content.AnchoredPosition = new Vector2(Math.Sign(page - shown) * SlideDistance, 0);
        shown = page;
    }
}
