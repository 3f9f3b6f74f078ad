using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumetra.Engine;

/// <summary>
/// A picture whose pixels can be read and written: eight bits a channel, not premultiplied, so a clear pixel keeps its
/// colour. Pixels count from the bottom-left corner, row by row. Changes show at the next draw, which converts only their rows.
/// </summary>
public sealed class Texture : IDisposable
{
    /// <summary>Changes are gathered in squares of so many pixels.</summary>
    private const int Block = 32;

    // Top row first, as Skia wants it.
    private readonly Pixel[] pixels;

    /// <summary>The blocks that changed since they were last converted for drawing, and those since they were last asked for.</summary>
    private readonly bool[] unconverted, unasked;

    private readonly int blocksAcross;
    private readonly List<(int X, int Y, int Width, int Height)> runs = [], changeList = [];
    private SKBitmap? shown;
    private SKImage? image;
    private bool isConverted;

    /// <summary>The value of <see cref="Changes"/> when the blocks in <see cref="unasked"/> began to gather.</summary>
    private int askedAt;

    /// <summary>A clear texture.</summary>
    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
        pixels = GC.AllocateArray<Pixel>(width * height, pinned: true);
        blocksAcross = (width + Block - 1) / Block;
        var blocks = blocksAcross * ((height + Block - 1) / Block);
        (unconverted, unasked) = (new bool[blocks], new bool[blocks]);
        Sprite = new TextureSprite(this);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Shows the texture as it is whenever it is drawn.</summary>
    public Sprite Sprite { get; }

    /// <summary>Counts the changes to the pixels, so that a frame can tell whether they are as last shown.</summary>
    internal int Changes { get; private set; }

