namespace Lumetra;

// From a place on the screen to a fill.
public partial class PNL_ColourIt
{
    public static Rect SpriteToScreenRect(Widget widget, Camera camera) =>
        Rect.Between(camera.WorldToScreen(widget.WorldRect.Min), camera.WorldToScreen(widget.WorldRect.Max));

    public bool IsDrawingInBounds(Vector2 screenPos) => Sheet is not null && ScreenBounds().Contains(screenPos);

    /// <summary>Starts to fill the region at a pixel of the picture.</summary>
    public void FillTexture(Vector2 touchPoint, Color replacementColor)
    {
        if (Sheet?.Fill((int)touchPoint.X, (int)touchPoint.Y, InnerColour, replacementColor) == true)
            Sound.Play("ColourIn_Fill");
    }

    // Asked anew for every tap, since the window and the zoom move the picture.
    private static Rect ScreenBounds() => SpriteToScreenRect(CurrentDrawing!.gradientOverlay.Widget, Camera.Main!);

    private void UpdateColouring()
    {
        if (lens.TakeTap() is not { } tap || CurrentDrawing is not { Sheet: { } sheet } drawing || !IsDrawingInBounds(tap))
            return;

        Haptics.Play(HapticTypes.LightImpact);
        var bounds = ScreenBounds();
        var pixel = (tap - bounds.Min) / bounds.Size * new Vector2(sheet.Width, sheet.Height);
        FillTexture(drawing.Aim(pixel, Camera.Main!.ScreenToWorld(tap)), OuterColour);
    }
}
