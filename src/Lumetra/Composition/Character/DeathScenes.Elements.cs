/*
 * Four of the scripts that the table in DeathScenes refers to by name. Each lays its props on the
 * stage from back to front, puts the bird among them, and adds timed keys to the act it was given,
 * which it returns. Times are seconds within Length. Move keys are offsets from the place where a
 * thing was laid, so 0, 0 is its own spot.
 */
using static Lumetra.Composition.Gags;

namespace Lumetra.Composition;

public static partial class DeathScenes
{
    private static Clip Zapped(Clip act, Stage stage, Bird bird)
    {
        var bolt = stage.Prop("mishaps/bolt", 0, 112);
        var glare = stage.Prop("mishaps/bang", 0, Bird.Waist, 0.8f);
        // The bolt and the glare were laid before the bird and stay behind it; the skeleton and
        // the cloud come after and cover it.
        stage.Enter(bird);
        var skeleton = stage.Prop("mishaps/skeleton", 0, Bird.Waist + 6, 1.08f);
        var cloud = stage.Prop("mishaps/storm", 0, 160);
        // Five keys from 0.4 to 0.95 s with opacity 1, 0, 1, 0, 1. Step makes them jump instead of
        // fade, and the key added at 1 s puts the skeleton out for good.
        var flashes = Swing(0.4f, 0.95f, 2, 1, 0).Select(key => key with { Ease = Ease.Step });
        // Skeleton and bird get the same Shiver, so they shake as one. It ends at offset 0 at 1 s,
        // from where the bird topples.
        return act
            .Move(cloud, (0, -110, 0), (0.3f, 0, 0, Ease.Overshoot), (1.05f, 0, 0), (Length, 70, 6, Ease.In))
            .Show(bolt, 0.36f, 1).Turn(bolt, Swing(0.36f, 1, 6, -6, 6))
            .Show(glare, 0.4f, 1).Turn(glare, Swing(0.4f, 1, 6, 0, 14))
            .Fade(skeleton, [(0, 0), .. flashes, (1, 0, Ease.Step)]).Move(skeleton, Shiver(0.4f, 1, 8, 4))
            .Move(bird.Feet, [.. Shiver(0.4f, 1, 8, 4), (1.3f, 0, -13, Ease.Bounce)])
            .Turn(bird.Middle, (1, 0), (1.3f, 105, Ease.Bounce))
            .Looks(bird, (0, Eye.Up), (0.4f, Eye.Wide), (1, Eye.Dizzy)).Squawk(bird, 0.4f).Scurry(bird, 0.44f, 1.4f)
            .Scatter(stage.Spot(0, 50), "props/puff", 1.05f, 3, 70, fan: 110);
    }

    private static Clip Frozen(Clip act, Stage stage, Bird bird)
    {
        // The block tips over its back corner.
        var block = stage.Spot(-57);
        // The block's joint stands at x -57, so 57 inside it brings the bird back to the middle.
        // Hanging the bird here instead of calling Enter makes it tip over with the ice.
        bird.Feet.At(57, 3);
        var ice = block.With(bird.Feet).Attach(Cutout.Joint(57)).With(Cutout.Of("mishaps/ice", 0, 61));
        for (var i = 0; i < 6; i++)
        {
            // Six flakes start at x 130, at heights from 20 to 130, and cross to -130. The last is
            // gone at 0.65 s.
            var flake = stage.Prop("props/snowflake", 130, 20 + 22 * i);
            act.Move(flake, (0.07f * (i % 3), 0, 0), (0.45f + 0.04f * i, -260, -14, Ease.Linear)).Show(flake, 0, 0.45f + 0.04f * i);
        }

        // While the block turns through 90 degrees its pivot slides from x -57 to 33, and then on
        // to 59. The shards fly at 1.2 s, when it lands.
        return act
            .Move(bird.Middle, Shiver(0, 0.6f, 9, 3))
            .Turn(bird.Jaw, [.. Swing(0, 0.5f, 6, 0, -16), (0.58f, -32)])
            .Looks(bird, (0, Eye.Shut), (0.55f, Eye.Wide))
            .Stretch(ice, (0.5f, 1, 0), (0.68f, 1, 1, Ease.Overshoot)).Show(ice, 0.51f)
            .Turn(block, (0.8f, 0), (0.95f, 14), (1, 12), (1.2f, 90, Ease.In))
            .Move(block, (0.8f, 0, 0), (1.2f, 90, 0, Ease.In), (Length, 116, 0, Ease.Out))
            .Scatter(stage.Spot(-26, 6), "mishaps/shard", 1.2f, 6, 100, fan: 190);
    }

