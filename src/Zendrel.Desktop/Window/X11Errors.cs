using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zendrel.Desktop;

/// <summary>
/// Xlib ends the process on an error that nobody handles, and a machine whose OpenGL driver is missing or broken
/// raises one while the window is being set up for it. While one of these is held, errors are counted instead, so
/// that the game can draw on the processor after all.
/// </summary>
sealed unsafe class X11Errors : IDisposable
{
    const string Library = "libX11.so.6";

    static int count;

    readonly nint previous;
    nint display;

    X11Errors(nint previous) => this.previous = previous;

    /// <summary>Null where the window is not an X11 one, and there is nothing to catch.</summary>
    public static X11Errors? Catch()
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return null;
        count = 0;
        return new X11Errors(XSetErrorHandler((nint)(delegate* unmanaged[Cdecl]<nint, nint, int>)&Count));
    }

    /// <summary>Waits for the errors that the server still owes the window, and tells whether there were any.</summary>
    public bool Failed(SDL_Window* window)
    {
        if (window is not null)
            display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        Sync();
        return count > 0;
    }

    public void Dispose()
    {
        Sync();
        XSetErrorHandler(previous);
    }

    void Sync()
    {
        if (display != 0)
            XSync(display, discard: 0);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int Count(nint display, nint error)
    {
        count++;
        return 0;
    }

    [DllImport(Library)]
    static extern nint XSetErrorHandler(nint handler);

    [DllImport(Library)]
    static extern int XSync(nint display, int discard);
}
