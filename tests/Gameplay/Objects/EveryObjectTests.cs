/*
 * Puts every kind of level object through the same trial: it must stand still during a hint, carry
 * on afterwards, and return to its loaded state when the level restarts. The table gives each kind
 * its pieces, an optional timed command and the sound that proves it went off. The main test
 * enters the yard, takes a State snapshot, then plays and kills twice, with AssertFreezes
 * comparing snapshots across a pause. State returns text lines, so two moments can be compared as
 * plain arrays. A separate test covers the cord, which only has to be drawn and to let things
 * through.
 */
using static Lumetra.Tests.Gameplay.Objects.Yard;

namespace Lumetra.Tests.Gameplay.Objects;

public class EveryObjectTests
{
    /// <summary>
    /// Several kinds have nothing of their own to sound, so they are wired to open this door and
    /// its sound stands as their cue. The name must match the "door.Open" used in those entries.
    /// </summary>
    private const string Door = """{ "kind": "trapDoor", "name": "door", "from": [2, 1], "to": [3.5, 1] }""";
    /// <summary>
    /// The rope and the chain bind to this crate by name through their "holds" field.
    /// </summary>
    private const string Load = """{ "kind": "crate", "name": "load", "at": [3, 1] }""";

    /// <summary>The pieces, what the clock does to them after a second, and the sound that shows that they have gone off.</summary>
    private static readonly Dictionary<string, (string Pieces, string? Timed, string Cue)> kinds = new()
    {
        ["mover"] = ($$"""
            { "kind": "mover", "at": [0, 1], "to": [0, 0], "spin": 90, "time": 1, "run": "once", "onArrive": "door.Open" }, {{Door}}
            """, null, "Obstacle_TrapDoor_Open"),
        ["grabber"] = ("""{ "kind": "grabber", "at": [-2.5, 0] }""", null, "Obstacle_Grabber_Snap"),
        ["cannon"] = ("""{ "kind": "cannon", "at": [4, -2], "aim": 95, "every": 0.6 }""", null, "Obstacle_Firework_Shoot"),
        ["rope"] = ($$"""{ "kind": "rope", "name": "it", "at": [2, 2], "holds": "load" }, {{Load}}""", "it.Cut", "Obstacle_Rope_Snap"),
        ["chain"] = ($$"""{ "kind": "chain", "name": "it", "points": [[1.5, 2], [3, 1.3]], "holds": "load" }, {{Load}}""",
            "it.Cut", "Obstacle_Chain_Snap"),
        ["trapDoor"] = (Door, "door.Open", "Obstacle_TrapDoor_Open"),
        ["fan"] = ("""{ "kind": "fan", "name": "it", "at": [0, -1.5], "aim": 0, "off": true }, { "kind": "ball", "at": [1, -1.65] }""",
            "it.On", "Space_Whoosh_Lp"),
        ["keg"] = ("""{ "kind": "keg", "name": "it", "at": [2, -2] }, { "kind": "crate", "at": [2, -0.9], "mass": 0.3 }""",
            "it.Erupt", "SFX_Obstacle_Keg_Erupt"),
        ["button"] = ($$"""{ "kind": "button", "at": [-2.3, -2], "onPush": "door.Open" }, {{Door}}""", null, "Obstacle_TrapDoor_Open"),
        ["tripwire"] = ($$"""{ "kind": "tripwire", "at": [-2.5, -2], "onTrigger": "door.Open" }, {{Door}}""",
            null, "Obstacle_TrapDoor_Open"),
        ["dynamite"] = ($$"""
            { "kind": "dynamite", "at": [1, -2], "onBlast": "door.Open" }, {{Door}},
            { "kind": "cannon", "at": [4, -2], "aim": 180, "shot": "rocket" }
            """, null, "Obstacle_TrapDoor_Open"),
        ["fragileFloor"] = ("""{ "kind": "fragileFloor", "box": [1, 0, 3, 0.3] }, { "kind": "ball", "at": [2, 2], "bounce": 0.5 }""",
            null, "Obstacle_Floor_Break"),
        ["breakable"] = ("""{ "kind": "breakable", "box": [1, -1.2, 3, -1] }, { "kind": "boulder", "at": [2, 2.5] }""",
            null, "Obstacle_Block_Shatter"),
        ["bumper"] = ("""{ "kind": "bumper", "at": [2, -2], "power": 1 }, { "kind": "ball", "at": [2, 2] }""", null, "Train_SpringButton"),
    };

