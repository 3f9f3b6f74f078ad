/*
 * Drives the colouring book as a player would, from the list of pictures to taps, drags, pinches
 * and the back key on an open picture. AtTheList launches a game and stops at the list, and the
 * tests open a picture from there. PlaceOfPixel turns a pixel of the picture into a place to tap,
 * and comparing its answers before and after a gesture shows how the picture moved or grew. Paint
 * is read back by pixel once enough frames or seconds have passed for a fill to spread.
 */
namespace Lumetra.Tests.SideGames;

public sealed class ColourInTests
{
    [Fact]
    public void The_first_visit_explains_the_game_and_back_closes_one_thing_at_a_time()
    {
        using var game = AtTheList();
        game.Press("Picture 1");
        game.Wait(0.6f);
        // This tap lands while the explanation is still up, so it must not paint; CanUndo is
        // checked for that further down.
        game.Tap(game.PlaceOfPixel(20, 300));
        // The first back closes the popup and leaves the picture open, and the second returns to
        // the list.
        foreach (var screen in (PanelID[])[PanelID.ColourIt, PanelID.ColourItSelect])
        {
            game.PressBack();
            game.Wait(0.5f);
            Assert.True(game.IsOn(screen) && !game.IsOn(PanelID.Popups));
        }

        Assert.False(game.Colouring.CanUndo);
        game.Press("Picture 2");
        game.Wait(0.5f);
        Assert.False(game.IsOn(PanelID.Popups));
    }

    [Fact]
    public void A_slow_fill_takes_ten_frames_and_never_reaches_the_next_picture()
    {
        using var game = AtTheList(new LaunchOptions { FrameRate = 10 });
        game.OpenPicture(2);
        game.Tap(game.PlaceOfPixel(20, 300));
        game.Step(10);
        Assert.True(game.Colouring.IsDry);
        Assert.Equal(PNL_ColourIt.Inst.OuterColour, game.Colouring.Paint.GetPixel(1190, 10));

        // The second fill is cut short by leaving the picture while it is still wet. If it carried
        // on, the next picture would show red in its paint or have something to undo.
        game.Tap(game.PlaceOfPixel(20, 300));
        game.PressBack();
        Assert.False(game.Colouring.IsDry);
        game.OpenPicture(3);
        game.Wait(2);
        Assert.False(game.CanPress("Undo"));
        Assert.DoesNotContain(game.Colouring.Paint.GetPixels(), pixel => pixel.R > 0);
    }

    [Fact]
    public void Taps_land_true_after_a_resize_and_a_zoom_and_gestures_paint_nothing()
    {
        using var game = AtTheList();
        game.OpenPicture(11);
        game.Resize(640, 480);
        game.Step(2);
        var before = game.PlaceOfPixel(600, 360);
        game.MoveTo(before);
        // Zooming keeps the pixel under the pointer in place, which is why the pointer is moved
        // there before the wheel turns.
        game.TurnWheel(3);
        game.Step(2);
        Assert.True(Vector2.Distance(before, game.PlaceOfPixel(600, 360)) < 0.02f);
        game.Drag([before, before + Vector2.UnitX]);
        Assert.Equal(before.X + 1, game.PlaceOfPixel(600, 360).X, 0.02f);

        // The distance between neighbouring pixels measures the magnification. The fingers start
        // 80 apart, hold for a round so the pinch has a starting distance, spread to 100 and lift;
        // 100 / 80 is 1.25, just above the 1.2 asked for.
        var width = game.PlaceOfPixel(1, 0).X - game.PlaceOfPixel(0, 0).X;
        foreach (var (reach, down) in new[] { (40, true), (40, true), (50, true), (50, false) })
        {
            InputQueue.SetFinger(1, new Vector2(320 - reach, 260), down);
            InputQueue.SetFinger(2, new Vector2(320 + reach, 260), down);
            game.Step(2);
        }

        game.Wait(1);
        Assert.True(game.PlaceOfPixel(1, 0).X - game.PlaceOfPixel(0, 0).X > 1.2f * width);
        Assert.False(game.Colouring.CanUndo);

        game.Tap(game.PlaceOfPixel(600, 360));
        game.Wait(0.3f);
        Assert.Equal((1f, 0f), (game.Colouring.Paint.GetPixel(600, 345).A, game.Colouring.Paint.GetPixel(505, 360).A));

        game.Press("Undo");
        game.Wait(0.3f);
        Assert.Equal(Color.Clear, game.Colouring.Paint.GetPixel(600, 345));
    }

    [Fact]
    public void A_near_miss_fills_a_small_thing_and_its_fellows()
    {
        using var game = AtTheList();
        game.OpenPicture(8);
        game.Tap(game.PlaceOfPixel(504, 313));
        game.Wait(0.3f);
        // The tapped pixel at 504 stays bare, as it lies outside the small region, yet the region
        // at 480 is filled together with its fellow at 720.
        Assert.Equal([1, 0, 1], new[] { 480, 504, 720 }.Select(x => game.Colouring.Paint.GetPixel(x, 313).A));
    }

    [Fact]
    public void The_list_follows_the_shape_of_the_window()
    {
        using var game = AtTheList();
        AssertShows(1, 10);
        game.Resize(1024, 768);
        AssertShows(1, 6);
        game.Press("Next");
        AssertShows(7, 12);
        // Pages go from six pictures to ten while 7-12 is showing. Picture 7 then belongs to page
        // 1-10, so Next leads to 11-12.
        game.Resize(1280, 720);
        game.Step(2);
        game.Press("Next");
        AssertShows(11, 12);

        void AssertShows(int first, int last)
        {
            game.Wait(0.6f);
            Assert.True(game.Shows($"Pictures {first}-{last}"));
            Assert.All(Enumerable.Range(1, 12), n => Assert.Equal(n >= first && n <= last, game.CanPress($"Picture {n}")));
            Assert.Equal((first > 1, last < 12), (game.CanPress("Previous"), game.CanPress("Next")));
        }
    }

    [Fact]
    public void A_finger_on_a_popup_leaves_the_magnified_picture_where_it_is()
    {
        using var game = AtTheList();
        game.OpenPicture(11);
        game.Resize(640, 480);
        game.Step(2);
        game.MoveTo(game.PlaceOfPixel(600, 360));
        game.TurnWheel(3);
        // A share sheet that cannot open makes Share raise a popup, which the swipe then has to
        // respect.
        game.ShareSheet.CanOpen = false;
        game.Press("Share");
        game.Wait(0.6f);
        Assert.True(game.IsOn(PanelID.Popups));

        var before = game.PlaceOfPixel(600, 360);
        Swipe();
        Assert.True(Vector2.Distance(before, game.PlaceOfPixel(600, 360)) < 0.02f);

        game.Press("OK");
        game.Wait(0.5f);
        // The same swipe now moves the picture, which proves that the popup was what held it still
        // before.
        Swipe();
        Assert.True(Vector2.Distance(before, game.PlaceOfPixel(600, 360)) > 0.5f);

        void Swipe()
        {
            foreach (var x in (int[])[280, 300, 320, 340, 360])
            {
                InputQueue.SetFinger(1, new Vector2(x, 260), true);
                game.Step(1);
            }

            InputQueue.SetFinger(1, new Vector2(360, 260), false);
            game.Wait(1);
        }
    }

    internal static Robot AtTheList(LaunchOptions? options = null)
    {
        var game = Robot.Launch(options);
        game.GoHome();
        game.GoToColouringBook();
        return game;
    }
}
