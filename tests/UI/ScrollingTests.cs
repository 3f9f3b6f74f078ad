/*
 * Scrolls a list of equal items with ScrollSnap, HorizontalScrollSnap and two helpers, and checks
 * where it comes to rest and what it reports. Launch builds the list around the shared view and
 * holder and puts the behaviours under test on the same object. Refresh then gives a ScrollSnap
 * its start item and callbacks, which log "+index" and "-index" in selections.
 */
namespace Lumetra.Tests.UI;

public class ScrollingTests
{
    private readonly Widget holder = new() { Pivot = new Vector2(0, 0.5f) };
    private readonly List<string> selections = [];
    private readonly ScrollView view;

    public ScrollingTests() => view = new ScrollView { content = holder, centresEnds = true };

    private IReadOnlyList<SceneObject> Items => holder.Owner.Children;

    /// <summary>
    /// Throws unless exactly one item lies at the centre, so it also proves that the list has
    /// settled. The index counts inactive items too.
    /// </summary>
    private int Centred => Items.Index().Single(each => Math.Abs(each.Item.Position.X) < 1e-4f).Index;

    [Fact]
    public void An_empty_list_does_not_snap()
    {
        // Both kinds of snap sit on one empty list, so any division by or index into its items
        // would show here.
        var (snap, strip) = (Snap(), new HorizontalScrollSnap());
        using var game = Launch(0, snap, strip);
        Refresh(snap, 0);
        strip.RefreshItemList();
        strip.NextItem();
        strip.SetTargetItem(0);
        game.DragList("List", new Vector2(-200, 0));
        game.WheelList("List", 1);
        game.Wait(3);
        Assert.Null(snap.SnapToIndex(0));
        Assert.Empty(selections);
    }

    [Fact]
    public void An_immediate_snap_ends_one_that_is_running()
    {
        var snap = Snap();
        using var game = Launch(5, snap);
        Refresh(snap, 2);
        game.Step();
        snap.SnapToIndex(-2);
        game.Step(2);
        // Index 7 is past the end and leads to the last item, 4. The slide begun two frames
        // earlier must not report or move the list afterwards, so no third entry appears.
        snap.SnapToIndex(7, immediate: true);
        game.Wait(1);
        Assert.Equal(["+2", "+4"], selections);
        Assert.Equal(4, Centred);
    }

    [Fact]
    public void A_drag_ticks_from_item_to_item_and_passes_over_an_inactive_one()
    {
        var snap = Snap();
        using var game = Launch(5, snap);
        // An inactive item takes no room: 620 at 300 apart is about two places, which leads from 0
        // by way of 2 to 3.
        Items[1].SetActive(false);
        Refresh(snap, 0);
        game.Step();
        game.DragList("List", new Vector2(-620, 0), speed: 1);
        game.WaitUntil(() => !snap.Moving);
        // Item 3 is reported twice, once on passing to it and once on settling. Just the two
        // changes of item tick, not the start or the settling.
        Assert.Equal("+0 -0 +2 -2 +3 +3", string.Join(' ', selections));
        Assert.Equal(["UI_Tick", "UI_Tick"], game.Heard);
        Assert.Equal(3, Centred);
    }

    [Fact]
    public void A_strip_settles_after_a_drag_stops_at_its_ends_and_jumps_at_once_even_in_mid_slide()
    {
        var strip = new HorizontalScrollSnap();
        using var game = Launch(5, strip);
        strip.RefreshItemList();
        strip.SetTargetItem(0, immediate: true);
        strip.PreviousItem();
        // A drag of 400 is one and a third items, so the strip settles on item 1.
        game.DragList("List", new Vector2(-400, 0), speed: 2);
        game.Wait(2);
        Assert.Equal((1, 1), (strip.snapIndex, Centred));

        strip.NextItem();
        game.Step();
        strip.SetTargetItem(4, immediate: true);
        // Already at the last item, so this must not start a slide. The handler is added after the
        // jump, so that it catches later movement alone.
        strip.NextItem();
        strip.OnItemPosChanged += (_, _) => Assert.Fail("The strip is still moving");
        game.Wait(1);
        Assert.Equal(4, Centred);
    }

    [Fact]
    public void Buttons_come_back_when_their_list_is_hidden_in_mid_scroll()
    {
        var buttons = new WidgetGroup();
        using var game = Launch(5, buttons, new ScrollInteractableDisabler { targetCanvasGroups = [buttons] });
        view.Velocity = new Vector2(-500, 0);
        game.Step();
        Assert.False(buttons.Interactable);
        view.Owner.SetActive(false);
        // Checked without another step: hiding the list must release the buttons at once, as a
        // hidden list gets no later frame in which to do it.
        Assert.True(buttons.Interactable);
    }

    [Fact]
    public void Items_shrink_towards_the_edge()
    {
        using var game = Launch(3, new ScrollShrink { minScale = 0.1f });
        holder.AnchoredPosition = new Vector2(-100, 0);
        game.Step();
        // The farthest item is held at minScale.
        Assert.Equal([1, 0.5f, 0.1f], Items.Select(item => item.LocalScale.X));
    }

    private ScrollSnap Snap() => new() { buttonScroll = view, buttonHolder = holder };

    /// <summary>
    /// The log keeps the order of the calls, so a repeated or missing selection fails the
    /// comparison.
    /// </summary>
    private void Refresh(ScrollSnap snap, int start) =>
        snap.Refresh(start, index => selections.Add($"+{index}"), index => selections.Add($"-{index}"));

    /// <summary>A window 800 wide on items that lie 300 apart.</summary>
    private Robot Launch(int count, params Component[] behaviours)
    {
        var items = Enumerable.Range(0, count).Select(_ => new SceneObject("Item") { new Widget(), new ScrollShrinkItem() });
        var content = new SceneObject("Items") { holder, new GridLayout { cellSize = new Vector2(300), hugsItems = true } }.With(items);
        return Stage.Launch(new SceneObject("List") { Widget.Sized(800, 300), view, content }.With(behaviours));
    }
}
