/*
 * Animates a pencil drawing a bridge while birds walk across it. OnEnable restarts the clock that
 * both share, and OnFrame works out the positions from that clock through Footing, the curve of
 * the bridge.
 */
namespace Lumetra.Composition;

/// <summary>Draws an arched bridge, and walks birds over it in an endless file. Lengths are canvas units.</summary>
public sealed class BirdParade : Component
{
    private const float HalfSpan = 300;
    private const float Rise = 96;
    private const int BridgePoints = 48;
    private const float DrawingStart = 0.4f;
    private const float DrawingTime = 1.2f;
    private const float FirstBirdStart = -540;
    private const float Spacing = 380;
    private const float Pace = 110;

    public required LineRenderer bridge;
    public required SceneObject pencil;
    public required SceneObject[] birds;

    private readonly Vector2[] arch =
        [.. Enumerable.Range(0, BridgePoints).Select(i => Footing(float.Lerp(-HalfSpan, HalfSpan, i / (BridgePoints - 1f))))];

    private float time;

    protected override void OnEnable()
    {
        time = 0;
        // The walk starts at 0, 0.37, 0.74, 0.11 and so on, which keeps neighbours out of step.
        foreach (var (index, bird) in birds.Index())
            bird.Get<Animator>().Play("Walk", index * 0.37f % 1);
    }

    protected override void OnFrame()
    {
        time += Time.Delta;
        DrawBridge((time - DrawingStart) / DrawingTime);

        var loop = birds.Length * Spacing;
        for (var i = 0; i < birds.Length; i++)
        {
            var walked = FirstBirdStart - i * Spacing + time * Pace;
            // With 3 birds the loop is 1140: a bird that reaches 570 comes back at -570, and the
            // spacing of 380 holds.
            var x = walked < 0 ? walked : (walked + loop / 2) % loop - loop / 2;
            var slope = Footing(x + 10) - Footing(x - 10);
            // The lift of half the line's width is capped by the curve's height, so birds on flat
            // ground aren't raised.
            birds[i].LocalPosition = Footing(x) + Vector2.UnitY * Math.Min(Footing(x).Y, bridge.Width / 2);
            birds[i].LocalRotation = float.RadiansToDegrees(MathF.Atan2(slope.Y, slope.X)) * 0.6f;
        }
    }

    /// <summary>
    /// A cosine hump: 96 high in the middle, 48 at 150 to either side, and 0 from 300 outwards.
    /// </summary>
    private static Vector2 Footing(float x) => new(x, Math.Abs(x) < HalfSpan ? Rise * (1 + MathF.Cos(x / HalfSpan * MathF.PI)) / 2 : 0);

    /// <summary>Before 0 the pencil arrives, and after 1 it lifts away.</summary>
    private void DrawBridge(float progress)
    {
        var drawn = (int)(Maths.Clamp01(progress) * BridgePoints);
        if (drawn != bridge.PointCount)
            bridge.SetPoints(arch[..drawn]);

        // At time 0 progress is about -1/3, so the pencil starts 80 up and 40 to the right, fully
        // faded.
        var away = Math.Abs(progress - Maths.Clamp01(progress));
        pencil.LocalPosition = Footing(float.Lerp(-HalfSpan, HalfSpan, Maths.Clamp01(progress))) + new Vector2(120, 240) * away;
        pencil.Opacity = Maths.Clamp01(1 - away * 3);
    }
}
