namespace Zendrel.Engine;

/// <summary>The one fixed screen that the game sees: y up, origin bottom left. The window scales it to fit.</summary>
public static class Display
{
    public const int Width = 750;
    public const int Height = 1334;

    public static Vector2 Size => new(Width, Height);
    public static Rect Rect => new(0, 0, Width, Height);

    /// <summary>The part that no notch or system bar covers. In a window, that is all of it.</summary>
    public static Rect SafeArea => Rect;

    // Below about half the screen's own height the smallest text shrinks under ten pixels and no longer reads.
    const int ReadableWindowHeight = 640;

    // What a window's title bar takes above the screen, on the usual desktops.
    const int TitleBarHeight = 40;

    /// <summary>
    /// How short a window may be made on a display with this much usable room: short enough that all of it, title
    /// bar too, stays on the display, and otherwise as tall as the smallest text needs.
    /// </summary>
    public static int LeastWindowHeight(int usableWidth, int usableHeight)
    {
        var room = Math.Min((long)usableHeight - TitleBarHeight, (long)usableWidth * Height / Width);
        return (int)Math.Clamp(room, 1, ReadableWindowHeight);
    }

    /// <summary>Device pixels to one screen unit, as last drawn.</summary>
    public static float PixelScale { get; internal set; } = 1;

    [StaticReset]
    static void ResetStatics() => PixelScale = 1;
}
