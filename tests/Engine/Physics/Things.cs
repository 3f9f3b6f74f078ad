/*
 * Builds floors, balls, crates and drawn lines and puts each straight into the current scene, so a
 * game must have been launched first. Crates and balls are placed by their centre, while a
 * stroke's owner stays at the origin and its points carry the position.
 */
namespace Lumetra.Tests.Engine;

/// <summary>Small pieces from which the physics tests build their scenes.</summary>
internal static class Things
{
    /// <summary>A slab whose top lies at y = 0.</summary>
    public static BoxCollider Floor(float width = 20) =>
        Scene.Add(new SceneObject("Floor").At(0, -0.5f)).Attach(new BoxCollider { Size = new Vector2(width, 1) });

    public static Body Ball(float x, float y) =>
        Scene.Add(new SceneObject("Ball") { new CircleCollider { Radius = 0.25f } }.At(x, y)).Attach(new Body());

    public static Body Crate(float x, float y) =>
        Scene.Add(new SceneObject("Crate") { new BoxCollider { Size = new Vector2(0.5f) } }.At(x, y)).Attach(new Body());

    public static Body Stroke(IEnumerable<Vector2> points, float width = 0.08f)
    {
        var line = Scene.Add(new SceneObject("Stroke"));
        // The points are set before the body is attached, so it finds a finished shape.
        line.Attach(new StrokeCollider { Width = width }).SetPoints(points);
        return line.Attach(new Body { IsBullet = true });
    }

    /// <summary>
    /// Points lie 0.05 apart from -length / 2 on, swinging 0.1 above and below y.
    /// </summary>
    public static IEnumerable<Vector2> Wave(float y, float length = 3) =>
        Enumerable.Range(0, (int)(length / 0.05f)).Select(i => new Vector2(i * 0.05f - length / 2, y + 0.1f * MathF.Sin(i * 0.4f)));
}