    private SKImageInfo Layout => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private nint Address => Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0);

    /// <summary>A sprite at its own size, a pixel for each pixel of the art.</summary>
    public static Texture From(Sprite sprite)
    {
        var size = Vector2.Round(sprite.Bounds.Size * Sprite.PixelsPerUnit);
        return From(sprite, (int)size.X, (int)size.Y);
    }

    /// <summary>A sprite stretched over so many pixels.</summary>
    public static Texture From(Sprite sprite, int width, int height)
    {
        var texture = new Texture(width, height);
        using var image = sprite.Rasterise(width, height);
        image.ReadPixels(texture.Layout, texture.Address);
        return texture;
    }

    /// <summary>A place outside the texture reads as the nearest edge.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Color GetPixel(int x, int y) => Row(Math.Clamp(y, 0, Height - 1))[Math.Clamp(x, 0, Width - 1)].ToColor();

    /// <summary>A place outside the texture is ignored.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void SetPixel(int x, int y, Color color)
    {
        var pixel = Pixel.Of(color);
        if (x < 0 || x >= Width || y < 0 || y >= Height || Row(y)[x] == pixel)
            return;

        Row(y)[x] = pixel;
        unconverted[y / Block * blocksAcross + x / Block] = unasked[y / Block * blocksAcross + x / Block] = true;
        Changes++;
    }

    public Color[] GetPixels()
    {
        var colors = new Color[pixels.Length];
        for (var y = 0; y < Height; y++)
        {
            var row = Row(y);
            for (var x = 0; x < Width; x++)
                colors[x + y * Width] = row[x].ToColor();
        }

        return colors;
    }

    /// <summary>Writes a run of pixels, or all of them, from the one at index x + y * <see cref="Width"/> on.</summary>
    public void SetPixels(ReadOnlySpan<Color> colors, int start = 0)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(start + colors.Length, pixels.Length);
        for (var (y, x) = Math.DivRem(start, Width); !colors.IsEmpty; (y, x) = (y + 1, 0))
        {
            var run = Row(y).Slice(x, Math.Min(Width - x, colors.Length));
            for (var i = 0; i < run.Length; i++)
            {
                var pixel = Pixel.Of(colors[i]);
                if (run[i] == pixel)
                    continue;
                run[i] = pixel;
                unconverted[y / Block * blocksAcross + (x + i) / Block] = unasked[y / Block * blocksAcross + (x + i) / Block] = true;
                Changes++;
            }

            colors = colors[run.Length..];
        }
    }

    /// <summary>Replaces the pixels by a frame of an animation, whose previous frame they must hold.</summary>
    internal void Decode(SKCodec codec, int frame)
    {
        codec.GetPixels(Layout, Address, new SKCodecOptions(frame, frame - 1));
        (isConverted, askedAt, Changes) = (false, -1, Changes + 1);
    }

    public byte[] EncodePng()
    {
        using var pixmap = new SKPixmap(Layout, Address);
        using var png = pixmap.Encode(SKPngEncoderOptions.Default) ?? throw new InvalidOperationException("The picture cannot be encoded");
        GC.KeepAlive(pixels);
        return png.ToArray();
    }

    /// <summary>Frees the copy that is kept for drawing.</summary>
    public void Dispose()
    {
        image?.Dispose();
        shown?.Dispose();
        (image, shown, isConverted) = (null, null, false);
    }

    /// <summary>
    /// Adds where the pixels changed since <see cref="Changes"/> had the given value, as rectangles of pixels from the bottom-left
    /// corner, and gathers anew from now. Answers false, having added nothing, when that is not known.
    /// </summary>
    internal bool TakeChanges(int since, List<(int X, int Y, int Width, int Height)> changed)
    {
        var known = since == askedAt;
        if (known)
            changed.AddRange(RunsOf(unasked));
        else
            Array.Clear(unasked);
        askedAt = Changes;
        return known;
    }

    private Span<Pixel> Row(int y) => pixels.AsSpan((Height - 1 - y) * Width, Width);

    /// <summary>The runs of marked blocks along each row of them, in pixels from the bottom-left corner; the marks are cleared.</summary>
    private List<(int X, int Y, int Width, int Height)> RunsOf(bool[] blocks)
    {
        runs.Clear();
        for (var row = 0; row < blocks.Length / blocksAcross; row++)
        {
            var marks = blocks.AsSpan(row * blocksAcross, blocksAcross);
            for (var column = 0; column < marks.Length; column++)
            {
                if (!marks[column])
                    continue;
                var start = column;
                while (column < marks.Length && marks[column])
                    column++;
                var (x, y) = (start * Block, row * Block);
                runs.Add((x, y, Math.Min(column * Block, Width) - x, Math.Min(y + Block, Height) - y));
            }

            marks.Clear();
        }

        return runs;
    }

    private SKImage UpToDateImage()
    {
        var changed = !isConverted || unconverted.AsSpan().Contains(true);
        if (image is not null && !changed)
            return image;

        shown ??= new SKBitmap(new SKImageInfo(Width, Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using var source = new SKPixmap(Layout, Address);
        if (!isConverted)
            unconverted.AsSpan().Fill(true);
        foreach (var (x, y, width, height) in RunsOf(unconverted))
        {
            var top = Height - y - height;
            var into = shown.Info.WithSize(width, height);
            source.ReadPixels(into, shown.GetPixels() + top * shown.RowBytes + x * 4, shown.RowBytes, x, top);
        }

        isConverted = true;

        // A new image of the same memory copies nothing, yet tells a graphics card that its own copy is stale.
        image?.Dispose();
        return image = SKImage.FromPixels(shown.Info, shown.GetPixels());
    }

    private readonly record struct Pixel(byte R, byte G, byte B, byte A)
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public static Pixel Of(Color color)
        {
            var channels = new Vector4(color.R, color.G, color.B, color.A);
            var bytes = Vector4.ClampNative(channels, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
            return new Pixel((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
        }

        public Color ToColor() => Color.FromBytes(R, G, B, A);
    }

    private sealed class TextureSprite(Texture texture) : Sprite
    {
        public override Rect Bounds => Rect.Around(Vector2.Zero, new Vector2(texture.Width, texture.Height) / PixelsPerUnit);

        internal override int Version => texture.Changes;

        internal override bool TakeChanges(int since, List<Rect> changed)
        {
            var blocks = texture.changeList;
            blocks.Clear();
            if (!texture.TakeChanges(since, blocks))
                return false;

            // Smooth sampling carries a pixel's change a pixel further.
            foreach (var (x, y, width, height) in blocks)
            {
                var corner = Bounds.Min + new Vector2(x - 1, y - 1) / PixelsPerUnit;
                changed.Add(Rect.Between(corner, corner + new Vector2(width + 2, height + 2) / PixelsPerUnit));
            }
            return true;
        }

        internal override SKImage RasterFor(Painter painter, Vector2 size) => texture.UpToDateImage();

        protected override void Paint(Painter painter) => painter.DrawImage(texture.UpToDateImage(), Bounds, Color.White);
    }
}
