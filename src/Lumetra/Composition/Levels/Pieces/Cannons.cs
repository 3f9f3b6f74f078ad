/*
 * Builds a cannon from its fields, with a carriage, a barrel and muzzle turned to the aim, and a
 * forecast of the flight. All of them hang from the axle. The same speed and kind of shot feed
 * both the Cannon component and the forecast, so a change to one must reach the other. Events can
 * set the component off through the two actions offered at the end.
 */
namespace Lumetra.Composition;

/// <summary>The cannon, which shows what it is loaded with and where that will go.</summary>
public static class Cannons
{
    private const float AxleHeight = 0.36f;
    private const float BarrelLength = 0.55f;

    public static SceneObject Cannon(Fields piece, LevelBuilder level)
    {
        var shot = piece.Has("shot") ? piece.Choice("shot", Shot.Kinds) : Shot.Kinds["ball"];
        var (aim, speed, turn) = (piece.Number("aim"), piece.Positive("speed", 6), piece.Number("turn", 0));
        // The field gives the foot; the axle lies 0.36 from it, straight up when turn is 0.
        var axle = piece.Point("at") + Maths.Direction(turn + 90) * AxleHeight;

        var carriage = ObjectArt.Part("cannon/carriage", Depth.Objects + 1);
        carriage.LocalRotation = turn;
        var load = new SceneObject("Load") { new SpriteRenderer(shot.Sprite) { SortingOrder = Depth.Objects - 1 } }.At(0, BarrelLength);
        var barrel = ObjectArt.Part("cannon/barrel").With(load);
        var muzzle = new SceneObject("Muzzle").At(0, BarrelLength);
        // Barrel and muzzle are laid out pointing up, so an aim of 90 needs no rotation. The turn
        // tilts the carriage but leaves the aim alone.
        var built = new SceneObject("Cannon").At(axle).With(
            carriage,
            new SceneObject("Aim") { LocalRotation = aim - 90 }.With(barrel, muzzle),
            new CircleCollider { Radius = 0.27f },
            Trajectory(Maths.Direction(aim), speed, shot.Gravity));

        var cannon = built.Attach(new Cannon
        {
            projectilePrefab = shot.Prefab,
            projectileForce = speed,
            projectileSpawnLocator = muzzle,
            anim = built.Animate(new Clip("Idle"), Firing(barrel, load)),
            fireUsingEventsInstead = piece.Flag("onCue"),
            initialFireDelay = piece.Number("delay", 1),
            loopInterval = piece.Number("every", 0),
            detonationDelay = piece.Positive("fuse", shot.Life),
        });
        level.Offer(piece, "Fire", cannon.Fire);
        level.Offer(piece, "Shoot", cannon.WindUpAndShoot);
        return built;
    }

    private static Clip Firing(SceneObject barrel, SceneObject load)
    {
        // The load is gone from 0.1 before this moment until 0.3 after it, then grows back. The
        // moment must come later than 0.1 for the keys to stay in order.
        const float Bang = Lumetra.Cannon.AnimationPreempt;
        return new Clip("Fire")
            .At(0, () => Sound.Play("Obstacle_Cannon_WindUp"))
            .Stretch(barrel, (0, 1, 1), (Bang - 0.04f, 1.35f, 0.7f), (Bang + 0.03f, 0.85f, 1.2f), (Bang + 0.4f, 1, 1, Ease.Spring))
            .Scale(load, (0, 1), (Bang - 0.1f, 0), (Bang + 0.3f, 0), (Bang + 0.5f, 1, Ease.Overshoot))
            .Then("Idle");
    }

    /// <summary>The first stretch of the flight, fading away.</summary>
    private static LineRenderer Trajectory(Vector2 direction, float speed, float gravity)
    {
        const float Shown = 2.6f;
        const float Stride = 0.08f;
        var (path, velocity) = (new List<Vector2> { direction * BarrelLength }, direction * speed);
        // 2.6 / 0.08 is 32.5, so the path ends with 33 points.
        while (path.Count < Shown / Stride)
        {
            // Dividing by the speed keeps steps 0.08 long, whatever the speed. Below a speed of 1
            // the time stays at 0.08 and the steps shorten, which avoids dividing by zero at a
            // standstill.
            var seconds = Stride / Math.Max(velocity.Length(), 1);
            path.Add(path[^1] + velocity * seconds);
            velocity += Physics.Gravity * gravity * seconds;
        }

        var line = ObjectArt.Forecast(path, Palette.Coral);
        line.Gradient = new Gradient(Palette.Coral, Palette.Coral, Palette.Coral with { A = 0.1f });
        return line;
    }
}
