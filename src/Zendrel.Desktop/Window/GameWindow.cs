using System.Globalization;
using SkiaSharp;
using Zendrel.Art;

namespace Zendrel.Desktop;

/// <summary>The resizable portrait window, on OpenGL where there is any.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Zendrel";
    const float ShareOfDisplay = 0.9f;

    const int GreatestHeight = 8000;
    const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    readonly IWindowSurface surface;

    /// <exception cref="LaunchException">There is no display.</exception>
    public GameWindow()
    {
        StartVideo();
        var usable = UsableBounds();
        var least = Display.LeastWindowHeight(usable?.w ?? int.MaxValue, usable?.h ?? int.MaxValue);
        var height = Math.Clamp(StartingHeight(usable), least, GreatestHeight);
        SDL_Window* window = null;
        var gl = Device.Setting("Window:Renderer") == "raster" ? null : TryOpenGl(height, out window);
        Handle = window;
        if (gl is not null)
        {
            surface = gl;
        }
        else
        {
            // Left to itself, SDL would make the window anew to show the pixels through OpenGL after all.
            if (SDL_GetCurrentVideoDriver() == "x11")
                SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            SDL_DestroyWindow(Handle);
            Handle = SDL_CreateWindow(Title, WidthFor(height), height, Flags);
            if (Handle is null)
                throw new LaunchException(
                    $"Zendrel cannot open its window: {SDL_GetError()}",
                    $"Zendrelのウィンドウを開けません: {SDL_GetError()}");
            surface = new RasterSurface(Handle);
        }

        SDL_SetWindowMinimumSize(Handle, WidthFor(least), least);
    }

    public SDL_Window* Handle { get; }

    public bool UsesOpenGl => surface is GlSurface;

    public Letterbox Letterbox => new(PixelSize, SDL_GetWindowPixelDensity(Handle));

    /// <summary>How many pixels the game's screen has to each of its units.</summary>
    public float PixelScale => Letterbox.Viewport.Width / Display.Width;

    SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Shows one picture. The painter is given the rectangle of pixels that the game's screen takes.</summary>
    public void Draw(Action<SKCanvas, SKRect> paint)
    {
        var canvas = surface.Begin(PixelSize);
        canvas.Clear(SKColors.Black);
        paint(canvas, Letterbox.Viewport);
        surface.Present();
    }

    public void ShowIcon()
    {
        // One large picture in its place would be shrunk to the title bar's and the taskbar's sizes without smoothing,
        // which speckles it.
        if (ProgramIcon.IsInProgram())
            return;

        using var image = Painting.Render(Brand.AppIconSize, canvas => Brand.DrawAppIcon(canvas));
        var icon = SDL_CreateSurface(image.Width, image.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
        image.ReadPixels(image.Info.WithAlphaType(SKAlphaType.Unpremul), icon->pixels, icon->pitch);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    /// <summary>Null where OpenGL is missing, too old or broken. The window may be left, to be destroyed.</summary>
    static GlSurface? TryOpenGl(int height, out SDL_Window* window)
    {
        GlSurface.RequestFormat();
        using var errors = X11Errors.Catch();
        window = SDL_CreateWindow(Title, WidthFor(height), height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var gl = window is null ? null : GlSurface.TryCreate(window);
        if (errors?.Failed(window) != true)
            return gl;

        gl?.Dispose();
        SDL_DestroyWindow(window);
        window = null;
        return null;
    }

    static void StartVideo()
    {
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version!.ToString(3), "zendrel");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Through XInput 2 a quick click arrives twice under window managers that grab the button and replay it.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Text boxes draw what is being composed; the system lists the candidates.
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // Looking for Wayland where there is none prints an error.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // With no display SDL may settle for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new LaunchException(
                "Zendrel needs a display, and found none. Its server runs without: ./run server",
                "Zendrelには画面が必要ですが、見つかりませんでした。サーバーだけなら画面なしで動きます: ./run server");
    }

    static int StartingHeight(SDL_Rect? usable)
    {
        if (int.TryParse(Device.Setting("Window:Height"), CultureInfo.InvariantCulture, out var height))
            return height;
        if (usable is not { } bounds)
            return Display.Height / 2;
        var room = ShareOfDisplay * Math.Min(bounds.h, bounds.w * Display.Height / Display.Width);
        return (int)Math.Min(room, Display.Height * SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()));
    }

    /// <summary>What the primary display leaves to windows, past its task bars; null if it will not say.</summary>
    static SDL_Rect? UsableBounds()
    {
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) ? usable : null;
    }

    static int WidthFor(int height) => (int)MathF.Round((float)height * Display.Width / Display.Height);
}
