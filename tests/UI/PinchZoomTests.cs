/*
 * Feeds fingers into the InputQueue frame by frame and reads the zoom and position of a PinchZoom
 * rig. A step must follow each finger change, since the rig compares one frame with the next.
 */
namespace Lumetra.Tests.UI;

public sealed class PinchZoomTests : IDisposable
{
    private readonly Robot game = Stage.Launch();
    private readonly PinchZoom rig;

    public PinchZoomTests()
    {
        var camera = new Camera { MinHalfHeight = 20 };
        rig = Stage.Add(new PinchZoom { childCamera = camera }, camera);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Zoom starts at 20 and is scaled by old distance over new: 20 × 100 / 125 = 16. Halving the
    /// distance would give 40, which is held at 30. A distance of 0 on either side of a change
    /// gives no usable ratio, so the zoom stays.
    /// </summary>
    [Theory]
    [InlineData(new[] { 100, 125 }, 16), InlineData(new[] { 100, 50 }, 30), InlineData(new[] { 0, 0, 100, 0 }, 20)]
    public void A_pinch_zooms_within_limits_and_not_at_all_from_one_point(int[] distances, float zoom)
    {
        InputQueue.SetFinger(0, new Vector2(300), down: true);
        foreach (var distance in distances)
        {
            InputQueue.SetFinger(1, new Vector2(300 + distance, 300), down: true);
            game.Step();
        }

        Assert.Equal(zoom, rig.CurrentZoom);
    }

    /// <summary>
    /// The rig moves against the finger: a flick to the right ends at the left limit, -5.
    /// </summary>
    [Theory]
    [InlineData(false, -5), InlineData(true, 0)]
    public void A_flick_coasts_up_to_the_limit_unless_the_rig_is_locked(bool locked, float x)
    {
        rig.SetCameraLimits(new PinchZoom.CameraLimits(-5, 5, -5, 5));
        Stage.Add(new PinchZoomLock()).Enabled = locked;
        for (var step = 0; step <= 3; step++)
        {
            InputQueue.SetFinger(0, new Vector2(300 + 20 * step, 300), down: true);
            game.Step();
        }

        InputQueue.SetFinger(0, new Vector2(360, 300), down: false);
        game.Wait(2);
        Assert.Equal(new Vector2(x, 0), rig.Owner.Position);
    }

    [Fact]
    public void A_snap_arrives_at_its_place_and_zoom_beyond_the_limits()
    {
        rig.StartSnappingTo(new Vector2(30, -20), 3.5f);
        game.WaitUntil(() => !rig.IsSnapping());
        Assert.Equal(3.5f, rig.CurrentZoom);
        // Zoom must arrive exactly, but position may be up to one unit off.
        Assert.InRange(Vector2.Distance(new Vector2(30, -20), rig.Owner.Position), 0, 1);
    }
}
