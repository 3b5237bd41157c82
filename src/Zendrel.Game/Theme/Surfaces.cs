using SkiaSharp;
using Zendrel.Art;

namespace Zendrel.Game;

/// <summary>The shapes that things lie on. They fit any size without stretching their corners.</summary>
public static class Surfaces
{
    /// <summary>A corner radius that makes a pill or a disc of any rectangle.</summary>
    public const float Round = 1000;

    const float Slant = 0.18f;
    const float ShadowDrop = 6;

    static readonly Dictionary<(float Radius, Color Fill, Color Line), Picture> Boxes = [];
    static readonly Ink RaisedInk = Ink.Down(Palette.Raised, Palette.Panel);

    /// <summary>A list row, a tile, a block of a screen.</summary>
    public static readonly Picture Panel = Rounded(18, RaisedInk, Palette.Line, 2);

    /// <summary>A panel that stands out from its neighbours: the player's own row, the chosen one.</summary>
    public static readonly Picture ChosenPanel =
        Rounded(18, Ink.Down(Palette.Raised.Mix(Palette.Gold, 0.16f), Palette.Panel), Palette.Gold, 3);

    /// <summary>Sunk into a panel or a dialog.</summary>
    public static readonly Picture Well = Box(16, Theme.Well);

    public static readonly Picture Field = Box(14, Theme.Well, Theme.Line);
    public static readonly Picture Pill = Box(Round, Theme.Bar, Theme.Line);
    public static readonly Picture Chip = Box(Round, Theme.Panel, Theme.Line);
    public static readonly Picture Dialog = Rounded(28, RaisedInk, Palette.Line, 3);

    /// <summary>The light surface for dark text.</summary>
    public static readonly Picture Paper = Box(20, Theme.Text);

    public static readonly Picture MainButton =
        Slanted(Ink.Down(Palette.Rgb(0xffe07a), Palette.Gold, Palette.GoldDeep), Palette.GoldPale);

    public static readonly Picture PlainButton = Slanted(RaisedInk, Palette.Line.Lighter(0.08f));
    public static readonly Picture DisabledButton = Slanted(Palette.Panel, Palette.Line, Lift.Flat);

    public static readonly Picture DangerButton =
        Slanted(Ink.Down(Palette.Red, Palette.Red.Darker(0.35f)), Palette.Red.Lighter(0.45f));

    // Held down, a slanted button sinks onto its shadow and its face goes deeper, while its words keep their colour.
    static readonly Dictionary<Picture, Picture> HeldFaces = new()
    {
        [MainButton] = Slanted(
            Ink.Down(Palette.Gold, Palette.GoldDeep, Palette.GoldDeep.Darker(0.25f)), Palette.GoldDeep, Lift.Held),
        [PlainButton] = Slanted(Ink.Down(Palette.Panel, Palette.Panel.Darker(0.3f)), Palette.Line, Lift.Held),
        [DangerButton] = Slanted(Ink.Down(Palette.Red.Darker(0.2f), Palette.Red.Darker(0.5f)), Palette.Red, Lift.Held),
    };

    /// <summary>A button's outline in white, to be tinted.</summary>
    public static readonly Picture Slab = Picture.Shape((canvas, size) => canvas.Fill(SlantOf(size), Palette.White));

    /// <summary>White that fades out to the right, to be tinted.</summary>
    public static readonly Picture FadingLine = Gradient(Ink.Across(Palette.White, Palette.White.Fade(0)));

    /// <summary>White that fades out to both sides, to be tinted.</summary>
    public static readonly Picture Band = Gradient(Ink.Across(Palette.White.Fade(0), Palette.White, Palette.White.Fade(0)));

    public static readonly Picture Progress = Rounded(Round, Ink.Across(Palette.Cyan, Palette.Green), default, 0);

    /// <summary>A flat rounded box, with an edge if one is given.</summary>
    public static Picture Box(float radius, Color fill, Color line = default) =>
        Boxes.GetValueOrDefault((radius, fill, line))
        ?? (Boxes[(radius, fill, line)] = Rounded(radius, (SKColor)fill, line, line.A > 0 ? 2 : 0));

    public static Picture Rounded(float radius, Ink fill, SKColor line, float lineWidth) => Picture.Shape((canvas, size) =>
    {
        var (width, height) = (size.Width - lineWidth, size.Height - lineWidth);
        var shape = Shapes.Box(lineWidth / 2, lineWidth / 2, width, height, Math.Min(radius, Math.Min(width, height) / 2));
        canvas.Fill(shape, fill);
        if (lineWidth > 0)
            canvas.Stroke(shape, line, lineWidth);
    });

    public static Picture Gradient(Ink ink) => Picture.Shape((canvas, size) => canvas.Fill(Shapes.Box(size), ink));

    /// <summary>The face that a slanted button shows while it is held, if it has one.</summary>
    public static Picture? Held(Picture face) => HeldFaces.GetValueOrDefault(face);

    /// <summary>How a slanted button stands off the screen.</summary>
    public enum Lift
    {
        /// <summary>Over its shadow.</summary>
        Raised,

        /// <summary>Sunk halfway onto where its shadow would be.</summary>
        Held,

        /// <summary>Flat on the screen, as a button that is off.</summary>
        Flat,
    }

    public static Picture Slanted(Ink fill, SKColor line, Lift lift = Lift.Raised) => Picture.Shape(
        (canvas, size) =>
        {
            if (lift == Lift.Raised)
            {
                using (canvas.At(0, ShadowDrop))
                    canvas.Fill(SlantOf(size), SKColors.Black.Fade(0.45f));
            }

            using (canvas.At(0, lift == Lift.Held ? ShadowDrop / 2 : 0))
            {
                canvas.Fill(SlantOf(size), fill);
                canvas.Stroke(SlantOf(size), line, 2);
            }
        },
        bleed: ShadowDrop + 2);

    internal static string SlantOf(SKSize size) =>
        Shapes.Svg($"M{size.Height * Slant} 0H{size.Width}L{size.Width - size.Height * Slant} {size.Height}H0Z");
}
