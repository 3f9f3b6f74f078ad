/*
 * Fills the widget with its colour, then draws one thin triangle twelve times around the origin,
 * at angles that follow the clock.
 */
namespace Lumetra.Composition;

/// <summary>The graphic's colour, with paler rays that turn about the middle.</summary>
public sealed class Sunburst : Graphic
{
    private const int RayCount = 12;
    private const float DegreesPerSecond = 3;

    private readonly Shape ray = Shape.Polygon([Vector2.Zero, new Vector2(1, -0.125f), new Vector2(1, 0.125f)]);

    protected override Rect? OpaqueArea => Color.A >= 1 ? Widget.Rect : null;

    protected override void Draw(Painter painter)
    {
        var area = Widget.Rect;
        // The triangle is one unit long, so this scale carries it as far as the top right corner;
        // the clip below cuts off what passes the sides.
        var reach = Matrix3x2.CreateScale(area.Max.Length());
        painter.Fill(area, Color);
        using var clip = painter.ClippedTo(area);
        for (var i = 0; i < RayCount; i++)
        {
            // Rays stand 30 degrees apart, and the whole turns 3 degrees a second, once round in
            // 120 seconds.
            var degrees = i * 360f / RayCount - Time.RealNow * DegreesPerSecond;
            using (painter.Transformed(reach * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))))
                painter.Fill(ray, Color.Lerp(Color, Color.White with { A = Color.A }, 0.2f));
        }
    }
}
