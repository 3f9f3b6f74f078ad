/*
 * Checks how an animator plays its clips: movement, timed events, hand-over between states, and
 * what happens when its object is switched off and on. Each test launches an empty game, builds
 * clips around one box and lets Animate attach them and add the box to the scene. Events leave
 * their mark in a list or act on the box, and the tests then compare the state's name and time.
 */
namespace Lumetra.Tests.Animation;

public sealed class AnimatorTests
{
    [Fact]
    public void A_clip_moves_from_the_rest_pose_raises_its_events_in_order_and_hands_over()
    {
        var heard = new List<string>();
        using var game = Robot.Launch(() => { });
        var box = new SceneObject("Box").At(1, 1);
        // The events are declared out of order on purpose, since they must fire by time. The
        // movement is an offset from the rest pose: x starts at 1 and gains 2 in a second, so it
        // is 1.5 after a quarter.
        var animator = Animate(box,
            new Clip("On").AtEnd(() => heard.Add("end")).Move(box, (0, 0, 0), (1, 2, 0, Ease.Linear))
                .At(0.5f, () => heard.Add("half")).At(0, () => heard.Add("start")).Then("Idle"),
            new Clip("Idle", 0.5f).Looped().At(0.1f, () => heard.Add("tick")));

        game.Wait(0.25f);
        Assert.Equal(1.5f, box.LocalPosition.X, 0.05f);
        Assert.Equal(0.25f, animator.NormalisedTime, 0.03f);

        // At 1.75 seconds the idle clip has run for 0.75, which is one and a half of its loops:
        // two ticks, and a whole part of 1.
        game.Wait(1.5f);
        Assert.Equal(new Vector2(3, 1), box.LocalPosition);
        Assert.Equal(["start", "half", "end", "tick", "tick"], heard);
        Assert.Equal(("Idle", 0.5f, 1), (animator.StateName, animator.StateLength, (int)animator.NormalisedTime));
    }

    [Fact]
    public void An_event_that_changes_state_ends_the_old_one_and_even_endless_speed_reaches_it()
    {
        using var game = Robot.Launch(() => { });
        var box = new SceneObject("Box");
        // Were the end event of the old clip still raised after the change of state, it would
        // switch the box off.
        var animator = Animate(box,
            new Clip("Off", 1).At(0.5f, () => box.Get<Animator>().Play("Back")).AtEnd(() => box.SetActive(false)),
            new Clip("Back", 1));

        animator.Speed = float.PositiveInfinity;
        game.Wait(0.1f);
        Assert.Equal(("Back", true), (animator.StateName, box.ActiveSelf));
    }

    [Fact]
    public void Enabling_starts_over_unless_a_state_or_a_parameter_was_chosen()
    {
        using var game = Robot.Launch(() => { });
        var box = new SceneObject("Box");
        var animator = Animate(box, new Clip("Hidden"), new Clip("Wave"),
            new Clip("In").When("Seen", true), new Clip("Out").When("Seen", false));

        string? AfterReenabling(Action whileOff)
        {
            box.SetActive(false);
            whileOff();
            box.SetActive(true);
            return animator.StateName;
        }

        // A state chosen while the box is off survives. With nothing chosen the first clip starts
        // again, and a parameter set meanwhile picks the clip whose condition it meets.
        Assert.Equal("Wave", AfterReenabling(() => animator.Play("Wave")));
        Assert.Equal("Hidden", AfterReenabling(() => { }));
        Assert.Equal("In", AfterReenabling(() => animator.SetBool("Seen", true)));
        // The box is active here, and the change must show without a frame in between.
        animator.SetBool("Seen", false);
        Assert.Equal("Out", animator.StateName);
    }

    private static Animator Animate(SceneObject target, params Clip[] clips)
    {
        var animator = target.Attach(new Animator(clips));
        Scene.Add(target);
        return animator;
    }
}
