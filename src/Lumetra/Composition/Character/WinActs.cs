/*
 * Builds the act that the bird performs after a win. Of lays out the boards, has ScriptFor choose
 * a script by environment, and runs it on a new clip and a stage that wraps those boards, so props
 * that the script adds end up in the finished object. The scripts here cover the city, the
 * outdoors, the building site and the Middle Ages.
 */
using static Lumetra.Composition.Gags;

namespace Lumetra.Composition;

/// <summary>The bird's act after a win, one to an environment. Each fills about 800 x 650 canvas units around its origin.</summary>
public static partial class WinActs
{
    /// <summary>Seconds from the start of any act to its last pose, which it holds.</summary>
    public const float Length = 1.7f;

    /// <summary>
    /// Canvas units per art pixel. It is not divided by PixelsPerUnit as in DeathScenes, because
    /// these acts are measured in canvas units.
    /// </summary>
    private const float Magnification = 2.7f;
    /// <summary>
    /// In canvas units, outside the magnification: a prop laid at height 112 has its centre at -235
    /// + 2.7 * 112, about 67.
    /// </summary>
    private const float Floor = -235;

    internal static PooledObject Of(Environment environment) => Template.Of(() =>
    {
        var boards = Cutout.Joint(0, Floor, Magnification);
        var act = ScriptFor(environment)(new Clip("Win", Length), new Stage(boards));
        return new SceneObject($"{environment} Win") { boards, new DrawGroup(), new Animator(act) }.Attach(new PooledObject());
    });

    /// <summary>
    /// Halloween2021 has no case of its own and is served by the default. So is any value not
    /// listed, which therefore gets the Halloween act and no exception.
    /// </summary>
    private static Func<Clip, Stage, Clip> ScriptFor(Environment environment) => environment switch
    {
        Environment.City => Skateboard,
        Environment.Outdoor => Sunflower,
        Environment.Construction => Jackhammer,
        Environment.Medieval => PencilInTheStone,
        Environment.Space => Orbit,
        Environment.Winter => Pirouette,
        Environment.FourthJuly => Rocket,
        Environment.LNY2021 => DrumDance,
        _ => Broomstick,
    };

    private static Clip Skateboard(Clip act, Stage stage)
    {
        stage.Prop("props/cone", -10, 23);
        // One joint carries board and bird, so they share the ride and the fade while each jumps
        // with its own keys.
        var rider = stage.Spot();
        var board = rider.Attach(Cutout.Of("props/skateboard", 0, 13));
        var bird = new Bird(Environment.City, 0, 19);
        rider.Add(bird.Feet);
        // Board and bird leave at 0.3 s, peak at 0.65 s and land at 1 s. The bird goes 22 higher,
        // which leaves room for the board to flip. At the peak the rider is at x -14, right over
        // the cone at -10, so a change to the ride's speed or the jump's times spoils the leap.
        return act
            .Move(rider, (0, -190, 0), (0.3f, -90, 0, Ease.Linear), (1, 62, 0, Ease.Linear), (1.4f, 78, 0, Ease.Out))
            .Fade(rider, (0, 0), (0.1f, 1))
            .Move(board, (0.3f, 0, 0), (0.65f, 0, 62, Ease.Out), (1, 0, 0, Ease.In))
            .Turn(board, (0.3f, 0), (0.42f, 24), (0.95f, 0))
            .Stretch(board, (0.4f, 1, 1), (0.62f, 1, -1), (0.85f, 1, 1))
            .Move(bird.Feet, (0.3f, 0, 0), (0.65f, 0, 84, Ease.Out), (1, 0, 0, Ease.In))
            .Stretch(bird.Feet, (0.1f, 1, 1), (0.28f, 1.12f, 0.82f), (0.38f, 1, 1),
                (1, 1, 1), (1.07f, 1.15f, 0.8f), (1.4f, 1, 1, Ease.Spring))
            .Turn(bird.Middle, (0.35f, 0), (0.95f, 360))
            .Looks(bird, (0, Eye.Open), (0.35f, Eye.Wide), (1, Eye.Happy)).Squawk(bird, 1.1f).Flap(bird, 1.1f, Length)
            .Scatter(stage.SpotBehind(76, 70), "props/star", 1.1f, 7, 85, fan: 220);
    }

