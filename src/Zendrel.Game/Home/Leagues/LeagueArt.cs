/*
 * Paints the league shields, their letters, the rings around photos and the badges for moves and
 * beginners. EachLeague runs one painter for each league and gives an array in which a league
 * stands at its number less one. Move and Disc draw the round badges, which share a canvas of 48
 * by 48.
 */
using SkiaSharp;
using Zendrel.Art;

namespace Zendrel.Game;

/// <summary>The pictures of leagues and of moves between them. The arrays run from league S down to F.</summary>
static class LeagueArt
{
    /// <summary>
    /// A rectangle from 38 to 92 across and from 42 to 94 down.
    /// </summary>
    const string LetterField = "M38 42H92V94H38Z";

    /// <summary>
    /// One colour per league in the order of the arrays, so league S, number 1, reads entry 0. Keep
    /// it above Rings, whose painter reads it, since static fields are set from the top down.
    /// </summary>
    static readonly uint[] Colors = [0xa527b8, 0xe11210, 0x075fd0, 0xdb5e18, 0x1aa4b0, 0x75990e, 0x8f5f2f];

    public static readonly Picture[] Shields = EachLeague(LeagueEmblem.Draw);

    /// <summary>The middle of each shield, where its letter stands.</summary>
    public static readonly Picture[] Letters = EachLeague((canvas, league) =>
    {
        // Draws the whole emblem but lets only the middle through, so the letter lies exactly in
        // place when both pictures are stacked at the same size.
        using (canvas.Clip(LetterField))
            LeagueEmblem.Draw(canvas, league);
    });

    /// <summary>The rings around users' photos.</summary>
    public static readonly Picture[] Rings = EachLeague((canvas, league) =>
    {
        var color = Palette.Rgb(Colors[league - 1]);
        // The dark stroke is 10 wide and the coloured one over it 7, which leaves an edge of 1.5
        // on either side.
        canvas.Stroke(Shapes.Circle(64, 64, 59), Palette.Outline, 10);
        canvas.Stroke(Shapes.Circle(64, 64, 59), Ink.Down(color.Lighter(0.45f), color), 7);
    });

    public static readonly Picture Down = Move(Palette.Red, "M14 20L24 30L34 20");
    public static readonly Picture Stay = Move(Palette.Dim, "M15 24H33");
    public static readonly Picture Up = Move(Palette.Green, "M14 28L24 18L34 28");
    public static readonly Picture DoubleUp = Move(Palette.Gold, "M15 23L24 14L33 23M15 33L24 24L33 33");

    /// <summary>A seedling, the mark of a beginner.</summary>
    public static readonly Picture Beginner = Picture.Vector(48, 48, canvas =>
    {
        Disc(canvas, Palette.Green);
        canvas.Fill(
            "M24 27C24 15 31 12 37 13C38 22 32 27 24 27ZM24 30C24 21 18 17 11 18C11 26 16 30 24 30Z", Palette.White);
        canvas.Stroke("M24 26V37", Palette.White, 3.5f);
    });

    /// <summary>
    /// Range takes a start and a count, not an end. F can serve as the count because S is 1, so the
    /// last number is F itself.
    /// </summary>
    static Picture[] EachLeague(Action<SKCanvas, int> paint) =>
    [
        .. Enumerable.Range((int)LeagueType.S, (int)LeagueType.F)
            .Select(league => Pictures.Of(LeagueEmblem.Size, canvas => paint(canvas, league))),
    ];

    static Picture Move(SKColor color, string arrow) => Picture.Vector(48, 48, canvas =>
    {
        Disc(canvas, color);
        canvas.Stroke(arrow, Palette.Night, 5);
    });

    /// <summary>
    /// Goes under the sign, so it must be drawn first. With half of its outline it reaches 23.5
    /// from the centre, just inside the canvas.
    /// </summary>
    static void Disc(SKCanvas canvas, SKColor color)
    {
        canvas.Fill(Shapes.Circle(24, 24, 22), Ink.Down(color.Lighter(0.2f), color.Darker(0.2f)));
        canvas.Stroke(Shapes.Circle(24, 24, 22), Palette.Outline, 3);
    }
}
