/*
 * Checks the motion of bodies against values that can be worked out by hand. Each test launches
 * its own game, places pieces from Things, lets time pass and compares positions or speeds within
 * a tolerance; only the replay test demands exact equality. Several tests freeze a body, replace
 * the world or move an object directly between steps, because mass, joints and contacts have to
 * survive that.
 */
using static Lumetra.Tests.Engine.Things;

namespace Lumetra.Tests.Engine;

public class BodyTests
{
    [Fact]
    public void An_attempt_replays_bit_for_bit_whatever_went_before()
    {
        using var game = Robot.Launch(() => Floor());
        Body[] bodies = [Stroke(Wave(1)), Stroke(Wave(2, length: 2)), Crate(0.3f, 3), Ball(-0.2f, 4)];
        var starts = bodies.Select(body => body.Position).ToArray();

        var first = Attempt();
        // Takes a body out and puts it back between the attempts, to disturb whatever order or
        // state the engine keeps.
        bodies[0].Owner.SetActive(false);
        game.Step();
        bodies[0].Owner.SetActive(true);

        // Guards against an empty success: if nothing had moved, the two attempts would be equal
        // anyway.
        Assert.NotEqual(starts[3], first[3].Position);
        Assert.Equal(first, Attempt());

        (Vector2 Position, float Rotation)[] Attempt()
        {
            // Position, rotation and both speeds are all set back before the new world is made.
            // One left out would carry the first attempt into the second.
            foreach (var (body, start) in bodies.Zip(starts))
                (body.Owner.Position, body.Owner.Rotation, body.Velocity, body.AngularVelocity) = (start, 0, Vector2.Zero, 0);
            Physics.NewWorld();
            game.Wait(3);
            return [.. bodies.Select(body => (body.Owner.Position, body.Owner.Rotation))];
        }
    }

    [Fact]
    public void A_force_and_lessened_gravity_do_not_spin_a_line_that_lies_away_from_its_origin()
    {
        using var game = Robot.Launch(() => Floor());
        // The owner stays at the origin while the line's centre is at (3, 4). A force applied at
        // the origin instead of the centre would turn the line.
        var line = Stroke([new(2, 4), new(4, 4)]);
        line.GravityScale = 0.5f;
        line.AddForce(new Vector2(0, 50));
        game.Wait(0.3f);

        Assert.NotEqual(0, line.Velocity.Y);
        Assert.Equal(0, line.AngularVelocity, 0.01f);
    }

    [Fact]
    public void A_thin_line_dropped_from_any_height_does_not_pass_through_another()
    {
        for (var height = 1f; height < 7; height += 0.23f)
        {
            using var game = Robot.Launch(() => Floor());
            // A bar at height 0.8 on two legs that end just above the floor.
            Stroke([new(-2, 0.03f), new(-2, 0.8f), new(2, 0.8f), new(2, 0.03f)], width: 0.05f);
            var dropped = Stroke([new(-1, height), new(1, height + 0.02f)], width: 0.05f);
            game.Wait(2);

            // The points were given in the owner's space, which began at the origin, so (0,
            // height) is still the line's middle. Two half widths of 0.025 put it at about 0.85
            // when it rests on the bar.
            Assert.InRange(dropped.Owner.ToWorld(new Vector2(0, height)).Y, 0.8f, 0.9f);
        }
    }

    [Fact]
    public void Motion_is_even_from_frame_to_frame_although_steps_are_not()
    {
        using var game = Robot.Launch(() => { });
        var ball = Ball(0, 0);
        (ball.GravityScale, ball.Velocity) = (0, new Vector2(3, 0));
        game.Wait(0.1f);

        for (var frame = 0; frame < 12; frame++)
        {
            var before = ball.Owner.Position;
            game.Step();
            // At 3 units a second, a sixtieth of a second is 0.05 units, and each frame must show
            // just that.
            Assert.Equal(0, Vector2.Distance(before + new Vector2(0.05f, 0), ball.Owner.Position), 0.0001);
        }
    }

