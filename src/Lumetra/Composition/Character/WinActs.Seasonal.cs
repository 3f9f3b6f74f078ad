/*
 * The win acts for space, winter, the fireworks, the lanterns and Halloween, chosen by ScriptFor.
 * Each lays its props from back to front, makes a bird in the matching costume, and returns the
 * act with its keys added. Keys are in seconds up to Length, and Move offsets count from where a
 * thing was laid. The last keys matter most, as their pose is held.
 */
using static Lumetra.Composition.Gags;

namespace Lumetra.Composition;

public static partial class WinActs
{
    private static Clip Orbit(Clip act, Stage stage)
    {
        var planet = stage.Prop("props/planet", 0, 70);
        // This joint shares the planet's centre, and the bird hangs 26 above it, so turning the
        // joint carries the bird round the planet. That is why the bird is added here and not with
        // Enter.
        var orbit = stage.Spot(0, 70);
        var bird = new Bird(Environment.Space, 0, 26);
        var jet = bird.Grip.Attach(Cutout.Of("props/flame", -43, -22, 0.7f));
        jet.LocalRotation = 180;
        orbit.Add(bird.Feet);
        // The lap ends at 1.15 s and the bird is back down at 1.25 s, which is when the planet
        // starts to dip under it.
        return act
            .PopIn(planet, 0)
            .Turn(orbit, (0, 0), (0.15f, 0), (1.15f, -360))
            .Move(bird.Feet, (0.1f, 0, 0), (0.4f, 0, 20), (1, 0, 20), (1.25f, 0, 0, Ease.In))
            .Scale(bird.Feet, (0, 0.9f), (0.4f, 0.7f), (0.9f, 0.7f), (1.25f, 1))
            .Turn(bird.Middle, (0.1f, 0), (0.35f, -70), (0.9f, -70), (1.2f, 0))
            .Scale(jet, [(0, 0), .. Swing(0.15f, 1.05f, 7, 1.2f, 0.8f), (1.2f, 0)])
            .Move(planet, (1.25f, 0, 0), (1.32f, 0, -7), (Length, 0, 0, Ease.Spring))
            .Looks(bird, (0, Eye.Up), (0.3f, Eye.Wide), (1.2f, Eye.Happy)).Squawk(bird, 1.2f).Flap(bird, 1.25f, Length)
            .Scatter(stage.SpotBehind(0, 110), "props/star", 1.2f, 9, 110, fan: 280);
    }

    private static Clip Pirouette(Clip act, Stage stage)
    {
        stage.Prop("props/pond", scale: 1.3f);
        var bird = stage.Enter(new Bird(Environment.Winter));
        // The width runs 1, -1, 1 and so on over seven keys while the height stays 1, which looks
        // like spinning. It ends at 1 as the bird lands at 1.25 s, so the squash that follows
        // starts unmirrored.
        var twirl = Swing(0.6f, 1.25f, 3, 1, -1).Select(key => new PointKeyframe(key.Time, key.Value, 1));
        return act
            .Move(bird.Feet, (0, -105, 0), (0.6f, 0, 0, Ease.Out), (0.92f, 0, 62, Ease.Out), (1.25f, 0, 0, Ease.In))
            .Stretch(bird.Feet, [.. twirl, (1.32f, 1.12f, 0.85f), (Length, 1, 1, Ease.Spring)])
            .Turn(bird.Trunk, (0, -18), (0.45f, -18), (0.65f, 0), (1.25f, 0), (1.45f, 14))
            .Turn(bird.BackLeg, (0, -85), (0.45f, -85), (0.65f, 12), (1.25f, 12), (1.45f, -60))
            .Looks(bird, (0, Eye.Shut), (0.6f, Eye.Open), (1.25f, Eye.Happy)).Squawk(bird, 1.3f).Flap(bird, 1.3f, Length)
            .Scatter(stage.SpotBehind(0, 90), "props/snowflake", 0.75f, 8, 90)
            .Scatter(stage.SpotBehind(0, 10), "props/snowflake", 1.25f, 9, 120, fan: 170);
    }

    private static Clip Rocket(Clip act, Stage stage)
    {
        (Color Tint, float X, float Y, float At)[] bursts =
            [(Palette.Sun, 50, 115, 0.8f), (Palette.Coral, -90, 125, 1), (Palette.White, 112, 60, 1.2f)];
        // The first burst opens at 50, 115 at 0.8 s. The rocket, laid at 42, 36 and moved by 8,
        // 80, vanishes at 50, 116 at that same time, so change the two together.
        foreach (var (tint, x, y, at) in bursts)
        {
            var burst = stage.Prop("props/firework", tint, x, y);
            act.Scale(burst, (at, 0), (at + 0.4f, 1, Ease.Overshoot)).Turn(burst, (at, 0), (Length, 20, Ease.Out));
        }

        var rocket = stage.Prop("props/rocket", 42, 36);
        // A child of the rocket, so it shakes, climbs and disappears along with it.
        var flame = rocket.Attach(Cutout.Of("props/flame", 0, -14, 0.6f));
        flame.LocalRotation = 180;
        var bird = stage.Enter(new Bird(Environment.FourthJuly, -36));
        return act
            .Turn(bird.Feet, (0, 0), (0.2f, -24), (0.35f, -24), (0.5f, 8), (0.7f, 0))
            .Scale(flame, (0.22f, 0), (0.3f, 0.5f), (0.5f, 1))
            .Move(rocket, [.. Shiver(0.25f, 0.5f, 3, 2), (0.8f, 8, 80, Ease.In)]).Show(rocket, 0, 0.8f)
            .Turn(bird.Trunk, (0.5f, 0), (0.8f, 20))
            .Move(bird.Hat, (0.8f, 0, 0), (1, -4, 26, Ease.Out), (1.25f, 0, 0, Ease.In))
            .Move(bird.Feet, (1.25f, 0, 0), (1.42f, 0, 22, Ease.Out), (1.6f, 0, 0, Ease.In))
            .Looks(bird, (0, Eye.Open), (0.5f, Eye.Up), (0.8f, Eye.Wide), (1.2f, Eye.Happy)).Squawk(bird, 0.8f).Flap(bird, 1.2f, Length)
            .Scatter(stage.Spot(42, 6), "props/puff", 0.5f, 2, 36, fan: 320);
    }