    private static Clip Sunflower(Clip act, Stage stage)
    {
        var stem = stage.Prop("props/stem", 62, 24);
        var bloom = stage.Prop("props/bloom", 62, 112, 1.25f);
        stage.Prop("props/pot", 62, 14);
        var bird = stage.Enter(new Bird(Environment.Outdoor, -58));
        var can = bird.Grip.Attach(Cutout.Of("props/watering-can", 54, 4));
        for (var i = 0; i < 5; i++)
        {
            // Five drops, 0.08 s apart, leave from x 30 and land between x 54 and 66, around the
            // pot at 62. Each is visible only for its 0.2 s of flight.
            var (drop, at) = (stage.Prop("mishaps/bubble", 30, 46, 0.4f), 0.2f + 0.08f * i);
            act.Move(drop, (at, 0, 0), (at + 0.1f, 16, -3, Ease.Linear), (at + 0.2f, 24 + 3 * i, -20, Ease.Linear))
                .Show(drop, at, at + 0.2f);
        }

        // The stem starts to grow at 0.55 s, once drops have landed, and the bloom opens at 0.9 s,
        // when the stem is almost up.
        return act
            .Turn(can, (0, 0), (0.2f, -28), (0.6f, -28), (0.8f, 0))
            .Scale(can, (0.75f, 1), (0.9f, 0, Ease.WindUp))
            .Stretch(stem, (0.55f, 0, 0), (0.95f, 1, 1, Ease.Overshoot))
            .PopIn(bloom, 0.9f, 0.3f).Turn(bloom, (0.9f, -90), (Length, 0, Ease.Spring))
            .Turn(bird.Trunk, (0.6f, 0), (0.9f, 18))
            .Move(bird.Feet, (1.1f, 0, 0), (1.3f, 0, 30, Ease.Out), (1.5f, 0, 0, Ease.In))
            .Looks(bird, (0, Eye.Open), (0.7f, Eye.Wide), (1.1f, Eye.Happy)).Squawk(bird, 1.1f).Flap(bird, 1.1f, Length)
            .Scatter(stage.Spot(62, 112), "props/sparkle", 1, 8, 75);
    }

    private static Clip Jackhammer(Clip act, Stage stage)
    {
        // The gem lies behind the rock and is shown at 0.8 s, the moment the rock is hidden.
        var gem = stage.Prop("props/gem", 44, 20, 1.2f);
        var rock = stage.Prop("props/stone", 44, 21);
        var hammer = stage.Prop("props/jackhammer", 44, 74);
        var bird = stage.Enter(new Bird(Environment.Construction, 42, 108));
        // Hammer and bird bob with the same span and count, so they jolt in step. The bird was
        // laid at height 108, on top of the hammer, and its last offset of -108 sets it down on
        // the floor.
        return act
            .Move(hammer, [.. Bob(0, 0.8f, 9, 0, 7), (1.05f, 70, 20, Ease.Out), (1.3f, 84, -56, Ease.In)])
            .Turn(hammer, (0.8f, 0), (1.3f, -440, Ease.Linear))
            .Move(bird.Feet, [.. Bob(0, 0.8f, 9, 0, 10), (0.98f, -55, 8, Ease.Out), (1.2f, -96, -108, Ease.In)])
            .Stretch(bird.Feet, (1.2f, 1, 1), (1.26f, 1.15f, 0.8f), (1.6f, 1, 1, Ease.Spring))
            .Move(bird.Hat, Bob(0, 0.8f, 6, 0, 8))
            .Move(rock, Shiver(0, 0.8f, 8, 3)).Show(rock, 0, 0.8f)
            .Show(gem, 0.8f).Move(gem, (0.8f, 0, 0), (1.3f, 0, 52, Ease.Overshoot))
            .Looks(bird, (0, Eye.Dizzy), (0.8f, Eye.Wide), (1.25f, Eye.Happy)).Squawk(bird, 1.25f).Flap(bird, 0.9f, Length)
            .Scatter(stage.Spot(44, 30), "props/pebble", 0.15f, 4, 60, fan: 240)
            .Scatter(stage.Spot(44, 16), "props/pebble", 0.8f, 9, 90, fan: 200)
            .Scatter(stage.Spot(44, 72), "props/sparkle", 1.2f, 8, 60);
    }

    private static Clip PencilInTheStone(Clip act, Stage stage)
    {
        // Laid before the stone, which therefore covers the end that is stuck in it.
        var sword = stage.Prop("props/sword", 34, 68);
        stage.Prop("props/stone", 36, 21);
        var bird = stage.Enter(new Bird(Environment.Medieval, -18));
        // Sword and bird swing on the same beats, so the tugging looks joined. Both are back at
        // their first angle at 0.7 s, when the sword comes free. It then turns from 180 to -372,
        // one and a half turns and 12 degrees, and so ends the other way up with a slight tilt.
        return act
            .Turn(sword, [.. Swing(0, 0.7f, 3, 180, 172), (1.2f, -372, Ease.Out)])
            .Move(sword, (0.7f, 0, 0), (0.98f, -20, 70, Ease.Out), (1.2f, -52, 4, Ease.In))
            .Turn(bird.Feet, [.. Swing(0, 0.7f, 3, 0, 13), (0.8f, 0)])
            .Move(bird.Feet, (0.7f, 0, 0), (0.86f, -30, 22, Ease.Out), (1.02f, -48, 0, Ease.In))
            .Turn(bird.Middle, (0.7f, 0), (1.02f, 360, Ease.Out))
            .Turn(bird.Trunk, (0, 20), (0.7f, 20), (1, 0), (1.2f, 0), (1.35f, 14, Ease.Overshoot))
            .Looks(bird, (0, Eye.Shut), (0.7f, Eye.Wide), (1, Eye.Up), (1.2f, Eye.Happy)).Flap(bird, 1.2f, Length)
            .Scatter(stage.Spot(34, 40), "props/pebble", 0.7f, 5, 50, fan: 160)
            .Scatter(stage.SpotBehind(-4, 140), "props/star", 1.2f, 7, 55);
    }
}
