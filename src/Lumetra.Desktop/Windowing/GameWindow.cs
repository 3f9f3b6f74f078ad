using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lumetra.Desktop;

/// <summary>A resizable window to draw on: through the graphics card where there is one, and on the CPU elsewhere.</summary>
public abstract unsafe class GameWindow : IDisposable
{
    private protected GameWindow(SDL_Window* handle) => Handle = handle;

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Vector2(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Pixels to one unit of the coordinates in which the mouse is reported.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    /// <summary>Whether a frame's canvas still holds the frame drawn before it, so that only what changed need be repainted.</summary>
    public abstract bool KeepsPixels { get; }

    /// <summary>What does the drawing, for the log.</summary>
    public abstract string Renderer { get; }

    private protected SDL_Window* Handle { get; }

    /// <summary>Setting LUMETRA_RENDERER to "gl" or "cpu" overrules the choice.</summary>
    public static GameWindow Open()
    {
        ConnectToDisplay();
        var wish = System.Environment.GetEnvironmentVariable("LUMETRA_RENDERER");
        var window = (wish == "cpu" ? null : GlWindow.TryOpen(evenIfEmulated: wish == "gl")) ?? (GameWindow)SoftwareWindow.Create();
        SDL_SetWindowMinimumSize(window.Handle, 480, 270);
        SDL_ShowWindow(window.Handle);
        window.DescribeScreen();
        return window;
    }

    /// <summary>Tells the engine of the window's size and display.</summary>
    public void DescribeScreen()
    {
        Screen.Size = PixelSize;
        Screen.Dpi = 96 * SDL_GetWindowDisplayScale(Handle);
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
        if (mode is not null)
            Screen.DisplaySize = new Vector2(mode->w, mode->h) * mode->pixel_density;
    }

    /// <summary>The canvas for the next frame; none while the window has nothing to draw on.</summary>
    public abstract SKCanvas? BeginFrame();

    /// <param name="areas">In pixels from the top left; none when the whole frame is new.</param>
    public abstract void Present(IReadOnlyList<Rect> areas);

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        SDL_DestroyWindow(Handle);
    }

    private protected static SDL_Window* CreateHidden(SDL_WindowFlags flags)
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Min(scale, Math.Min(room.w / 1280f, room.h / 720f));

        flags |= SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return SDL_CreateWindow("Lumetra", (int)(1280 * scale), (int)(720 * scale), flags);
    }

    private static void ConnectToDisplay()
    {
        // Left to itself, SDL complains about Wayland where there is none, and settles for an invisible window.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER,
                System.Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "" ? "x11" : "wayland,x11");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, "Lumetra");

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new CannotStartException("there is no display to open a window on.");
    }
}
