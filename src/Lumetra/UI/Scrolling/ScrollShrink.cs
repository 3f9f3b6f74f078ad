/*
 * Gathers the items below the content when enabled, then sets each one's scale in every frame from
 * its distance to the nearer edge along the chosen direction. Items added later are left out until
 * the component is enabled again.
 */
namespace Lumetra;

/// <summary>Beside a scroll view: shrinks its <see cref="ScrollShrinkItem"/>s as they near either edge.</summary>
public sealed class ScrollShrink : Component
{
    public Directions direction;

    /// <summary>The arrows are kept in their "Off" state.</summary>
    public Animator? leftArrowAnim;
    public Animator? rightArrowAnim;

    /// <summary>The distance from an edge over which an item shrinks.</summary>
    public float edgeShrinkProximity = 100;
    public float minScale;
    public float maxScale = 1;

    private ScrollShrinkItem[] scrollItems = [];

    public enum Directions
    {
        Horizontal,
        Vertical,
    }

    private ScrollView View => field ??= Owner.Get<ScrollView>();

    protected override void OnEnable()
    {
        var (content, viewport) = (View.content, View.Viewport);
        (content.Pivot, viewport.Pivot) = direction == Directions.Horizontal
            ? (content.Pivot.SetX(0), viewport.Pivot.SetX(0.5f))
            : (content.Pivot.SetY(1), viewport.Pivot.SetY(0.5f));
        scrollItems = [.. content.Owner.AllBelow<ScrollShrinkItem>(includeInactive: true)];
    }

    protected override void OnFrame()
    {
        foreach (var item in scrollItems)
        {
            var room = View.Viewport.Size / 2 - Vector2.Abs(View.OffsetOf(item.Owner));
            // Room runs from the item's middle to the edge. In a viewport 600 wide with a
            // proximity of 100, an offset of 250 leaves 50 and gives 0.5; beyond the edge it is
            // negative and gives 0.
            var scale = Maths.Clamp01((direction == Directions.Horizontal ? room.X : room.Y) / edgeShrinkProximity);
            // The limits cut the scale off rather than stretch it; minScale must not exceed
            // maxScale, or Clamp throws.
            item.Owner.LocalScale = new Vector2(Math.Clamp(scale, minScale, maxScale));
        }

        KeepOff(leftArrowAnim);
        KeepOff(rightArrowAnim);
    }

    private static void KeepOff(Animator? arrow)
    {
        if (arrow is { StateName: not "Off" })
            arrow.SetTrigger("Off");
    }
}
