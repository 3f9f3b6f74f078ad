/*
 * Draws with Skia on the CPU, either into the surface that SDL keeps for the window or into a copy
 * in a format that Skia can share. BeginFrame fetches the window's surface and rebuilds Skia's
 * when the pixels have moved or changed size. Present then brings the copy, if there is one, into
 * the surface that BeginFrame fetched, and has SDL show it, so the two must be called in turn.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lumetra.Desktop;

/// <summary>Draws on the CPU, straight into the window's own pixels where their format allows it.</summary>
internal sealed unsafe class SoftwareWindow : GameWindow
{
    private SKSurface? surface;
    private SDL_Surface* window;
    private SDL_Surface* converted;
    /// <summary>
    /// The memory that the Skia surface was made for. Once the window's differs, the old surface
    /// must not be drawn on.
    /// </summary>
    private (nint Pixels, int Width, int Height) drawnOn;

    private SoftwareWindow(SDL_Window* handle)
        : base(handle)
    {
    }

    public override string Renderer => "the CPU";

    public override bool KeepsPixels => true;

    public static SoftwareWindow Create()
    {
        // X11 takes plain pixels several times faster than it takes them through a texture.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var handle = CreateHidden(0);
        return handle is null ? throw new CannotStartException($"no window could be opened ({SDL_GetError()}).")
            : new SoftwareWindow(handle);
    }

    public override SKCanvas? BeginFrame()
    {
        // SDL may replace this surface when the window is resized, so a pointer from an earlier
        // frame cannot be relied on.
        window = SDL_GetWindowSurface(Handle);
        if (window is null)
            return null;

        if (drawnOn != (window->pixels, window->w, window->h))
        {
            drawnOn = (window->pixels, window->w, window->h);
            ReleaseSurface();
            // On a little-endian machine both formats lie in memory as blue, green, red and a
            // fourth byte, just as Bgra8888 does. A 16-bit window, for example, gets the copy.
            if (window->format is not (SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888))
                converted = SDL_CreateSurface(window->w, window->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            var target = converted is null ? window : converted;
            surface = SKSurface.Create(new SKImageInfo(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul), target->pixels,
                target->pitch);
        }

        return surface?.Canvas;
    }

    /// <summary>Hands the display only what was repainted.</summary>
    public override void Present(IReadOnlyList<Rect> areas)
    {
        if (areas.Count == 0)
        {
            if (converted is not null)
                SDL_BlitSurface(converted, null, window, null);
            SDL_UpdateWindowSurface(Handle);
            return;
        }

        var rects = stackalloc SDL_Rect[areas.Count];
        for (var i = 0; i < areas.Count; i++)
        {
            // The copy is as large as the window, so one rectangle serves as source, as target and
            // as the area to show.
            rects[i] = new SDL_Rect { x = (int)areas[i].X, y = (int)areas[i].Y, w = (int)areas[i].Width, h = (int)areas[i].Height };
            var target = rects[i];
            if (converted is not null)
                SDL_BlitSurface(converted, &rects[i], window, &target);
        }

        SDL_UpdateWindowSurfaceRects(Handle, rects, areas.Count);
    }

    public override void Dispose()
    {
        ReleaseSurface();
        base.Dispose();
    }

    private void ReleaseSurface()
    {
        // Skia's surface may write into the copy's pixels, so it goes first. Clearing the field
        // lets BeginFrame choose afresh whether a copy is needed.
        surface?.Dispose();
        SDL_DestroySurface(converted);
        converted = null;
    }
}