    private static Clip Burnt(Clip act, Stage stage, Bird bird)
    {
        stage.Enter(bird);
        var ember = bird.Tail.Attach(Cutout.Of("props/flame", -14, -2));
        var egg = stage.Spot().With(Cutout.Of("mishaps/fried-egg", 0, 14));
        var blaze = stage.Prop("props/flame", 0, -2, 3);
        // At 0.95 s the blaze is at full size in front, and at that moment the bird is hidden and
        // the egg shown; these times must move together. The width of -1 mirrors the bird at 0.45
        // s, where it turns back at x 75, until it turns again at -70.
        return act
            .Scale(ember, [(0, 0.2f), .. Swing(0.15f, 0.9f, 5, 0.8f, 1.05f)])
            .Move(bird.Feet, (0.2f, 0, 0), (0.28f, 0, 22, Ease.Out), (0.45f, 75, 0), (0.7f, -70, 0), (0.88f, 0, 0))
            .Stretch(bird.Feet, (0, 1, 1), (0.45f, -1, 1, Ease.Step), (0.7f, 1, 1, Ease.Step)).Show(bird.Feet, 0, 0.95f)
            .Looks(bird, (0, Eye.Shut), (0.18f, Eye.Wide)).Squawk(bird, 0.18f).Scurry(bird, 0.25f, 0.9f).Flap(bird, 0.25f, 0.9f)
            .Scale(blaze, (0.82f, 0), (0.95f, 1, Ease.Out), (1.2f, 0, Ease.WindUp))
            .Show(egg, 0.95f).Stretch(egg, (1.1f, 0.8f, 1.3f), (Length, 1, 1, Ease.Spring))
            .Scatter(stage.Spot(0, 30), "props/puff", 1.1f, 3, 75, fan: 100);
    }

    // Two near misses, a sigh of relief, and then the third pencil.
    private static Clip Skewered(Clip act, Stage stage, Bird bird)
    {
        var puddle = stage.Prop("ink/splat-2");
        // Each row is a place and a landing time; the fall from 300 above takes the 0.18 s before
        // it. The bird hops away from the right-hand pencil at 0.18 s and back from the left-hand
        // one at 0.42 s.
        foreach (var (x, y, at) in new[] { (72, 68, 0.18f), (-68, 68, 0.42f), (-4, 86, 0.95f) })
        {
            var sword = stage.Prop("props/sword", x, y);
            act.Move(sword, (at - 0.18f, 0, 300), (at, 0, 0, Ease.In))
                .Turn(sword, (at, 180), (at + 0.04f, 172), (at + 0.5f, 180, Ease.Spring));
        }

        stage.Enter(bird);
        // The third landing, 0.95 s, is repeated in the squash, the puddle, the look, the squawk
        // and the drops. Changing it in the table above means changing it here too.
        return act
            .Move(bird.Feet, (0.18f, 0, 0), (0.26f, -14, 14, Ease.Out), (0.34f, -16, 0, Ease.In),
                (0.42f, -16, 0), (0.5f, -4, 14), (0.58f, 0, 0))
            .Stretch(bird.Feet, (0.62f, 1, 1), (0.8f, 1.05f, 0.93f), (0.95f, 1.05f, 0.93f), (1.3f, 1.3f, 0.55f, Ease.Spring))
            .Stretch(puddle, (0.95f, 0, 0), (1.3f, 1.6f, 0.28f, Ease.Out))
            .Looks(bird, (0, Eye.Open), (0.18f, Eye.Wide), (0.62f, Eye.Happy), (0.95f, Eye.Dizzy)).Squawk(bird, 0.95f)
            .Scatter(stage.Spot(0, 50), "ink/drop", 0.95f, 8, 85, fan: 240);
    }
}
