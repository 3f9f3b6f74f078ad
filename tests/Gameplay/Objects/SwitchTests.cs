/*
 * Tests pieces that react to touch or wind, namely buttons, tripwires, trap doors, fragile floors,
 * bumpers and fans, and the errors raised when a piece names a target that cannot be bound. Apart
 * from the naming test, each enters a level, starts it with a line and then reads positions, the
 * wind's state or the list of sounds heard. Sounds are counted where a repeat would betray a false
 * second trigger.
 */
using static Lumetra.Tests.Gameplay.Objects.Yard;

namespace Lumetra.Tests.Gameplay.Objects;

public class SwitchTests
{
    /// <summary>
    /// The first piece names a door that does not exist. The other two name something that does
    /// exist but cannot serve: a tripwire with no action given, and a rope told to hold itself.
    /// </summary>
    [Theory]
    [InlineData("""{ "kind": "button", "at": [0, -2], "onPush": "door.Open" }""", "onPush")]
    [InlineData("""{ "kind": "tripwire", "name": "it", "at": [0, -2], "onTrigger": "it" }""", "onTrigger")]
    [InlineData("""{ "kind": "rope", "name": "it", "at": [0, 2], "holds": "it" }""", "holds")]
    public void A_name_that_binds_to_nothing_fails_with_the_file_and_the_field(string piece, string field)
    {
        using var game = Robot.Launch();
        var fault = Assert.Throws<InvalidOperationException>(() => game.EnterYard(piece));
        // The yard puts its floor first, at index 0, so the piece under test is always pieces[1].
        Assert.Contains($"fixture.json: pieces[1].{field}:", fault.Message);
    }

    [Fact]
    public void A_button_stays_down_under_a_line_through_a_hint_and_rises_when_the_line_is_gone()
    {
        using var game = Robot.Launch();
        game.EnterYard("""
            { "kind": "button", "at": [0, -2], "onPush": "fan.On", "onRelease": "fan.Off" },
            { "kind": "fan", "name": "fan", "at": [3, 0], "aim": 0, "off": true }
            """, Still);
        // Drawn above the button so that it falls and weighs it down; the character stands still
        // and cannot be what presses it.
        game.StartWith(new(-0.5f, -1.4f), new(0.5f, -1.4f));
        game.Wait(2);
        Game.Inst.SetPausedForHint(true);
        game.Wait(2);
        Game.Inst.SetPausedForHint(false);
        game.Wait(2);
        // One press in all shows that neither the pause nor its end let the button up and down
        // again, which the fan's state alone would not reveal.
        Assert.Equal((true, 1), (Find<WindArea>().IsLive, game.Heard.Count(cue => cue == "Train_ButtonPress")));

        DrawingManager.Inst.DestroyLines();
        game.Wait(0.2f);
        Assert.False(Find<WindArea>().IsLive);
    }

    [Fact]
    public void The_character_walks_over_a_button_a_trap_door_a_chain_a_platform_and_a_fragile_floor()
    {
        using var game = Robot.Launch();
        var attempt = game.EnterFixture("""
            {
              "name": "Stroll", "environment": "City", "start": [-4.8, -1], "goal": [5, -1],
              "pieces": [
                { "kind": "ground", "box": [-5.4, -3.1, -2.5, -1] }, { "kind": "button", "at": [-3.5, -1] },
                { "kind": "trapDoor", "from": [-2.5, -1], "to": [-1.2, -1] }, { "kind": "ground", "box": [-1.2, -3.1, 0, -1] },
                { "kind": "chain", "points": [[0.05, -1.06], [1.95, -1.06]] },
                { "kind": "mover", "at": [2.5, -1.12], "size": [1, 0.24], "time": 1, "starts": "onCue" },
                { "kind": "fragileFloor", "box": [3, -1.3, 4.3, -1] }, { "kind": "ground", "box": [4.3, -3.1, 5.4, -1] }
              ],
              "solution": [{ "draw": [[-5, 2], [5, 2]] }]
            }
            """);
        // Drawn behind the character, which starts at x = -4.8 and walks right, so it starts the
        // level without helping it across.
        game.StartWith(new(-5.3f, -0.5f), new(-5.3f, 0));

        Assert.True(attempt.SeeItThrough().Won);
        // The crack shows that the character did step on the fragile floor, and the win that the
        // floor still carried it.
        Assert.Contains("Obstacle_Floor_Crack", game.Heard);
    }

    /// <summary>
    /// The frame rate changes how physics steps fall within a frame, so resuming is tried at a low,
    /// a middle and a high one.
    /// </summary>
    [Theory]
    [InlineData(30), InlineData(60), InlineData(144)]
    public void The_end_of_a_hint_is_no_knock_on_a_cracked_floor(int frameRate)
    {
        using var game = Robot.Launch(new LaunchOptions { FrameRate = frameRate });
        game.EnterYard("""{ "kind": "fragileFloor", "box": [1, 0, 3, 0.3] }, { "kind": "crate", "at": [2, 0.7] }""", Still);
        game.StartWith(Aside);
        for (var hint = 0; hint < 5; hint++)
        {
            game.Wait(0.51f);
            Game.Inst.SetPausedForHint(true);
            game.Wait(0.2f);
            Game.Inst.SetPausedForHint(false);
        }

        // The crate's landing may crack the floor once. A second knock, whether it cracked or
        // broke the floor, would add another sound and fail the comparison.
        Assert.Equal(["Obstacle_Floor_Crack"], game.Heard.Where(cue => cue.StartsWith("Obstacle_Floor")));
    }

    [Fact]
    public void A_bumper_on_a_wall_turns_the_character_round()
    {
        using var game = Robot.Launch();
        game.EnterYard("""{ "kind": "bumper", "at": [-2, -1.6], "turn": 90 }""");
        game.StartWith(Aside);
        game.WaitUntil(() => game.Heard.Contains("Train_SpringButton"), seconds: 3);
        game.Wait(1);
        // The character starts at x = -4 and meets the bumper near -2, so being left of -3.7 a
        // second later means it was sent back.
        Assert.True(Bird.X < -3.7f);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void Wind_pushes_what_it_reaches_and_a_line_gives_shelter(bool sheltered)
    {
        using var game = Robot.Launch();
        game.EnterYard("""
            { "kind": "fan", "at": [-1, -1.5], "aim": 0 }, { "kind": "ball", "at": [2, -1.65] }, { "kind": "anchor", "at": [1, -0.7] }
            """, Still);
        // The sheltering line stands at x = 1, between the fan at -1 and the ball at 2, and
        // reaches almost to the floor at y = -2 so that the wind cannot pass beneath.
        game.StartWith(sheltered ? [new(1, -0.5f), new(1, -1.98f)] : Aside);
        game.Wait(1.5f);
        // Works both ways: behind the line the ball must stay short of 2.3, and in the open it
        // must have been blown at least that far.
        Assert.Equal(sheltered, Level.Owner.FindBelow<Body>()!.Position.X < 2.3f);
    }
}
