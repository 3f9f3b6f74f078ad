/*
 * Drives the showroom's screens through a robot that taps, drags and scrolls like a player, then
 * checks which panels are open and what the room recorded. xUnit makes a new instance for each
 * test case, so each starts with an empty showroom whose Pressed list and page number are
 * untouched. Tests launch the room first, since its carousel exists only after that. The last test
 * builds a faulty scene of its own to show that the layout inspection used by the other tests does
 * find faults.
 */
using Corvane;
using Lumetra.Composition;
using static Lumetra.PopupWindowContainer;

namespace Lumetra.Tests.Composition;

public class KitTests
{
    private readonly Showroom room = new();

    private static PanelManager Panels => PanelManager.Instance;

    /// <summary>
    /// Sorted by the value of the id, so expected lists follow the order of the enum and not the
    /// order of opening.
    /// </summary>
    private static IEnumerable<PanelID> OpenPanels => Scene.Root.AllBelow<Panel>().Select(panel => panel.id).Order();

    [Fact]
    public void Screens_open_switch_and_go_back_and_a_field_shown_late_has_the_last_value()
    {
        using var game = room.Launch();
        // Both values arrive while the currency bar is closed. Opening Levels brings it up, and it
        // must show the later one, 1250, with its thousands separator.
        IntField.UpdateUiElement(IntField.DataField.TotalCoins, 5);
        IntField.UpdateUiElement(IntField.DataField.TotalCoins, 1250);

        game.Press("Levels");
        game.Wait(0.5f);
        Assert.Equal([PanelID.LevelSelect, PanelID.Currency], OpenPanels);
        Assert.True(game.Shows("1,250"));

        game.Press("Back");
        game.Press("Play");
        Assert.Equal([PanelID.MainMenu], OpenPanels);
        // Levels and Back only move between screens and record nothing, so Play stands alone.
        Assert.Equal(["Play"], room.Pressed);
    }

    [Fact]
    public void A_disabled_button_only_sounds_and_a_bouncing_one_does_not_act_on_a_screen_that_has_gone()
    {
        using var game = room.Launch();
        game.Wait(0.5f);
        // The button is looked up as a component and tapped by position, because it is disabled.
        game.Tap(Scene.Root.AllBelow<Button>().First(button => button.Name == "Bonus").Owner.Position);
        Assert.Equal(["UI_Off"], game.Heard);

        game.Wait(0.5f);
        game.Tap(game.PlaceOf("Play")!.Value);
        // As soon as Play is tapped, the other buttons of the screen stop being pressable. The
        // screen is then switched before Play has acted, and a second later its action must still
        // not have run.
        Assert.Null(game.PlaceOf("Books"));
        Panels.SwitchToScreen(PanelID.MainMenu, PanelID.SketchbookSelect);
        game.Wait(1);
        Assert.Equal([PanelID.SketchbookSelect], OpenPanels);
        Assert.Empty(room.Pressed);
    }

    [Theory]
    [InlineData(0), InlineData(6), InlineData(14)]
    public void A_double_click_does_not_reach_the_screen_that_its_first_half_opened(int framesApart)
    {
        using var game = room.Launch();
        game.Wait(0.5f);
        // If the second tap got through to the new screen, a level card under it would add its
        // name to Pressed.
        DoubleClick(game, "Levels", framesApart);

        Assert.Equal([PanelID.LevelSelect, PanelID.Currency], OpenPanels);
        Assert.Empty(room.Pressed);
    }

    [Theory]
    [InlineData(0), InlineData(6), InlineData(14)]
    public void Queued_popups_show_in_order_and_each_takes_one_double_click(int framesApart)
    {
        using var game = room.Launch();
        foreach (var name in new[] { "1", "2" })
        {
            // The name fills the message, giving "Level 1" and "Level 2", and also marks the
            // callbacks, so the record tells which popup was answered and how.
            Panels.popupController.PopupOrQueue(new PopupMessageBase.PopupInfo(
                LocIDs.None, null, LocIDs.Level, [LocIDs.None], PopupIDs.YesNo, [name],
                [() => room.Pressed.Add($"Yes {name}")], cancelCallback: () => room.Pressed.Add($"No {name}")));
        }

        game.Wait(0.5f);
        // The buttons of the main menu behind the popup must not be in this list.
        Assert.Equal(["Close", "No", "Yes"], game.Pressable.Order());
        Assert.True(game.Shows("Level 1"));
        // The second tap falls where the next popup has its own Yes. It must not answer that one,
        // or "Level 2" would be gone by the next check.
        DoubleClick(game, "Yes", framesApart);
        Assert.True(game.Shows("Level 2"));
        DoubleClick(game, "Yes", framesApart);

        Assert.Equal(["Yes 1", "Yes 2"], room.Pressed);
        Assert.Equal([PanelID.MainMenu], OpenPanels);
    }

