/*
 * Pins down the life of scene objects: the order of component callbacks, poses under a parent,
 * routines, and what a relaunch resets. Witness is the component that the tests attach, either to
 * log its callbacks into a shared list or just to have something that can run routines. Time moves
 * on only through game.Step, so frame numbers can be compared exactly.
 */
namespace Lumetra.Tests.Engine;

public class SceneTests
{
    /// <summary>
    /// The test framework makes a new instance for each test, so this list starts out empty.
    /// </summary>
    private readonly List<string> calls = [];

    [Fact]
    public void A_branch_is_created_as_a_whole_then_enabled_and_is_destroyed_at_the_end_of_the_frame()
    {
        var branch = new SceneObject("a") { new Witness(calls), new SceneObject("b") { new Witness(calls) } };
        using var game = Robot.Launch(() => Scene.Add(branch));
        Assert.Equal(["create a", "create b", "enable a", "enable b", "start a", "start b"], calls);

        calls.Clear();
        branch.Destroy();
        // Destroy only marks the branch; it stays active until the step below ends the frame.
        Assert.True(branch.IsActive);
        game.Step();
        Assert.Equal(["disable a", "disable b", "destroy a", "destroy b"], calls);
    }

    [Fact]
    public void A_child_keeps_its_world_pose_under_a_turned_and_mirrored_parent_and_then_follows_it()
    {
        var parent = new SceneObject("parent") { LocalRotation = 90, LocalScale = new Vector2(-2, 2) }.At(1, 0);
        var child = new SceneObject("child") { LocalRotation = 30 }.At(3, 4);
        child.SetParent(parent);
        // Moving the parent by (1, 1) must take the child from (3, 4) to (4, 5).
        parent.LocalPosition += Vector2.One;

        Assert.Equal(0, Vector2.Distance(new Vector2(4, 5), child.Position), 0.001);
        Assert.Equal(30, child.Rotation, 0.001);
        // Turning a point through ToWorld checks the full transform, since the mirrored parent
        // could flip the axis while Rotation still read 30.
        Assert.Equal(30, (child.ToWorld(Vector2.UnitX) - child.Position).Heading(), 0.001);
    }

    [Fact]
    public void A_routine_steps_at_once_then_after_each_wait_and_ends_with_its_object()
    {
        using var game = Robot.Launch(() => { });
        var host = Scene.Add(new SceneObject("host")).Attach(new Witness([]));
        var frames = new List<int>();
        var first = Time.Frame;

        host.Start(Steps());
        game.Step(20);
        // Frame 20 has come and the last wait, begun in frame 9, is still running. Had switching
        // the object off not ended the routine, the next 20 steps would add -1 to the list.
        host.Owner.SetActive(false);
        host.Owner.SetActive(true);
        game.Step(20);
        // The first step runs inside Start, hence 0. Wait.Frame leads to 1, 0.095 seconds take six
        // frames to 7, EndOfFrame resumes within frame 7, and the nested routine's two frames lead
        // to 9.
        Assert.Equal([0, 1, 7, 7, 9], frames);

        IEnumerable<Wait> Steps()
        {
            // The waits are wrapped in functions so that the nested routine starts only when its
            // turn comes, not when the array is built.
            foreach (var wait in new Func<Wait>[] { () => Wait.Frame, () => Wait.Seconds(0.095f), () => Wait.EndOfFrame, () =>
                host.Start([Wait.Frame, Wait.Frame]) })
            {
                frames.Add(Time.Frame - first);
                yield return wait();
            }

            frames.Add(Time.Frame - first);
            yield return Wait.Seconds(0.3f);
            frames.Add(-1);
        }
    }

    [Fact]
    public void A_fault_ends_one_routine_and_is_logged_while_the_game_goes_on()
    {
        using var game = Robot.Launch(() => { });
        game.ExpectsErrors = true;
        var host = Scene.Add(new SceneObject("host")).Attach(new Witness([]));
        // The condition throws when it is polled, not while the routine is being built.
        var broken = host.Start([Wait.Until(() => throw new InvalidDataException("boom"))]);
        var sound = host.Start([Wait.Seconds(1)]);
        game.Step(2);

        Assert.Equal((false, true), (broken.IsRunning, sound.IsRunning));
        Assert.Equal(["boom"], game.Errors);
    }

    [Fact]
    public void A_second_boot_is_a_fresh_launch()
    {
        using var game = Robot.Launch(() => { });
        // Chance.Value moves the random sequence on, so it is read once straight after each
        // launch, at the same point in both.
        var fresh = (Time.Frame, Time.Scale, Chance.Value, Scene.Root.Children.Count, Sound.CategoryVolume("SFX"));
        Scene.Add(new SceneObject("left over"));
        Sound.SetCategoryVolume("SFX", 0);
        Time.Scale = 0;
        game.Step(5);

        game.CrashAndRelaunch();
        Assert.Equal(fresh, (Time.Frame, Time.Scale, Chance.Value, Scene.Root.Children.Count, Sound.CategoryVolume("SFX")));
    }

    /// <summary>
    /// Logs each callback with the object's name. Tests that only need a host for routines pass a
    /// list that they never read.
    /// </summary>
    private sealed class Witness(List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add($"create {Name}");

        protected override void OnEnable() => calls.Add($"enable {Name}");

        protected override void OnStart() => calls.Add($"start {Name}");

        protected override void OnDisable() => calls.Add($"disable {Name}");

        protected override void OnDestroy() => calls.Add($"destroy {Name}");
    }
}
