using static Lumetra.Composition.Kit;
using static Lumetra.PopupWindowContainer;

namespace Lumetra.Composition;

/// <summary>Explains draw-in on the first visit, with a line that grows and wraps round a ball over and over.</summary>
public static class DrawInPopup
{
    private const float Radius = 62;
    private const float Length = MathF.Tau * Radius;
    private const int Edges = 40;

    public static SceneObject Build() => Popup(PopupIDs.FTUEDrawIn, LocIDs.DrawIn_Title, Palette.Blue,
        Box(PopupWidth, 200, Demonstration().At(-170, -14)),
        Message(LocIDs.DrawIn_HowTo, 150),
        ConfirmButton("OK", LocIDs.Confirm_Ok));

    private static SceneObject Demonstration()
    {
        var dots = new LineRenderer([.. Enumerable.Range(0, Edges + 1).Select(i => OnRim((float)i / Edges))])
        {
            Color = Palette.Graphite,
            Width = 7,
            Gap = Length / 28,
        };
        var line = new LineRenderer { Color = Palette.Coral, Width = 8, PointCount = Edges + 2 };
        var ball = Icon(Sprite.Load("draw-in/ball"), Radius * 2.55f);
        var hand = Icon(Icons.Hand, 96).At(270, 24).Tilted(20);
        var show = new Clip("Show", length: 4.6f).Looped()
            .Pose(time => Lay(line, grown: Maths.InverseLerp(0.4f, 2, time), wrapped: Maths.InverseLerp(2.3f, 3.3f, time)))
            .Scale(hand, (0.2f, 1), (0.4f, 0.78f), (2, 0.78f), (2.15f, 1))
            .Fade(hand, (0, 0), (0.15f, 1), (2.2f, 1), (2.4f, 0))
            .Fade(ball, (3.3f, 0), (3.45f, 1), (4.4f, 1), (4.6f, 0));
        return Box(0, 0,
            new SceneObject("Dots") { dots }, new SceneObject("Line") { line }, ball, hand, new Animator(show) { UsesRealTime = true });
    }

    /// <summary>The ball rolls the line up, which keeps the demonstration within its strip.</summary>
    private static void Lay(LineRenderer line, float grown, float wrapped)
    {
        for (var i = 0; i <= Edges; i++)
            line.SetPoint(i, OnRim(wrapped * (Edges - i) / Edges));
        line.SetPoint(Edges + 1, OnRim(0).AddX(Length * (grown - wrapped)));
    }

    /// <summary>So much of a turn clockwise from the bottom.</summary>
    private static Vector2 OnRim(float turns) => Maths.Direction(-90 - 360 * turns) * Radius;
}
