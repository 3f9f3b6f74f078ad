namespace Lumetra;

/// <summary>Where an image is solid, measured from the bottom-left corner of some widget of the same scratch card.</summary>
internal sealed class Silhouette(Image image, Widget origin)
{
    public Rect Area { get; } = AreaOf(image.Widget, origin);

    private Texture Pixels => field ??= image.Sprite is { } sprite ? Texture.From(sprite) : new Texture(1, 1);

    public bool IsSolidAt(Vector2 point, float leastAlpha)
    {
        var inside = point - Area.Min;
        if (inside.X < 0 || inside.X >= Area.Width || inside.Y < 0 || inside.Y >= Area.Height)
            return false;

        var (x, y) = (inside * new Vector2(Pixels.Width, Pixels.Height) / Area.Size).ToVec2Int();
        return Pixels.GetPixel(x, y).A >= leastAlpha;
    }

    private static Rect AreaOf(Widget widget, Widget origin)
    {
        var corner = widget.GetRelativePositionTo(origin);
        return Rect.Between(corner, corner + widget.Size);
    }
}
