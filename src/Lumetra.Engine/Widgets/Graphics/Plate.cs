using SkiaSharp;

namespace Lumetra.Engine;

/// <summary>A flat rectangle of colour, which may have round corners, an outline and a hard shadow below it.</summary>
public sealed class Plate : Graphic
{
    [SharedBetweenLaunches]
    private static readonly SKRoundRect outer = new(), inner = new();

    [SharedBetweenLaunches]
    private static readonly SKPaint rimPaint = new() { IsAntialias = true };

    public float CornerRadius { get; set; }

    /// <summary>The outline lies inside the widget.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>The colour of both outline and shadow.</summary>
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the shadow reaches below the widget.</summary>
    public float ShadowDepth { get; set; }

    public override Rect LocalBounds => Rect.Between(Widget.Rect.Min - Vector2.UnitY * ShadowDepth, Widget.Rect.Max);

    protected internal override bool DescribeLook(ref HashCode look)
    {
        look.Add(Color);
        look.Add(Widget.Rect);
        look.Add(CornerRadius);
        look.Add(OutlineWidth);
        look.Add(OutlineColor);
        look.Add(ShadowDepth);
        return true;
    }

    protected internal override Rect? OpaqueArea => CornerRadius <= 0 && OutlineWidth <= 0 && Color.A >= 1 ? Widget.Rect : null;

    protected internal override void Draw(Painter painter)
    {
        var area = Widget.Rect;
        var radius = Math.Min(CornerRadius, Math.Min(area.Width, area.Height) / 2);
        if (Color.A > 0 && area is { Width: > 0, Height: > 0 })
            painter.Fill(area.Grown(-OutlineWidth / 2), Color, Math.Max(0, radius - OutlineWidth / 2));
        if (OutlineWidth <= 0)
            return;

        // Outline and shadow are one ring around the face, so nothing dark shows through a plate that fades.
        var innerRadius = Math.Max(0, radius - OutlineWidth);
        outer.SetRect(LocalBounds.ToSkia(), radius, radius);
        inner.SetRect(area.Grown(-OutlineWidth).ToSkia(), innerRadius, innerRadius);
        rimPaint.Color = painter.Faded(OutlineColor);
        painter.Canvas.DrawRoundRectDifference(outer, inner, rimPaint);
    }
}
