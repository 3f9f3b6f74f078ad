/*
 * Draws with Skia through an OpenGL context on an SDL window. TryOpen makes the window, the
 * context and Skia's link to it in that order, and gives null if one of them fails, so that the
 * caller can draw on the CPU instead. For each frame, BeginFrame gives the canvas of a surface
 * that wraps the window's own framebuffer, and Present flushes and swaps.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lumetra.Desktop;

internal sealed unsafe class GlWindow : GameWindow
{
    private const int StencilBits = 8;
    private const uint GlRenderer = 0x1F01;
    private const uint GlRgba8 = 0x8058;

    private readonly SDL_GLContextState* gl;
    private readonly GRContext skia;
    private SKSurface? surface;
    private Vector2 surfaceSize;

    private GlWindow(SDL_Window* handle, SDL_GLContextState* gl, GRContext skia)
        : base(handle)
    {
        this.gl = gl;
        this.skia = skia;
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>A swap leaves the next frame's buffer holding no telling what.</summary>
    public override bool KeepsPixels => false;

    public override string Renderer => $"GL ({DriverName()})";

    /// <summary>GL that is emulated on the CPU is slower than drawing there directly, so it is usually turned down.</summary>
    public static GlWindow? TryOpen(bool evenIfEmulated)
    {
        // SDL applies attributes only to what is created after them, so this comes before the
        // window.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        var handle = CreateHidden(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (handle is null)
            return null;

        var gl = SDL_GL_CreateContext(handle);
        // The driver can be asked for its name only through a current context, which creating one
        // has just provided.
        if (gl is not null && (evenIfEmulated || !IsEmulated()) && ConnectSkia() is { } skia)
            return new GlWindow(handle, gl, skia);

        SDL_GL_DestroyContext(gl);
        SDL_DestroyWindow(handle);
        return null;
    }

    public override SKCanvas? BeginFrame()
    {
        // The size starts at zero and PixelSize is at least 1 by 1, so the first frame makes a
        // surface, and after that only a resize does.
        if (surfaceSize != PixelSize)
        {
            surfaceSize = PixelSize;
            surface?.Dispose();
            using var target = new GRBackendRenderTarget((int)surfaceSize.X, (int)surfaceSize.Y, 0, StencilBits,
                new GRGlFramebufferInfo(0, GlRgba8));
            // GL counts rows from the bottom; with the other origin the picture would stand on its
            // head.
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface?.Canvas;
    }

    public override void Present(IReadOnlyList<Rect> areas)
    {
        // Skia gathers its drawing until flushed, so swapping first would show an unfinished
        // frame. A swap takes the whole buffer, which is why the areas go unused.
        skia.Flush();
        SDL_GL_SwapWindow(Handle);
    }

    public override void Dispose()
    {
        // Skia's objects free GL resources, so they go while the context still exists, and the
        // context goes before its window.
        surface?.Dispose();
        skia.Dispose();
        SDL_GL_DestroyContext(gl);
        base.Dispose();
    }

    private static GRContext? ConnectSkia()
    {
        // GLX hands out an address for any name at all, and Skia would call the EGL ones.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        return functions is null ? null : GRContext.CreateGl(functions);
    }

    /// <summary>
    /// Any part of the driver's name may match, in the same case. A driver that gives no name
    /// counts as not emulated.
    /// </summary>
    private static bool IsEmulated() =>
        new[] { "llvmpipe", "softpipe", "SwiftShader", "GDI Generic" }.Any(DriverName().Contains);

    private static string DriverName()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return PtrToStringUTF8(getString(GlRenderer)) ?? "";
    }
}