    /// <summary>
    /// Taken from the table's keys, so a new entry there is tested without a change here.
    /// </summary>
    public static TheoryData<string> Kinds => [.. kinds.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_hint_freezes_it_and_a_restart_puts_it_back(string kind)
    {
        var (pieces, timed, cue) = kinds[kind];
        using var game = Robot.Launch();
        // Without a timed command no events are added, and the object must be set off by its own
        // pieces or by the character. That is why the yard's standing-still rule is not passed:
        // the button at x = -2.3, for one, waits to be walked on from x = -4.
        game.EnterYard(pieces, timed is null ? "" : $$""" "events": [{ "after": 1, "do": "{{timed}}" }], """);
        var atLoad = State();

        // The second round plays on the restarted level, which shows that objects put back in
        // place also work again.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            // Sounds from the round before would otherwise satisfy the wait for the cue at once.
            game.Heard.Clear();
            game.StartWith(Aside);
            game.Wait(0.3f);
            AssertFreezes(game);
            Assert.DoesNotContain(cue, game.Heard);

            game.WaitUntil(() => game.Heard.Contains(cue), seconds: 3);
            // A short way past the cue the object should be in mid-action, which is the harder
            // moment to freeze.
            game.Wait(0.15f);
            var underWay = AssertFreezes(game);
            game.Wait(0.5f);
            // A difference half a second after the hint proves that the object was really moving
            // and took up again; without it, an object stuck for good would pass the freeze check.
            Assert.NotEqual(underWay, State());

            // Death followed by a new Attempt is the restart under test, and the two seconds after
            // it let the level settle before it is compared with its state at load.
            Game.PlayerInstance!.Kill(null);
            _ = new Attempt(game);
            game.Wait(2);
            Assert.Equal(atLoad, State());
        }
    }

    /// <summary>
    /// Pauses for a hint, checks that nothing changes for three seconds, then resumes and returns
    /// the frozen snapshot for the caller to compare with later play.
    /// </summary>
    private static string[] AssertFreezes(Robot game)
    {
        Game.Inst.SetPausedForHint(true);
        // Two steps let the pause take hold before the snapshot that everything is measured
        // against.
        game.Step(2);
        var frozen = State();
        game.Wait(3);
        Assert.Equal(frozen, State());
        Game.Inst.SetPausedForHint(false);
        return frozen;
    }

    /// <summary>All that matters to play about the level's own objects, the shots in the air, and who has hold of the character.</summary>
    private static string[] State() =>
    [
        $"character in {Game.PlayerInstance!.Owner.Parent}, {Game.PlayerInstance.rb.Type}",
        .. Scene.Root.AllBelow<Projectile>().Select(shot => $"shot at {shot.Owner.Position}"),
        .. from each in Level.Owner.SelfAndDescendants()
           where each.Find<Collider>() is not null && each.Find<PooledObject>() is null
           let joints = each.Components.OfType<Joint>().Count(joint => joint.Enabled)
           let sprite = each.Find<SpriteRenderer>()?.Sprite?.GetHashCode()
           select $"{each} {each.Position:F3} {each.Rotation:F1} {each.Tag} {each.Layer} {joints} {sprite}",
    ];

    /// <summary>
    /// Four corners include the first point again at the end, which closes the loop; an open cord
    /// stops after three.
    /// </summary>
    [Theory]
    [InlineData(false, 3), InlineData(true, 4)]
    public void A_cord_runs_straight_through_its_points_and_nothing_lands_on_it(bool loop, int corners)
    {
        using var game = Robot.Launch();
        game.EnterYard($$"""
            { "kind": "cord", "points": [[-1, 1], [1, 0.5], [3, 1]], "loop": {{(loop ? "true" : "false")}} },
            { "kind": "ball", "at": [1, 2] }
            """, Still);
        game.StartWith(Aside);

        Vector2[] points = [new(-1, 1), new(1, 0.5f), new(3, 1), new(-1, 1)];
        Assert.Equal(points[..corners], Find<LineRenderer>().Points);
        game.Wait(1.5f);
        // The ball drops from y = 2 over the cord's lowest point at y = 0.5, so being below 0
        // means it fell straight through.
        Assert.True(Level.Owner.AllBelow<Body>().Single(body => body.Owner.Name == "Ball").Position.Y < 0);
    }
}
