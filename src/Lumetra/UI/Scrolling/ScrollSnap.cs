namespace Lumetra;

/// <summary>Beside a scroll view: settles the list with one item in the middle, and tells which item that is.</summary>
public sealed class ScrollSnap : Component, IDragListener, IWheelListener
{
    /// <summary>Screens switch this off to lock the list.</summary>
    public required ScrollView buttonScroll;

    /// <summary>The view's content, whose children are the items.</summary>
    public required Widget buttonHolder;
    public float snapTime = 0.5f;

    /// <summary>The speed down to which a released list glides before it snaps.</summary>
    public float sliderStopSpeed = 200;
    public Curve snapCurve = Curve.Linear(0, 1);

    private SceneObject[] currentContents = [];
    private Action<int>? onSelect;
    private Action<int>? onDeselect;
    private Routine? settling;
    private int closestIndex;
    private int? destination;

    /// <summary>True from the start of a drag until the list has landed on an item.</summary>
    public bool Moving { get; set; }

    public int ContentsCount => currentContents.Length;

    /// <summary>Takes the holder's children as the items, and jumps to one at the end of the frame, when they have been laid out.</summary>
    public void Refresh(int startAtIndex, Action<int>? onSelect = null, Action<int>? onDeselect = null)
    {
        (this.onSelect, this.onDeselect) = (onSelect, onDeselect);
        currentContents = [.. buttonHolder.Owner.Children];
        closestIndex = startAtIndex;
        if (Owner.IsActive)
            this.ExecuteAtEndOfFrame(() => SnapToIndex(startAtIndex, immediate: true));
        else
            SnapToIndex(startAtIndex, immediate: true);
    }

    /// <summary>Brings an item to the middle. Answers the routine that does so, unless it is done at once.</summary>
    public Routine? SnapToIndex(int index, bool immediate = false)
    {
        if (ContentsCount == 0)
            return null;

        StopSettling();
        Canvas.LayOutNow();
        index = Math.Clamp(index, 0, ContentsCount - 1);
        buttonScroll.inertia = false;
        var start = buttonHolder.AnchoredPosition;
        var target = start - OffsetOf(index);
        if (immediate || !Owner.IsActive)
        {
            SnapToIndexPosition(index, target);
            return null;
        }

        destination = index;
        return settling = Start(QuessaUtils.TimerLoop(
            snapTime,
            progress => buttonHolder.AnchoredPosition = Maths.Lerp(start, target, snapCurve.Evaluate(progress)),
            () => SnapToIndexPosition(index, target)));
    }

    public void SnapToIndexPosition(int index, Vector2 targetPos)
    {
        (closestIndex, destination, Moving) = (index, null, false);
        buttonHolder.AnchoredPosition = targetPos;
        onSelect?.Invoke(index);
    }

    public void OnBeginDrag(PointerDrag drag)
    {
        if (ContentsCount == 0)
            return;

        StopSettling();
        buttonScroll.inertia = true;
        Moving = true;
    }

    public void OnEndDrag(PointerDrag drag)
    {
        if (ContentsCount == 0)
            return;

        StopSettling();
        settling = Start(Glide());
    }

    public void OnWheel(int steps)
    {
        var from = destination ?? closestIndex;
        var onwards = Enumerable.Range(0, ContentsCount).Where(index => currentContents[index].ActiveSelf && (index - from) * steps > 0);
        if (onwards.OrderBy(index => Math.Abs(index - from)).Take(Math.Abs(steps)).ToList() is not [.., var next])
            return;

        Moving = true;
        SnapToIndex(next);
    }

    protected override void OnFrame()
    {
        if (!Moving || NearestActiveItem() is not { } nearest || nearest == closestIndex)
            return;

        (var previous, closestIndex) = (closestIndex, nearest);
        onDeselect?.Invoke(previous);
        onSelect?.Invoke(nearest);
        Sound.Play("UI_Tick");
    }

    protected override void OnDisable()
    {
        StopSettling();
        Moving = false;
    }

    private IEnumerable<Wait> Glide()
    {
        yield return Wait.Frame;
        Vector2 before;
        do
        {
            before = buttonHolder.AnchoredPosition;
            yield return Wait.Frame;
        }
        while (Vector2.Distance(before, buttonHolder.AnchoredPosition) > sliderStopSpeed * Time.Delta);

        SnapToIndex(closestIndex);
    }

    private void StopSettling()
    {
        settling?.Stop();
        destination = null;
    }

    private int? NearestActiveItem()
    {
        int? nearest = null;
        var shortest = float.PositiveInfinity;
        for (var i = 0; i < ContentsCount; i++)
        {
            if (currentContents[i].ActiveSelf && OffsetOf(i).Length() is var distance && distance < shortest)
                (nearest, shortest) = (i, distance);
        }

        return nearest;
    }

    private Vector2 OffsetOf(int index) => buttonScroll.OffsetOf(currentContents[index]) * buttonScroll.Axis();
}
