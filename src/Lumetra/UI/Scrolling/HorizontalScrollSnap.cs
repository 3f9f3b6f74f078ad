/*
 * Runs as a small state machine: the drag callbacks and SetTargetItem set the state, and OnFrame
 * acts on it. A released strip glides until it is slow, picks the nearest item, slides there and
 * rests in Idle, while SetTargetItem goes straight to Snapping. RefreshItemList has to run first,
 * and again when the children change, since the items are held in an array. Positions are read
 * through OffsetOf, where 0 means centred, and changed through Shift.
 */
namespace Lumetra;

/// <summary>Beside a scroll view: a strip that slides to an item at a steady speed, and tells its items how far out they are.</summary>
public sealed class HorizontalScrollSnap : Component, IDragListener, IWheelListener
{
    /// <summary>The items' parent, where that is not the view's content itself.</summary>
    public Widget? overrideContent;
    public float startSnapThresholdSpeed = 500;
    public float snappingSpeed = 750;

    /// <summary>The speed towards an item that was chosen by code.</summary>
    public float targetedSnappingSpeed = 3000;

    private Widget[] scrollItems = [];
    private bool targetIndexOverriden;
    /// <summary>
    /// Null until the first RefreshItemList, which thereby runs Initialize just once; a later
    /// reading could pick up the 0 that Land leaves in the view.
    /// </summary>
    private float? defaultDeceleration;

    public delegate void ItemPosChangeEvent(Widget item, float distance);

    /// <summary>Raised for each item in every frame in which the strip moves.</summary>
    public event ItemPosChangeEvent? OnItemPosChanged;

    public enum ScrollStates
    {
        Idle,
        DragStart,
        Dragging,
        DragEnd,
        FreeMoving,
        Snapping,
    }

    public ScrollView scrollRect => field ??= Owner.Get<ScrollView>();

    public ScrollStates scrollState { get; private set; }

    /// <summary>The item that the strip rests on, or is on its way to.</summary>
    public int snapIndex { get; private set; }

    public void RefreshItemList()
    {
        if (defaultDeceleration is null)
            Initialize();
        scrollItems = [.. (overrideContent ?? scrollRect.content).Owner.Children.Select(child => child.Get<Widget>())];
        (snapIndex, scrollState) = (0, ScrollStates.Idle);
    }

    public Widget GetSnappedItem() => scrollItems[snapIndex];

    public void SetTargetItem(int index, bool immediate = false)
    {
        if (scrollItems.Length == 0)
            return;

        // The cast turns a negative index into a huge one, -1 into 4294967295, so one comparison
        // rejects both ends.
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)scrollItems.Length, nameof(index));
        Canvas.LayOutNow();
        (snapIndex, targetIndexOverriden) = (index, true);
        StartSnapping();
        if (immediate)
            Land();
    }

    public void NextItem()
    {
        if (snapIndex + 1 < scrollItems.Length)
            SetTargetItem(snapIndex + 1);
    }

    public void PreviousItem()
    {
        if (snapIndex > 0)
            SetTargetItem(snapIndex - 1);
    }

    public void TriggerPosChangedCallbacks()
    {
        foreach (var item in scrollItems)
            OnItemPosChanged?.Invoke(item, Math.Abs(OffsetOf(item)));
    }

    public void OnBeginDrag(PointerDrag drag)
    {
        // Puts back the rate that Land set to 0. Leaving Snapping here also ends a slide under
        // way, which would otherwise go on moving the content during the drag.
        scrollRect.decelerationRate = defaultDeceleration ?? scrollRect.decelerationRate;
        (scrollState, targetIndexOverriden) = (ScrollStates.DragStart, false);
    }

    public void OnDrag(PointerDrag drag) => scrollState = ScrollStates.Dragging;

    public void OnEndDrag(PointerDrag drag) => scrollState = ScrollStates.DragEnd;

    /// <summary>
    /// Max is applied last because an empty list gives an upper bound of -1: the result is then 0,
    /// which SetTargetItem ignores. With five items, four steps from index 3 stop at 4.
    /// </summary>
    public void OnWheel(int steps) => SetTargetItem(Math.Max(0, Math.Min(snapIndex + steps, scrollItems.Length - 1)));

    protected override void OnFrame()
    {
        switch (scrollState)
        {
            case ScrollStates.DragEnd:
                scrollState = scrollItems.Length > 0 ? ScrollStates.FreeMoving : ScrollStates.Idle;
                break;
            case ScrollStates.FreeMoving when Math.Abs(scrollRect.Velocity.X) < startSnapThresholdSpeed:
                // MinBy would throw on an empty list, but DragEnd leads here only with items, and
                // a refresh resets the state to Idle. On a tie the lower index wins.
                snapIndex = scrollItems.Index().MinBy(each => Math.Abs(OffsetOf(each.Item))).Index;
                StartSnapping();
                break;
            case ScrollStates.Snapping:
                SlideTowardsTarget();
                break;
        }

        if (scrollState != ScrollStates.Idle)
            TriggerPosChangedCallbacks();
    }

    private void Initialize()
    {
        var content = scrollRect.content;
        content.AnchorMin = content.AnchorMax = new Vector2(0.5f);
        content.Pivot = content.Pivot.SetX(0);
        defaultDeceleration = scrollRect.decelerationRate;
    }

    private void StartSnapping() => (scrollState, scrollRect.Velocity) = (ScrollStates.Snapping, Vector2.Zero);

    private void SlideTowardsTarget()
    {
        var stride = (targetIndexOverriden ? targetedSnappingSpeed : snappingSpeed) * Time.Delta;
        // Clamping to one stride prevents overshoot: at speed 750 and a frame of 0.02 s the stride
        // is 15, so an offset of 40 becomes 25, 10 and 0, and the strip lands.
        Shift(Math.Clamp(-OffsetOf(GetSnappedItem()), -stride, stride));
        if (Math.Abs(OffsetOf(GetSnappedItem())) < 1)
            Land();
    }

    private void Land()
    {
        Shift(-OffsetOf(GetSnappedItem()));
        (scrollState, targetIndexOverriden, scrollRect.decelerationRate) = (ScrollStates.Idle, false, 0);
    }

    private void Shift(float distance) => scrollRect.content.AnchoredPosition += distance * Vector2.UnitX;

    private float OffsetOf(Widget item) => scrollRect.OffsetOf(item.Owner).X;
}
