/*
 * Draws each icon from SVG path text: a field hands its path to Line, which wraps it in a Picture
 * whose callback strokes it in white. The fields are static and read-only, so one Picture per icon
 * is made when the class is initialised, and its users share it; colour therefore belongs to
 * whatever shows the icon. Coordinates run right and down from the top left corner, and an M
 * inside a path lifts the pen, which lets one string hold several separate lines. The lines keep
 * within 2 to 22 on both axes, which leaves room for the default stroke, reaching 1 unit to each
 * side.
 */
using Zendrel.Art;

namespace Zendrel.Game;

/// <summary>The line icons, drawn in white on a 24-unit grid so that any colour can tint them.</summary>
public static class Icons
{
    /// <summary>
    /// A circle of radius 9 about (12, 12), drawn as two half turns, from (3, 12) to (21, 12) and
    /// back, because an SVG arc that ends where it starts draws nothing. Whatever follows it in an
    /// icon must begin with an M of its own, or it would be joined to the circle.
    /// </summary>
    const string Ring = "M3 12A9 9 0 1 0 21 12A9 9 0 1 0 3 12";

    public static readonly Picture Arrow = Line("M4 12H20M14 6L20 12L14 18");
    public static readonly Picture Back = Line("M15 4L7 12L15 20");
    public static readonly Picture Bell = Line("M5 18H19L17 15V10A5 5 0 0 0 7 10V15ZM10 21H14");
    /// <summary>
    /// The bar ends on the ring: at 45 degrees a point lies 9 / √2, about 6.36, from the centre on
    /// each axis, so near 5.7 and 18.3.
    /// </summary>
    public static readonly Picture Block = Line($"{Ring}M5.7 5.7L18.3 18.3");
    public static readonly Picture Book = Line(
        "M12 6C9 4 6 4 3 5V19C6 18 9 18 12 20C15 18 18 18 21 19V5C18 4 15 4 12 6V20");
    public static readonly Picture Calendar = Line("M4 5H20V21H4ZM4 10H20M8 3V7M16 3V7");
    public static readonly Picture Camera = Line(
        "M3 7H7L9 4H15L17 7H21V20H3ZM8.5 13A3.5 3.5 0 1 0 15.5 13A3.5 3.5 0 1 0 8.5 13");
    public static readonly Picture Cards = Line("M9 3H20V18H9ZM5 7V21H16");
    public static readonly Picture Chat = Line("M4 4H20V16H11L6 20V16H4Z");
    public static readonly Picture Check = Line("M4 12.5L9.5 18L20 6.5");
    public static readonly Picture Clock = Line($"{Ring}M12 7V12L15.5 14");
    public static readonly Picture Close = Line("M5 5L19 19M19 5L5 19");
    public static readonly Picture Copy = Line("M8 8H21V21H8ZM16 8V3H3V16H8");
    public static readonly Picture Crown = Line("M4 19H20L21.5 7L16 11.5L12 4L8 11.5L2.5 7Z");
    public static readonly Picture Cup = Line(
        "M7 3H17V10A5 5 0 0 1 7 10ZM7 5H3C3 10 5 11 7 11M17 5H21C21 10 19 11 17 11M12 15V20M8 21H16");
    public static readonly Picture Down = Line("M5 8.5L12 15.5L19 8.5");
    public static readonly Picture Download = Line("M12 3V15M7 10L12 15L17 10M4 16V21H20V16");
    public static readonly Picture Edit = Line("M4 20L5 15L16 4L20 8L9 19ZM13.5 6.5L17.5 10.5");
    public static readonly Picture External = Line("M11 5H4V20H19V13M14 3H21V10M21 3L11 13");
    public static readonly Picture Film = Line(
        "M4 3H20V21H4ZM8 3V21M16 3V21M4 8H8M4 12H8M4 16H8M16 8H20M16 12H20M16 16H20");
    public static readonly Picture Filter = Line("M3 5H21L14 13V20L10 18V13Z");
    public static readonly Picture Flag = Line("M5 22V3M5 4H19L16 8.5L19 13H5");
    public static readonly Picture Gift = Line("M4 11H20V21H4ZM3 7H21V11H3ZM12 7V21M12 7C7 7 7 1 12 5C17 1 17 7 12 7");
    public static readonly Picture Globe = Line($"{Ring}M3 12H21M12 3C6 9 6 15 12 21C18 15 18 9 12 3");
    /// <summary>
    /// The control points at x = -4 and 28 lie outside the grid but only pull the curve, whose
    /// sides reach about 3.4 and 20.6.
    /// </summary>
    public static readonly Picture Heart = Line("M12 20.5C-4 10 6 -1 12 7.5C18 -1 28 10 12 20.5Z");
    /// <summary>
    /// The last piece is the dot, a line only 0.1 long that takes its breadth from the stroke's
    /// width.
    /// </summary>
    public static readonly Picture Help = Line(
        $"{Ring}M9.3 9.5C9.3 6 15 6.3 14.7 9.7C14.5 11.5 12 11.5 12 13.5M12 16.9V17");
    /// <summary>
    /// The arc flags 1 0 take the long way from (3.5, 12), down and round counterclockwise, to (6,
    /// 6), about 8.5 from the centre. The gap at the upper left is where the arrowhead goes.
    /// </summary>
    public static readonly Picture History = Line("M3.5 12A8.5 8.5 0 1 0 6 6L3.5 8.5M3.5 4V8.5H8M12 8V12.5L15 14");
    public static readonly Picture Home = Line("M3 11L12 3L21 11M5 10V21H19V10M10 21V14H14V21");
    public static readonly Picture Info = Line($"{Ring}M12 11V16.5M12 7.5V7.6");
    public static readonly Picture Link = Line(
        "M9 15L15 9M11 6.5L13 4.5A4.6 4.6 0 0 1 19.5 11L17.5 13M13 17.5L11 19.5A4.6 4.6 0 0 1 4.5 13L6.5 11");
    public static readonly Picture Lock = Line("M5 11H19V21H5ZM8 11V7A4 4 0 0 1 16 7V11M12 15V17");
    public static readonly Picture Mail = Line("M3 5H21V19H3ZM3 6L12 13L21 6");
    public static readonly Picture Menu = Line("M4 6H20M4 12H20M4 18H20");
    public static readonly Picture Minus = Line("M5 12H19");
    public static readonly Picture Music = Line(
        "M9 18V5L20 3V16M4 18A2.5 2.5 0 1 0 9 18A2.5 2.5 0 1 0 4 18M15 16A2.5 2.5 0 1 0 20 16A2.5 2.5 0 1 0 15 16");
    /// <summary>
    /// Back mirrored by x = 24 - x: 15 becomes 9, and 7 becomes 17.
    /// </summary>
    public static readonly Picture Next = Line("M9 4L17 12L9 20");
    public static readonly Picture Page = Line("M5 3H14L19 8V21H5ZM14 3V8H19M9 13H15M9 17H15");
    public static readonly Picture Pause = Line("M8 5V19M16 5V19");
    public static readonly Picture Photo = Line("M3 4H21V20H3ZM3 17L9 11L14 16L17 13L21 17M16 8.5V8.6");
    public static readonly Picture Pin = Line(
        "M12 22C-3 6 10 2.5 12 2.5C14 2.5 27 6 12 22ZM9.5 9.5A2.5 2.5 0 1 0 14.5 9.5A2.5 2.5 0 1 0 9.5 9.5");
    public static readonly Picture Play = Line("M7 4L20 12L7 20Z");
    public static readonly Picture Plus = Line("M12 5V19M5 12H19");
    /// <summary>
    /// History's arc and arrowhead mirrored by x = 24 - x, without the clock's hands. The sweep
    /// flag turns to 1 as well, since a mirrored arc runs the other way.
    /// </summary>
    public static readonly Picture Refresh = Line("M20.5 12A8.5 8.5 0 1 1 18 6L20.5 8.5M20.5 4V8.5H16");
    public static readonly Picture Rows = Line("M9 6H21M9 12H21M9 18H21M4 6H4.1M4 12H4.1M4 18H4.1");
    /// <summary>
    /// The handle starts on the lens's edge: 10.5 + 7 / √2 is about 15.5.
    /// </summary>
    public static readonly Picture Search = Line("M3.5 10.5A7 7 0 1 0 17.5 10.5A7 7 0 1 0 3.5 10.5M15.5 15.5L21 21");
    public static readonly Picture Share = Line("M12 15V3M8 7L12 3L16 7M7 11H4V21H20V11H17");
    public static readonly Picture Shield = Line("M12 2.5L20 5.5V12Q20 18 12 21.5Q4 18 4 12V5.5Z");
    public static readonly Picture Shop = Line("M5 8H19L20 21H4ZM9 11V6A3 3 0 0 1 15 6V11");
    public static readonly Picture Skip = Line("M4 5L12 12L4 19ZM12 5L20 12L12 19Z");
    public static readonly Picture Sliders = Line("M3 6H21M3 12H21M3 18H21M8 3.5V8.5M16 9.5V14.5M10 15.5V20.5");
    public static readonly Picture Sort = Line("M7 4V20L3 16M13 6H21M13 12H19M13 18H17");
    public static readonly Picture Sound = Line(
        "M3 9H7L12 4.5V19.5L7 15H3ZM15.5 9Q18 12 15.5 15M18.5 6Q23.5 12 18.5 18");
    /// <summary>
    /// Each side of the large star bends towards its centre, (10, 13), which leaves four thin
    /// points.
    /// </summary>
    public static readonly Picture Sparkle = Line(
        "M10 5Q10 13 18 13Q10 13 10 21Q10 13 2 13Q10 13 10 5ZM19 3V8M16.5 5.5H21.5");
    public static readonly Picture Star = Line(
        "M12 3L14.7 9L21 9.6L16.2 14L17.6 20.5L12 17.2L6.4 20.5L7.8 14L3 9.6L9.3 9Z");
    public static readonly Picture Swap = Line("M4 8H19L15 4M20 16H5L9 20");
    /// <summary>
    /// The sweep flag of 0 makes both arcs bulge inwards and so cut the notches; with 1 they would
    /// swell out to x = 1 and 23.
    /// </summary>
    public static readonly Picture Ticket = Line("M3 6H21V10A2 2 0 0 0 21 14V18H3V14A2 2 0 0 0 3 10ZM15 9V10M15 14V15");
    public static readonly Picture Tiles = Line("M4 4H10V10H4ZM14 4H20V10H14ZM4 14H10V20H4ZM14 14H20V20H14Z");
    public static readonly Picture Trash = Line("M4 6H20M9 6V3H15V6M6 6L7 21H17L18 6M10 10V17M14 10V17");
    /// <summary>
    /// Lock with the shackle's arc stopped at (15.8, 5.8), short of its right leg, so that it
    /// stands open.
    /// </summary>
    public static readonly Picture Unlock = Line("M5 11H19V21H5ZM8 11V7A4 4 0 0 1 15.8 5.8M12 15V17");
    public static readonly Picture Up = Line("M5 15.5L12 8.5L19 15.5");
    public static readonly Picture User = Line("M8 7.5A4 4 0 1 0 16 7.5A4 4 0 1 0 8 7.5M4 21C4 13 20 13 20 21");
    /// <summary>
    /// The second person is only two open curves to the right of the first, so it seems to stand
    /// behind.
    /// </summary>
    public static readonly Picture Users = Line(
        "M5.5 8A3.5 3.5 0 1 0 12.5 8A3.5 3.5 0 1 0 5.5 8M2 20C2 13 16 13 16 20M16 4.7C20 6 20 10 16 11.3"
        + "M18.5 15Q22 16 22 20");
    public static readonly Picture Warning = Line("M12 3L22 20H2ZM12 10V14M12 17V17.1");

    /// <summary>An icon of the same family from SVG path text.</summary>
    public static Picture Line(string path, float width = 2) =>
        Picture.Vector(24, 24, canvas => canvas.Stroke(path, Palette.White, width));
}
