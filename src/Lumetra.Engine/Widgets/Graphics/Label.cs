namespace Lumetra.Engine;

/// <summary>Text in a widget. It wraps if allowed to, and shrinks as far as <see cref="MinSize"/> to fit.</summary>
public sealed class Label : Graphic, ILayout
{
    private readonly TextLayout layout = new() { Color = Color.Black };

    public Label(string text = "") => Text = text;

    public string Text { get => layout.Text; set => layout.Text = value; }

    public override Color Color { get => layout.Color; set => layout.Color = value; }

    public Font Font { get => layout.Font; set => layout.Font = value; }

    public float Size { get => layout.Size; set => layout.Size = value; }

    /// <summary>Zero keeps the text from shrinking.</summary>
    public float MinSize { get => layout.MinSize; set => layout.MinSize = value; }

    public bool Wrap { get => layout.Wrap; set => layout.Wrap = value; }

    public bool RightToLeft { get => layout.RightToLeft; set => layout.RightToLeft = value; }

    public bool Underline { get => layout.Underline; set => layout.Underline = value; }

    public Color OutlineColor { get => layout.OutlineColor; set => layout.OutlineColor = value; }

    public float OutlineWidth { get => layout.OutlineWidth; set => layout.OutlineWidth = value; }

    /// <summary>When set, the text has this much room and the widget takes the size that it really needs.</summary>
    public Vector2? HugsWithin { get; set; }

    /// <summary>Whether the text does not fit even at its smallest.</summary>
    public bool Overflows => Fitted.Overflows;

    /// <summary>The characters that no font has.</summary>
    public string MissingGlyphs => Fitted.MissingGlyphs;

    public override Rect LocalBounds => Widget.Rect.Grown(Size);

    private TextLayout Fitted
    {
        get
        {
            layout.Box = HugsWithin ?? Widget.Size;
            return layout;
        }
    }

    void ILayout.Arrange()
    {
        if (HugsWithin is not null)
            Widget.SizeDelta = Fitted.Measured;
    }

    protected internal override bool DescribeLook(ref HashCode look)
    {
        look.Add(Text);
        look.Add(Font);
        look.Add(Size);
        look.Add(MinSize);
        look.Add(Wrap);
        look.Add(RightToLeft);
        look.Add(Underline);
        look.Add(Color);
        look.Add(OutlineColor);
        look.Add(OutlineWidth);
        look.Add(HugsWithin);
        look.Add(Widget.Rect);
        return true;
    }

    protected internal override void Draw(Painter painter) => Fitted.Paint(painter, Widget.Rect);
}
