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

    /// <summary>Device pixels to one screen unit, as last drawn.</summary>
    public static float PixelScale { get; internal set; } = 1;
}
