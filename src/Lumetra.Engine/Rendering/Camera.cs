namespace Lumetra.Engine;

/// <summary>The view on the world: centred on its object, and wide and tall enough for the whole play area at any window shape.</summary>
public sealed class Camera : Component
{
    public static Camera? Main { get; private set; }

    public static Vector2 PlayArea => new(1280 / Sprite.PixelsPerUnit, 720 / Sprite.PixelsPerUnit);

    public Color Background { get; set; } = Color.White;

    /// <summary>Makes the view reach at least this far up and down, in world units.</summary>
    public float MinHalfHeight { get; set; }

    /// <summary>Screen pixels to a world unit.</summary>
    public float Zoom => Math.Min(Screen.Size.X / PlayArea.X, Screen.Size.Y / Math.Max(PlayArea.Y, 2 * MinHalfHeight));

    /// <summary>The part of the world that the window shows.</summary>
    public Rect View => Rect.Around(Owner.Position, Screen.Size / Zoom);

    public Vector2 ScreenToWorld(Vector2 pixel) => View.Min + pixel / Zoom;

    public Vector2 WorldToScreen(Vector2 point) => (point - View.Min) * Zoom;

    /// <summary>A world point as fractions of the window, from 0 to 1 across it.</summary>
    public Vector2 WorldToViewport(Vector2 point) => (point - View.Min) / View.Size;

    protected override void OnCreate() => Main = this;
}
