using System.Runtime.InteropServices;

namespace Lumetra.Engine;

/// <summary>What lines and trails share: a run of points, and the width, colour and texture of the round pen that joins them.</summary>
public abstract partial class Ribbon : Renderer
{
    private protected readonly List<Vector2> points = [];

    private Color[] colors = [Color.White, Color.White];
    private Rect? extent;

    private protected Ribbon()
    {
    }

    public IReadOnlyList<Vector2> Points => points;

    public float Length => Polyline.Length(points) + (Loop && points.Count > 2 ? Vector2.Distance(points[^1], points[0]) : 0);

    /// <summary>The greatest width; setting it sets both ends.</summary>
    public float Width
    {
        get => Math.Max(StartWidth, EndWidth);
        set => StartWidth = EndWidth = value;
    }

    public float StartWidth { get; set => Restyle(ref field, value); } = 0.05f;

    public float EndWidth { get; set => Restyle(ref field, value); } = 0.05f;

    /// <summary>The colours from the first point to the last.</summary>
    public Gradient Gradient
    {
        get => new([.. colors]);
        set
        {
            // A copy with two ends at least, so that the ends can be recoloured every frame without harm to the original.
            colors = value.Colors is [var only] ? [only, only] : [.. value.Colors];
            DropPicture();
        }
    }

    /// <summary>The colour of the first point; setting it makes the whole line that colour.</summary>
    public Color Color
    {
        get => StartColor;
        set
        {
            for (var i = 0; i < colors.Length; i++)
                Restyle(ref colors[i], value);
        }
    }

    public Color StartColor { get => colors[0]; set => Restyle(ref colors[0], value); }

    public Color EndColor { get => colors[^1]; set => Restyle(ref colors[^1], value); }

    /// <summary>How far a border reaches beyond the line on each side.</summary>
    public float OutlineWidth { get; set => Restyle(ref field, value); }

    public Color OutlineColor { get; set => Restyle(ref field, value); } = Color.Black;

    /// <summary>The length of each dash between its round ends; 0 makes dots. It counts only with a <see cref="Gap"/>.</summary>
    public float Dash { get; set => Redash(ref field, value); }

    /// <summary>From the end of one dash to the start of the next, the round ends not counted; 0 for an unbroken line.</summary>
    public float Gap { get; set => Redash(ref field, value); }

    /// <summary>Slides the dashes so far towards the last point.</summary>
    public float DashOffset { get; set => Restyle(ref field, value); }

    /// <summary>Repeats along the line from the first point, as tall as the line is wide, and takes on the colours.</summary>
    public Sprite? Texture { get; set => Restyle(ref field, value); }

    /// <summary>Joins the last point to the first.</summary>
    public bool Loop
    {
        get;
        set
        {
            field = value;
            PointsChanged();
        }
    }

    /// <summary>Whether points and widths are the world's rather than the object's own.</summary>
    public bool WorldSpace { get; set; }

    public override Rect LocalBounds => points.Count == 0 ? default : Extent.Transformed(ToOwnSpace(WorldSpace));

    private Rect Extent =>
        (extent ??= Rect.Enclosing(CollectionsMarshal.AsSpan(points))).Grown(Width + OutlineWidth);

    private protected void PointsChanged()
    {
        centreLine?.Dispose();
        (centreLine, extent) = (null, null);
        DropPicture();
    }

    private void Redash(ref float setting, float value)
    {
        dashes = null;
        Restyle(ref setting, value);
    }

    private void Restyle<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        DropPicture();
    }
}