    [Theory]
    [InlineData(-150, 1, 0, 0), InlineData(-300, 2, 1, 1), InlineData(-300, 40, 2, 7), InlineData(400, 40, 0, 0)]
    public void A_dragged_or_flung_carousel_settles_on_one_item_and_presses_none(float distance, float speed, int least, int most)
    {
        using var game = room.Launch();
        game.Press("Books");
        game.DragList("Covers", new Vector2(distance, 0), speed);
        game.WaitUntil(() => !room.Covers.Moving, seconds: 2);
        game.Wait(0.5f);

        Assert.InRange(CentredCover(), least, most);
        Assert.Empty(room.Pressed);
    }

    [Fact]
    public void A_tap_on_a_carousel_still_flying_stops_it_but_presses_no_item()
    {
        using var game = room.Launch();
        game.Press("Books");
        game.DragList("Covers", new Vector2(-300, 0), 40);
        // Without this check the test would also pass on a carousel that had already stopped,
        // where a tap means something else.
        Assert.True(room.Covers.Moving);

        game.Tap(room.Covers.Owner.Position);
        game.WaitUntil(() => !room.Covers.Moving, seconds: 2);
        game.Wait(0.5f);
        Assert.Empty(room.Pressed);
    }

    [Fact]
    public void The_wheel_steps_a_carousel_and_the_wheel_and_swipes_turn_pages()
    {
        using var game = room.Launch();
        game.Press("Books");
        game.WheelList("Covers", 3);
        game.Wait(0.5f);
        // Changing the window's shape must not shift the carousel away from the item it settled
        // on.
        game.Resize(2560, 1080);
        Assert.Equal(3, CentredCover());

        game.Press("Back");
        game.Press("Levels");
        // The page goes from 0 to 1 by the swipe, to 2 by the button and back to 1 by the wheel.
        game.DragList("Pages", new Vector2(-200, 0));
        game.Press("Next");
        Assert.Equal(2, room.PageShown);
        game.WheelList("Pages", -1);
        Assert.Equal(1, room.PageShown);
        Assert.Empty(room.Pressed);
    }

    [Theory]
    [InlineData(LocLanguages.English), InlineData(LocLanguages.German), InlineData(LocLanguages.Arabic)]
    public void The_kit_lays_out_cleanly_at_every_window_shape(LocLanguages language)
    {
        using var game = room.Launch();
        LocManager.Instance.SetLanguage(language);
        InspectAtEverySize();
        game.Press("Levels");
        InspectAtEverySize();
        game.Press("Back");
        game.Press("Books");
        InspectAtEverySize();
        Panels.popupController.PopupOrQueue(PopupIDs.YesNo);
        InspectAtEverySize();

        // Waits for the opening movement to end before measuring. The sizes end with 1280 by 720,
        // so the next press happens in that window.
        void InspectAtEverySize()
        {
            game.Wait(0.5f);
            foreach (var (width, height) in new[] { (640, 480), (2560, 1080), (1280, 720) })
            {
                game.Resize(width, height);
                Assert.Empty(Inspection.Faults());
            }
        }
    }

    [Fact]
    public void An_inspection_finds_clipped_text_a_missing_glyph_and_a_control_off_screen()
    {
        // The strip is 60 high with 40 of headroom on each side, so its window ends 70 above its middle.
        using var game = Robot.Launch(() => Scene.Add(new SceneObject("Canvas")
        {
            new Canvas(),
            Kit.Text("Far too long", maxWidth: 40),
            Kit.Text("\u16A0"),
            Kit.IconButton("Stray", Icons.Back, () => { }).At(620, 0),
            Kit.Carousel("Strip", new Vector2(200, 60), 10,
                Kit.Box(200, 60, Kit.Text("Half out of the strip").At(0, 70), Kit.Text("Out of sight").At(0, 200)))
                .At(0, 200),
        }));

        // "Out of sight" is missing from the list on purpose: text wholly outside the strip's
        // window is merely scrolled away, while text cut by its edge is a fault. The order of the
        // faults matters to this comparison.
        Assert.Equal(
            ["the text \"Far too long\" is clipped", "no font has \"\u16A0\"", "the text \"Half out of the strip\" is clipped",
                "the control 'Stray' is off screen"],
            Inspection.Faults());
    }

    private static void DoubleClick(Robot game, string name, int framesApart)
    {
        // The place is read before the first tap, since that tap may take the button away. A name
        // that is not on screen throws here.
        var place = game.PlaceOf(name)!.Value;
        game.Tap(place);
        game.Step(framesApart);
        game.Tap(place);
        game.Wait(0.6f);
    }

    /// <summary>
    /// Fails unless exactly one cover lies in the middle, so a carousel that stopped between two
    /// items is caught here as well.
    /// </summary>
    private int CentredCover() =>
        Assert.Single(room.Covers.buttonHolder.Owner.Children, cover => Math.Abs(cover.Position.X) < 0.001f).SiblingIndex;
}
