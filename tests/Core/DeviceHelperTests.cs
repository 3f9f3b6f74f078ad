/*
 * Checks haptics, touch gestures and screenshots against a simulated device. Each test launches a
 * small stage, replaces or feeds a part of the device, and reads the effect from a counter, from
 * the gestures seen frame by frame, or from the saved picture.
 */
using SkiaSharp;
using static Lumetra.TouchGestures;

namespace Lumetra.Tests.Core;

public class DeviceHelperTests
{
    /// <summary>
    /// The API number in the system's description decides: 25 plays and 24 does not. A system
    /// without such a number does not play either.
    /// </summary>
    [Theory]
    [InlineData("Android OS 7.1 / API-25 (NMF26F-1)", 1), InlineData("Android OS 7.0 / API-24 (NRD90M)", 0), InlineData("Debian 13", 0)]
    public void Only_a_recent_phone_plays_haptics(string system, int plays)
    {
        using var game = Stage.Launch();
        var motor = new Motor();
        (Device.Current.SystemDescription, Device.Current.Vibrator) = (system, motor);
        Haptics.Play(HapticTypes.LightImpact);
        Assert.Equal(plays, motor.Plays);
    }

    /// <summary>
    /// With a swipe distance of one inch, 96 pixels is still a tap and 97 is a swipe. The larger
    /// part of the movement gives the direction, and a falling y means down: (50, -100) is a swipe
    /// down.
    /// </summary>
    [Theory]
    [InlineData(96, 0, GestureTypes.Tap), InlineData(97, 0, GestureTypes.SwipeRight), InlineData(50, -100, GestureTypes.SwipeDown)]
    public void A_drag_is_one_gesture_and_a_swipe_only_beyond_its_distance(float x, float y, GestureTypes expected)
    {
        using var game = Stage.Launch();
        var gestures = Stage.Add(new TouchGestures { swipeDistanceInches = 1 });
        List<GestureTypes> seen = [];
        // Asks for the gesture once per frame, so a drag reported in two frames would appear twice
        // and fail the check for a single one.
        game.Stepped += () => seen.Add(gestures.UpdateGestures());
        InputQueue.SetFinger(0, new Vector2(300), down: true);
        // Press and release are both queued before any frame runs; the four frames below give the
        // game time to take them in.
        InputQueue.SetFinger(0, new Vector2(300 + x, 300 + y), down: false);
        game.Step(4);
        Assert.Equal(expected, Assert.Single(seen, gesture => gesture != GestureTypes.None));
    }

    [Fact]
    public void A_screenshot_is_magnified_and_leaves_the_window_as_it_was()
    {
        using var game = Stage.Launch();
        Stage.Add(new Screenshot { sizeMultiplier = 2 }).CaptureScreenshot();
        // The name holds the time to the second, so this relies on the test game having a clock
        // with a fixed start.
        var picture = SKBitmap.DecodeBounds(Device.Current.DataPath("Screenshot_20270112_100000.png"));
        // The picture is twice the window's width of 1280, while the window itself must be back at
        // 1280.
        Assert.Equal((2560, 1280f), (picture.Width, Screen.Size.X));
    }

    /// <summary>
    /// Counts calls of Play alone; Vibrate leaves the count as it is.
    /// </summary>
    private sealed class Motor : IVibrator
    {
        public int Plays { get; private set; }

        public void Play(int pattern) => Plays++;

        public void Vibrate() { }
    }
}
