/*
 * Checks that input arriving between frames is queued and then seen by the game in the right
 * order. The tests feed InputQueue directly, step the game and read Pointer.
 */
namespace Lumetra.Tests.Engine;

public class InputTests
{
    [Fact]
    public void Clicks_shorter_than_a_frame_are_each_seen_at_their_own_place()
    {
        using var game = Robot.Launch(() => { });
        // All six events are queued before the first step. Each press and each release needs a
        // frame of its own, so two clicks take four frames.
        foreach (var x in new[] { 10, 20 })
        {
            InputQueue.MovePointer(new Vector2(x, 0));
            InputQueue.SetPointerHeld(true);
            InputQueue.SetPointerHeld(false);
        }

        var seen = new List<(float, bool, bool)>();
        for (var frame = 0; frame < 4; frame++)
        {
            game.Step();
            seen.Add((Pointer.Position.X, Pointer.WasPressed, Pointer.WasReleased));
        }

        Assert.Equal([(10, true, false), (10, false, true), (20, true, false), (20, false, true)], seen);
    }

    [Fact]
    public void Only_the_first_finger_is_the_pointer_and_losing_the_focus_lets_it_go()
    {
        using var game = Robot.Launch(() => { });
        InputQueue.SetFinger(7, new Vector2(10, 10), down: true);
        InputQueue.SetFinger(8, new Vector2(90, 90), down: true);
        game.Step();
        Assert.Equal((new Vector2(10, 10), true, 2), (Pointer.Position, Pointer.IsHeld, Pointer.Touches.Count));

        // Losing the focus must count as a release and clear both touches, though neither finger
        // was lifted.
        Runtime.SetFocus(false);
        game.Step();
        Assert.Equal((true, 0), (Pointer.WasReleased, Pointer.Touches.Count));
    }
}