    [Fact]
    public void Mass_centre_and_gravity_scale_outlast_a_freeze()
    {
        using var game = Robot.Launch(() => { });
        // The rod is 3 long with its centre at 3.5, away from its owner's origin.
        var rod = Stroke([new(2, 0), new(5, 0)]);
        (rod.Mass, rod.GravityScale) = (4, 0.5f);
        game.Step();
        rod.Type = BodyType.Static;
        game.Wait(0.2f);
        rod.Type = BodyType.Dynamic;

        rod.AddImpulse(new Vector2(0, 4), new Vector2(5, 0));
        Assert.Equal(1, rod.Velocity.Y, 0.001);
        // The impulse of 4 acts 1.5 from the centre. A thin rod's inertia is 4 * 9 / 12 = 3, so it
        // turns at 4 * 1.5 / 3 = 2 radians, or about 115 degrees, a second.
        Assert.Equal(float.RadiansToDegrees(4 * 1.5f / (4 * 9 / 12f)), rod.AngularVelocity, 6.0);
        game.Wait(1);
        Assert.Equal(1 - 9.81 / 2, rod.Velocity.Y, 0.11);
    }

    [Theory]
    [InlineData(30), InlineData(60)]
    public void A_platform_moved_by_the_game_carries_its_rider_but_a_jump_flings_nothing(int frameRate)
    {
        using var game = Robot.Launch(new LaunchOptions { BuildScene = () => { }, FrameRate = frameRate });
        var (platform, crate) = (Floor(width: 2).Owner, Crate(0, 0.27f));
        game.Wait(1);

        for (var frame = 0; frame < 3 * frameRate; frame++)
        {
            platform.Position += new Vector2(0.8f, 0.5f) * game.FrameTime;
            game.Step();
            // The first second is left out so that the crate can get up to the platform's speed.
            if (frame > frameRate)
                Assert.Equal(0, Vector2.Distance(new Vector2(0.8f, 0.5f), crate.Velocity), 0.02);
        }

        // A jump of 5 units in one frame must not be taken for speed. The crate keeps its 0.8
        // sideways and simply falls: 0.5 - 9.81 * 0.2 is about -1.5.
        platform.Position += new Vector2(5, 0);
        game.Wait(0.2f);
        Assert.Equal(0.8, crate.Velocity.X, 0.05);
        Assert.True(crate.Velocity.Y < -1);
    }

    [Fact]
    public void A_body_made_kinematic_and_given_a_parent_goes_along_with_it()
    {
        using var game = Robot.Launch(() => Floor());
        var (claw, ball) = (Scene.Add(new SceneObject("Claw")), Ball(0, 0.26f));
        game.Wait(0.5f);
        (ball.Type, ball.Velocity) = (BodyType.Kinematic, Vector2.Zero);
        ball.Owner.SetParent(claw);

        // Forty moves of 0.05 lift the claw by 2, with a step after each.
        for (var frame = 0; frame < 40; frame++, game.Step())
            claw.Position += new Vector2(0, 0.05f);
        game.Wait(0.2f);

        Assert.Equal(2.26, ball.Owner.Position.Y, 0.01);
        // The ray shows that the body in the physics world went along, not just its scene object.
        Assert.Equal(ball, Physics.Raycast(new Vector2(-1, 2.26f), Vector2.UnitX, 2)?.Body);
    }

    [Fact]
    public void A_rope_holds_only_when_taut_and_a_hinge_keeps_its_pin_across_freezes_and_new_worlds()
    {
        using var game = Robot.Launch(() => { });
        var weight = Ball(5, -1);
        // The ball starts 1 below the anchor on a rope of 2, so it first falls freely: about 0.44
        // in 0.3 seconds, to -1.44. Only later does the rope stop it at -2.
        weight.Owner.Add(new DistanceJoint { ConnectedAnchor = new Vector2(5, 0), Distance = 2, MaxDistanceOnly = true });
        var door = Crate(0, 0);
        door.Owner.LocalScale = new Vector2(4, 0.5f);
        // The anchor is in the door's own space: -0.25 times the scale of 4 puts the pin at (-1,
        // 0).
        var hinge = door.Owner.Attach(new HingeJoint { Anchor = new Vector2(-0.25f, 0) });

        game.Wait(0.3f);
        Assert.InRange(weight.Position.Y, -1.5f, -1.3f);
        door.Type = BodyType.Static;
        game.Wait(0.1f);
        door.Type = BodyType.Dynamic;
        game.Wait(0.1f);
        Physics.NewWorld();
        game.Wait(0.4f);

        Assert.Equal(-2, weight.Position.Y, 0.02);
        Assert.Equal(0, Vector2.Distance(new Vector2(-1, 0), hinge.WorldAnchor), 0.02);
        Assert.True(door.Rotation < -45);
    }
}
