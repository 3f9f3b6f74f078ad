namespace Lumetra;

public static partial class QuessaUtils
{
    /// <summary>The window's diagonal in inches.</summary>
    public static float PhysicalScreenSize => Screen.Size.Length() / Screen.Dpi;

    /// <summary>From fractions of the display to its pixels.</summary>
    public static Vector3 ToScreen(this Vector3 v) => v * Screen.DisplaySize.SetZ(1);

    /// <summary>From pixels of the display to fractions of it.</summary>
    public static Vector3 ToWorld(this Vector3 v) => v / Screen.DisplaySize.SetZ(1);

    /// <summary>From pixels to 0..1 across the window.</summary>
    public static Vector2 PixelToScreenSpace(this Vector2 pixel) => pixel / Screen.Size;

    /// <summary>From pixels to -1..1 across the window.</summary>
    public static Vector2 PixelToScreenZeroCenter(this Vector2 pixel) => 2 * pixel.PixelToScreenSpace() - Vector2.One;

    public static Vector2 Dimensions((int Width, int Height) resolution) => new(resolution.Width, resolution.Height);

    /// <summary>The size in pixels that the window would have at another density.</summary>
    public static Vector2 DpiToResolution(float dpi) => Screen.Size * (dpi / Screen.Dpi);

    public static float DpiFromResolution(Vector2 resolution, float screenSize) => resolution.Length() / screenSize;
}
