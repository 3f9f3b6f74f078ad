/*
 * Fires each kind of shot from a fixture cannon and checks its flight, bounce, blast and timing,
 * and what becomes of a stain on it. The tests share one course: enter the yard with the character
 * standing still, draw a line to start the level, then step the game and read the cannon's list of
 * live projectiles or the sounds heard. Where no line is needed for the test, Aside starts the
 * level without getting in the way.
 */
using static Lumetra.Tests.Gameplay.Objects.Yard;

namespace Lumetra.Tests.Gameplay.Objects;

public class CannonTests
{
    /// <summary>An upright line on a foot, between the character and anything to its right.</summary>
    private static Vector2[] Shield => [new(-3.4f, -0.9f), new(-3.4f, -1.9f), new(-2.9f, -1.9f), new(-3.6f, -1.9f)];

    [Theory]
    [InlineData("ball", 15), InlineData("ball", 60), InlineData("arrow", 40), InlineData("boomerang", 90)]
    public void A_fast_shot_never_passes_through_a_line(string shot, int speed)
    {
        using var game = Robot.Launch();
        game.EnterYard($$"""
            { "kind": "cannon", "at": [4, -2], "aim": 175, "shot": "{{shot}}", "speed": {{speed}}, "every": 0.47, "fuse": 1 },
            { "kind": "anchor", "at": [0, -1.7] }
            """, Still);
        game.StartWith(new(0, -1.9f), new(0, 1.5f));

        // Starting at the largest float makes the range check fail if no shot is ever seen.
        var leftmost = float.MaxValue;
        for (var frame = 0; frame < 600; frame++)
        {
            game.Step();
            // The line reaches up to y = 1.5, so leaving out all from y = 1 upwards keeps a shot
            // that has bounced over its top from counting as one that went through.
            var low = Find<Cannon>().projectileInstances.Select(each => each.rb.Position).Where(place => place.Y < 1);
            leftmost = low.Select(place => place.X).Append(leftmost).Min();
        }

        // The line stands at x = 0 and the shots come from x = 4. The lower limit shows that none
        // got past, and the upper one that at least one came close enough to test it.
        Assert.InRange(leftmost, 0, 0.6f);
    }

    [Fact]
    public void A_stain_on_a_shot_shows_on_its_picture_and_does_not_ride_on_the_next_shot()
    {
        using var game = Robot.Launch();
        game.EnterYard("""{ "kind": "cannon", "at": [4, -2], "aim": 175, "shot": "ball", "speed": 10, "every": 5, "fuse": 0.2 }""", Still);
        game.StartWith(Aside);
        game.WaitUntil(() => Find<Cannon>().projectileInstances.Count > 0);
        var shot = Find<Cannon>().projectileInstances[0];

        var stain = Pooling.Spawn(Game.PlayerInstance!.splatDecals[0], shot.Owner, shot.Owner.Position);
        stain.Init(shot.Owner);
        Assert.IsType<SpriteRenderer>(stain.spriteRenderer.Mask);
        Assert.True(stain.spriteRenderer.Mask.Owner.IsUnder(shot.Owner));

        // Recycling the shot has to release the stain as well, or it would still hang on the
        // object when that is used again. The search below includes inactive objects, since a
        // pooled one may be switched off.
        shot.Recycle();
        Assert.False(stain.InUse);
        Assert.DoesNotContain(stain, shot.Owner.AllBelow<BloodSplat>(includeInactive: true));
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_blast_kills_in_the_open_but_not_behind_a_line(bool shielded)
    {
        using var game = Robot.Launch();
        game.EnterYard(
            """{ "kind": "cannon", "at": [-3, 0], "turn": 180, "aim": 270, "speed": 1, "shot": "bomb", "fuse": 1 }""", Still);
        game.StartWith(shielded ? Shield : Aside);

        game.WaitUntil(() => Find<Cannon>().projectileInstances.Count > 0);
        var bomb = Find<Cannon>().projectileInstances[0];
        var distance = 0f;
        // A distance is never below zero, so the second half never ends the wait; it is there to
        // record the distance at each check while the bomb is in use. What remains is the last
        // value before the blast.
        game.WaitUntil(() => !bomb.InUse || (distance = Vector2.Distance(bomb.rb.Position, Bird)) < 0);

        // The character must be within the blast radius in both cases, so that survival is owed to
        // the line and not to being far away.
        Assert.InRange(distance, 0.5f, bomb.explosionRadius);
        Assert.Equal(shielded, Game.LevelStarted);
    }

    [Theory]
    [InlineData("ball", -1, 1), InlineData("boomerang", 1, 1), InlineData("hopper", 0, 1), InlineData("bomb", -1, 0)]
    public void Each_shot_comes_off_the_floor_in_its_own_way(string shot, int sideways, int upwards)
    {
        using var game = Robot.Launch();
        game.EnterYard($$"""{ "kind": "cannon", "at": [4, 0], "turn": 180, "aim": 225, "shot": "{{shot}}" }""", Still);
        game.StartWith(Aside);
        game.WaitUntil(() => game.Heard.Contains("Obstacle_Shot_Bounce"), seconds: 3);
        game.Step(2);

        // Rounding to whole units first turns a slight drift into 0, so a speed of 0.3 counts as
        // no movement that way.
        var velocity = Find<Cannon>().projectileInstances.Single().rb.Velocity;
        Assert.Equal((sideways, upwards), (Math.Sign(MathF.Round(velocity.X)), Math.Sign(MathF.Round(velocity.Y))));
    }

    [Fact]
    public void Shots_keep_their_schedule_and_each_is_wound_up_first()
    {
        using var game = Robot.Launch();
        game.EnterYard("""{ "kind": "cannon", "at": [4, -2], "aim": 80, "delay": 2, "every": 3 }""", Still);
        game.StartWith(Aside);

        var start = Time.Now;
        // Shots are due at the delay of 2 and then 3 later, at 5. Each wind-up comes 0.42 before
        // its shot, at 1.58 and 4.58, and all times count from the start, so errors cannot add up
        // unseen.
        foreach (var (cue, due) in new[] { ("WindUp", 1.58f), ("Shoot", 2), ("WindUp", 4.58f), ("Shoot", 5) })
        {
            game.Heard.Clear();
            game.WaitUntil(() => game.Heard.Exists(heard => heard.EndsWith(cue)));
            Assert.Equal(due, Time.Now - start, 0.07f);
        }
    }
}
