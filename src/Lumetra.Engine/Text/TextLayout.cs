namespace Lumetra.Engine;

// PENDING
public sealed class TextLayout
{
    public string Text { get; set; } = "";
    public Font Font { get; set; } = Font.Default;
    public float Size { get; set; }
    public float MinSize { get; set; }
    public Vector2 Box { get; set; }
    public bool Wrap { get; set; }
    public bool RightToLeft { get; set; }
    public bool Underline { get; set; }
    public Vector2 Alignment { get; set; }
    public Color Color { get; set; }
    public Color OutlineColor { get; set; }
    public float OutlineWidth { get; set; }
    public Vector2 Measured => default;
    public bool Overflows => false;
    public string MissingGlyphs => "";
    public void Paint(Painter painter, Rect box) { }
}
