using System.Diagnostics;
using SkiaSharp;

namespace Zendrel.Desktop;

/// <summary>Draws on the graphics card, straight into the window's own framebuffer.</summary>
sealed unsafe class GlSurface : IWindowSurface
{
    const int StencilBits = 8;

    // Under a software driver every texture lies in main memory. A busy screen of cards in a window of one pixel a unit
    // needs about 32 MB; the rest is room for the screen that comes next. A sharper window takes as much more as it has
    // pixels, or a screen's textures would be uploaded anew in every frame.
    const long TextureCacheBytes = 48 << 20;

    // Under a software driver every linked program keeps its compiled shaders and their source trees in main memory,
    // about a megabyte each. A screen draws with fewer than half of this; the default of eight times as many holds
    // every program of every screen ever shown.
    const int ProgramsKept = 32;

    // A texture that no frame has drawn for this long belongs to a screen or a dialog that is gone, or to a picture
    // scrolled out of sight, which a copy brings back. Every texture of a picture in main memory is such a copy.
    const long UnusedMs = 2_000;
    static readonly TimeSpan BetweenCleanups = TimeSpan.FromSeconds(1);

    readonly SDL_Window* window;
    readonly SDL_GLContextState* gl;
    readonly GRContext context;
    SKSurface? surface;
    SKSizeI size;
    long lastCleanup = Stopwatch.GetTimestamp();

    GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext context)
    {
        this.window = window;
        this.gl = gl;
        this.context = context;
        Renderer.NewSurface = info => SKSurface.Create(context, budgeted: true, info) ?? SKSurface.Create(info);
    }

    /// <summary>To be called before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Null where OpenGL is missing or too old.</summary>
    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;

        // Under X11 the loader answers to any name, and Skia crashes in the EGL functions that it thinks it has found.
        using var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        var options = new GRContextOptions { RuntimeProgramCacheSize = ProgramsKept };
        if (functions is null || GRContext.CreateGl(functions, options) is not { } context)
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }

        SDL_GL_SetSwapInterval(Device.Setting("Window:WaitForDisplay") == "false" ? 0 : 1);
        return new GlSurface(window, gl, context);
    }

    public SKCanvas Begin(SKSizeI pixels)
    {
        if (surface is null || size != pixels)
        {
            surface?.Dispose();
            size = pixels;
            var sharpness = (double)pixels.Width * pixels.Height / (Display.Width * Display.Height);
            context.SetResourceCacheLimit((long)(TextureCacheBytes * Math.Max(1, sharpness)));
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, framebuffer);
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface.Canvas;
    }

    public void Present()
    {
        context.Flush();
        if (Stopwatch.GetElapsedTime(lastCleanup) >= BetweenCleanups)
        {
            lastCleanup = Stopwatch.GetTimestamp();
            context.PurgeUnusedResources(UnusedMs);
        }

        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        Renderer.NewSurface = SKSurface.Create;
        surface?.Dispose();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }
}
