/*
 * Draws the bingo sheet: the cells, a beam of light for each line and the banner for a completed
 * line. Build hands Mission the cells by index and the lights in the order of Mission.BingoLines,
 * and both orders matter because Mission addresses them by number. Cells and beams take their
 * positions from PlaceOf, so the beams follow when the cell size or the gap changes.
 */
using Zendrel.Art;
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class BingoLayout
{
    const int Side = 3;
    /// <summary>
    /// A beam runs 95 past the centre of each end cell. For a row that is 2 * 228 + 190 = 646,
    /// which ends just short of the cells' outer edges.
    /// </summary>
    const float LightOverhang = 190;

    static readonly Vector2 CellSize = new(216, 256);
    /// <summary>
    /// Cell plus a gap of 12, so 228 by 268 from centre to centre.
    /// </summary>
    static readonly Vector2 Pitch = CellSize + new Vector2(12);

    static readonly Picture Beam = Picture.Shape((canvas, size) =>
    {
        // Gold without opacity, so the band fades out at its edges without changing its hue.
        var clear = Palette.Gold.Fade(0);
        canvas.Fill(
            Shapes.Box(0, 0, size.Width, size.Height, size.Height / 2),
            Ink.Down(clear, Palette.Gold.Fade(0.6f), clear));
        canvas.Fill(Shapes.Box(0, size.Height / 2 - 5, size.Width, 10, 5), Palette.GoldPale);
    });

    static readonly Picture Word = Picture.Vector(660, 200, canvas => canvas.Text(
        "BINGO!", 330, 155,
        new Lettering(160, Ink.Down(Palette.GoldPale, Palette.Gold, Palette.GoldDeep))
        {
            MaxWidth = 620,
            Outline = Palette.Outline,
        }));

    public static Node Build(Mission screen)
    {
        var cells = Enumerable.Range(0, Side * Side).Select(Cell).ToList();
        // A and C are the two ends of a line and B lies between them, so the ends are enough to
        // place the beam.
        var lights = Mission.BingoLines.Select(line => Light(PlaceOf(line.A), PlaceOf(line.C))).ToList();
        screen.bingoItems = [.. cells.Select(cell => cell.Require<BingoItem>())];
        screen.bingoLights = [.. lights.Select(light => light.Require<Image>())];
        // The lights follow the cells in the box, so they are drawn over them.
        return Column(
                Row(Pic(Word).Sized(250, 80), Paragraph(MissionTexts.BingoRule, TextStyle.Note).Fill()),
                Box([.. cells, .. lights]).On(Surfaces.Box(24, Theme.Well, Theme.GoldDeep)).High(Side * Pitch.Y + 16),
                Centre(PlainButton(MissionTexts.LineRewards, screen.BongoReward, Icons.Gift).Small().Wide(380)))
            .Padded(new Insets(0, 16, 0, 0));
    }

    /// <summary>What spins in when a line is complete.</summary>
    public static Node Banner() => Box(
            Pic(Pictures.Glow, ImageFit.Stretch).Tinted(Theme.Bar).Stretched(-260),
            Pic(Pictures.Glow, ImageFit.Stretch).Tinted(Theme.GoldDeep.WithAlpha(0.7f)).Stretched(-100),
            Pic(Word).Stretched(),
            Sparks())
        .Named("BingoText").Sized(660, 260).At(Anchor.Center, 0, -40).Hidden();

    /// <summary>
    /// Offset from the middle of the sheet, with y upwards: cell 0 is at (-228, 268), cell 4 at (0,
    /// 0) and cell 8 at (228, -268).
    /// </summary>
    static Vector2 PlaceOf(int cell) => new Vector2(cell % Side - 1, 1 - cell / Side) * Pitch;

    static Node Cell(int index)
    {
        // The item is created first so that the tree can fill its fields; With then attaches it,
        // and Build finds it there. The receive button gets its action later, in ShowBingo.
        var (cell, place) = (new BingoItem(), PlaceOf(index));
        return Box(
                Pic(Pictures.Glow).Tinted(Theme.Cyan.WithAlpha(0.3f)).Sized(170).At(Anchor.Top, 0, 20),
                RewardIcon(out cell.rewardImage).At(Anchor.Top, 0, -10),
                Paragraph(out cell.infoText, TextStyle.Strong with { Size = 21 }).Centred()
                    .Sized(200, 62).At(Anchor.Top, 0, -120),
                ProgressBar(out cell.meter).Sized(140, 16).At(Anchor.Bottom, 0, 34),
                MainButton(MissionTexts.Receive, null).Small().Sized(184, 60).Named($"Cell{index}")
                    .At(Anchor.Bottom, 0, 12).As(out cell.getButton),
                Box().On(Surfaces.Box(18, Theme.Bar.WithAlpha(0.65f))).Stretched().As(out cell.blackImage),
                Stamp().As(out cell.clearImage))
            .On(Surfaces.Panel).Sized(CellSize.X, CellSize.Y).At(Anchor.Center, place.X, place.Y).With(cell);
    }

    static Node Stamp() => Centre(Icon(Icons.Check, 72, Theme.OnGold))
        .On(Surfaces.Rounded(Surfaces.Round, Ink.Down(Palette.Gold, Palette.GoldDeep), Palette.GoldPale, 5))
        .Sized(112).At(Anchor.Top, 0, -10).Turned(8);

    /// <summary>
    /// The angle follows from the ends: a row gives 0 degrees, the column from cell 0 to cell 6
    /// gives -90. Swapping the ends would turn the beam by 180 degrees, which looks the same.
    /// </summary>
    static Node Light(Vector2 from, Vector2 to)
    {
        var (middle, span) = ((from + to) / 2, to - from);
        return Pic(Beam, ImageFit.Stretch).Sized(span.Length() + LightOverhang, 64)
            .At(Anchor.Center, middle.X, middle.Y).Turned(float.RadiansToDegrees(MathF.Atan2(span.Y, span.X)));
    }
}
