namespace Lumetra.Engine;

/// <summary>The window and the display it is on, in pixels. The host keeps these up to date.</summary>
public static class Screen
{
    public static Vector2 Size { get; set; } = new(1280, 720);

    public static Vector2 DisplaySize { get; set; } = new(1920, 1080);

    public static float Dpi { get; set; } = 96;

    public static float Aspect => Size.X / Size.Y;
}
