using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Lumetra.Engine;

[SharedBetweenLaunches]
internal sealed class SvgSprite : VectorSprite
{
    private static readonly ConcurrentDictionary<string, SvgSprite> byName = [];

    private readonly string name;
    private readonly Lazy<SKPicture> picture;

    private SvgSprite(string name) => (this.name, picture) = (name, new Lazy<SKPicture>(Read));

    public static IEnumerable<string> Names => byName.Keys;

    public override Rect Bounds => Rect.Around(Vector2.Zero, new Vector2(Picture.CullRect.Width, Picture.CullRect.Height) / PixelsPerUnit);

    private SKPicture Picture => picture.Value;

    public static SvgSprite Named(string name) => byName.GetOrAdd(name, static name => new SvgSprite(name));

    public override string ToString() => name;

    /// <summary>Reads the file now if nobody has. A fault waits for the reader who needs the picture.</summary>
    public void ReadNow()
    {
        try
        {
            _ = Picture;
        }
        catch (Exception)
        {
            // The lazy picture keeps the fault, and raises it again where the picture is wanted.
        }
    }

    protected override void Paint(Painter painter)
    {
        painter.Canvas.Translate(Bounds.Left, Bounds.Top);
        painter.Canvas.Scale(1 / PixelsPerUnit, -1 / PixelsPerUnit);
        painter.Canvas.DrawPicture(Picture);
    }

    // Only the picture is kept; the document that it came from is many times its size.
    private SKPicture Read()
    {
        using var file = File.OpenRead(Resources.PathOf($"art/{name}.svg"));
        return new SKSvg().Load(file) ?? throw new InvalidDataException($"art/{name}.svg holds no picture");
    }
}