    private static Clip DrumDance(Clip act, Stage stage)
    {
        (float X, float Y)[] lanterns = [(-72, 112), (76, 118), (-118, 62), (120, 68)];
        for (var i = 0; i < lanterns.Length; i++)
        {
            // The lanterns start at 0.25, 0.5, 0.75 and 1 s, and each rises 45 to its place by
            // Length.
            var (lantern, at) = (stage.Prop("props/lantern", lanterns[i].X, lanterns[i].Y, 0.85f), 0.25f + 0.25f * i);
            act.PopIn(lantern, at).Move(lantern, (at, 0, -45), (Length, 0, 0, Ease.Out)).Turn(lantern, (at, 25), (Length, 0, Ease.Spring));
        }

        var drum = stage.Prop("props/drum", 0, 23);
        // The bird is laid at height 38, on top of the drum, so a Move offset of 0 means standing
        // on the drum and not on the floor.
        var bird = stage.Enter(new Bird(Environment.LNY2021, 0, 38));
        // The drum's swing has keys every 0.125 s and is widest at 0.25, 0.5 and 0.75 s, the
        // moments when the bird comes down. Its last beat, at 1.27 s, answers the landing at 1.25
        // s. New hop times need new drum times.
        return act
            .Move(bird.Feet,
                (0, 0, 40), (0.25f, 0, 0, Ease.In), (0.37f, -5, 18, Ease.Out), (0.5f, 0, 0, Ease.In), (0.62f, 5, 18, Ease.Out),
                (0.75f, 0, 0, Ease.In), (1, 0, 46, Ease.Out), (1.25f, 0, 0, Ease.In))
            .Stretch(bird.Feet, (0, 1, 1), (0.25f, -1, 1, Ease.Step), (0.5f, 1, 1, Ease.Step))
            .Turn(bird.Middle, (0.75f, 0), (1.22f, -360))
            .Turn(bird.Hat, Swing(0, 1.5f, 6, 0, 12))
            .Scale(drum, [.. Swing(0.125f, 0.875f, 3, 1, 1.1f), (1.22f, 1), (1.27f, 1.15f), (Length, 1, Ease.Spring)])
            .Looks(bird, (0, Eye.Open), (0.75f, Eye.Happy)).Squawk(bird, 1.25f).Flap(bird, 1.25f, Length)
            .Scatter(stage.SpotBehind(0, 40), "props/star", 1.25f, 8, 80, fan: 240);
    }

    private static Clip Broomstick(Clip act, Stage stage)
    {
        var moon = stage.Prop("props/moon", 0, 90, 1.6f);
        (float X, float Y)[] bats = [(-104, 128), (108, 140), (118, 40)];
        foreach (var (x, y) in bats)
        {
            var bat = stage.Prop("props/bat", x, y);
            var beats = Swing(1.1f, Length, 3, 1, 0.5f).Select(key => new PointKeyframe(key.Time, 1, key.Value));
            // The first offset takes a bat to the moon's centre at 0, 90: one that belongs at 108,
            // 140 starts at -108, -50. It has no size until 1 s, so it seems to fly out of the
            // moon.
            act.Move(bat, (1, -x, 90 - y), (1.5f, 0, 0, Ease.Out)).Stretch(bat, [(1, 0, 0), .. beats]);
        }

        // The broom hangs 38 below this joint and carries the bird, so one turn of the joint flies
        // both round a circle. Moving the broom a further 40 down widens that circle while it
        // shrinks with distance.
        var loop = stage.Spot(0, 80);
        var broom = loop.Attach(Cutout.Of("props/broom", 0, -38));
        var bird = new Bird(Environment.Halloween2021, 8, -2);
        broom.Add(bird.Feet);
        // The turn stops at 368 degrees, one full loop and 8 more, which leaves the broom slightly
        // tilted in the last pose.
        return act
            .PopIn(moon, 0, 0.3f)
            .Move(loop, (0, -190, -20), (0.4f, 0, 0, Ease.Linear), (1.15f, 0, 0), (1.45f, 0, 8), (Length, 0, 2))
            .Fade(loop, (0, 0), (0.1f, 1))
            .Turn(loop, (0.35f, 0), (1.2f, 368, Ease.Out))
            .Move(broom, (0.3f, 0, 0), (0.6f, 0, -40), (1.2f, 0, 0))
            .Scale(broom, (0.3f, 1), (0.6f, 0.7f), (1.2f, 1))
            .Looks(bird, (0, Eye.Open), (0.4f, Eye.Wide), (1.1f, Eye.Happy)).Squawk(bird, 1.1f).Flap(bird, 1.15f, Length)
            .Scatter(stage.Spot(-70, 34), "props/sparkle", 1.15f, 6, 45);
    }
}
