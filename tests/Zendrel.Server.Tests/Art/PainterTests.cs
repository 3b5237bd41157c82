/*
 * Paints the game's art and checks it in two ways. Two tests gather pictures on a ContactSheet,
 * whose Save writes an image and fails on a blank or repeated picture. The other tests render
 * straight to pixels and check repeatability, transparency, canvas state and the width of text.
 * Look supplies the athletes for both kinds, and the Add helpers fill the second sheet in order,
 * starting new rows where the picture height changes much.
 */
using System.Globalization;
using SkiaSharp;
using Zendrel.Art;

namespace Zendrel.Server.Tests;

public sealed class PainterTests
{
    const int Athletes = 48;

    /// <summary>
    /// Eight athletes in a row share a team, so the 48 numbers span teams 0 to 5. Number 13, for
    /// instance, is of team 1.
    /// </summary>
    static AthleteLook Look(int number) => AthleteLook.Of(number, TeamColors.Of(number / 8));

    /// <summary>
    /// Renders at half scale and returns the raw bytes, which Assert.Equal then compares one by
    /// one.
    /// </summary>
    static byte[] Pixels(SKSize size, Action<SKCanvas> draw)
    {
        using var image = Painting.Render(size, draw, .5f);
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Bytes;
    }

    [Fact]
    public void EveryAthleteHasALookAndCardsOfTheirOwn()
    {
        var looks = Enumerable.Range(0, Athletes).Select(Look).ToList();
        var sheet = new ContactSheet(2800);
        foreach (var (number, look) in looks.Index())
        {
            // Rarity runs 1, 2, 3, 4 and starts again, while the last argument of Shot.For rises
            // once in four athletes. Athlete 13 gets rarity 2 and the value 3.
            var rarity = number % 4 + 1;
            var shot = Shot.For(look, rarity, number / 4);
            var name = $"{look.Helmet} {look.Crest}";
            sheet.Add(CardArt.Size, 356, c => CardArt.DrawComplete(c, look, shot, rarity, name, number / 8));
        }

        sheet.NewRow();
        foreach (var look in looks)
            sheet.Add(Portrait.Size, 156, c => Portrait.Draw(c, look));
        sheet.Save("Art-athletes");

        // Save has already compared the pictures; this compares the pairs of helmet and crest, so
        // two athletes may share one of them but not both.
        Assert.Equal(Athletes, looks.DistinctBy(look => (look.Helmet, look.Crest)).Count());
    }

    [Fact]
    public void EveryOtherPictureIsPainted()
    {
        var sheet = new ContactSheet(2800);
        AddCardBacks(sheet);
        AddPosters(sheet);
        AddIcons(sheet);
        sheet.Save("Art-other");
    }

    [Fact]
    public void ACardIsTheSameInAnyCultureOnAnyThreadAndAfterAWholeLoop()
    {
        Parallel.ForEach(Enum.GetValues<Backdrop>(), backdrop =>
        {
            var look = Look((int)backdrop);
            // The backdrop is set over whatever Shot.For picked, so that each value of the enum is
            // painted in its turn.
            var shot = Shot.For(look, 4, (int)backdrop) with { Backdrop = backdrop };
            var still = Frame(0);
            var culture = CultureInfo.CurrentCulture;
            // Swedish writes decimals with a comma, so a number formatted by the current culture
            // while drawing would alter the picture. The setting belongs to the thread, which may
            // go on to another backdrop, so the old culture is put back below.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("sv-SE");
            var looped = Frame(1);
            CultureInfo.CurrentCulture = culture;

            Assert.Equal(still, looped);
            // Without this a card that never moves would pass, since times 0 and 1 would match for
            // the wrong reason.
            Assert.NotEqual(still, Frame(.3f));

            byte[] Frame(float time) => Pixels(CardArt.Size, c => CardArt.Draw(c, look, shot, time));
        });
    }

    [Fact]
    public void AFigureLeavesItsLayerClearAndTheCanvasAsItWas()
    {
        foreach (var pose in Enum.GetValues<Pose>())
        {
            using var bitmap = new SKBitmap(534, 728);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            CardArt.DrawFigure(canvas, Look((int)pose), new Shot(pose, Backdrop.Burst, Lighting.Neon));

            // The figure must leave between 10% and 70% of the layer fully transparent. An empty
            // layer gives a share of 1 and a filled background gives 0, and both fail.
            Assert.InRange(bitmap.Pixels.Count(pixel => pixel.Alpha == 0) / (534f * 728), .1f, .7f);
            // A new canvas has a save count of 1 and an identity matrix, so a Save without its
            // Restore or a leftover transform shows up here.
            Assert.Equal((1, SKMatrix.Identity), (canvas.SaveCount, canvas.TotalMatrix));
        }
    }

    [Theory]
    [InlineData("THE LONGEST NIGHT OF THE WINTER FINALS")]
    [InlineData("ウィンターファイナル★4確定ステップアップ")]
    public void ALongLineShrinksToItsWidth(string text)
    {
        var style = new Lettering(50, Palette.White) { MaxWidth = 400 };
        using var image = Painting.Render(new(600, 80), c => c.Text(text, 300, 60, style));
        using var bitmap = SKBitmap.FromImage(image);
        // Pixels run row by row in an image 600 wide, so the remainder of the index is the column:
        // index 1300 is column 100.
        var inked = bitmap.Pixels.Index().Where(p => p.Item.Alpha > 0).Select(p => p.Index % 600).ToList();

        Assert.InRange(inked.Min(), 90, 110);
        Assert.InRange(inked.Max(), 490, 510);
    }

    static void AddCardBacks(ContactSheet sheet)
    {
        sheet.Add(CardArt.Size, 440, CardBacks.DrawPlain);
        sheet.Add(CardArt.Size, 440, c => CardBacks.DrawTeam(c, Look(0), 0));
        sheet.Add(CardArt.Size, 440, c => CardBacks.DrawSigned(c, Look(9), 1, "Mira Ostrand"));
        sheet.Add(CardArt.Size, 440, c => CardBacks.DrawUnopened(c));
        sheet.Add(Brand.LogoSize, 300, Brand.DrawLogo);
        sheet.Add(Brand.AppIconSize, 256, Brand.DrawAppIcon);
        sheet.Add(Portrait.Size, 256, Portrait.DrawAnonymous);
        sheet.NewRow();
        sheet.Add(Arena.Size, 516, c => Arena.Draw(c, Palette.Cyan));
        foreach (var index in Enumerable.Range(0, DeckBackgrounds.Count))
            sheet.Add(DeckBackgrounds.Size, 516, c => DeckBackgrounds.Draw(c, index));
    }

    static void AddPosters(ContactSheet sheet)
    {
        Poster[] posters =
        [
            new("WINTER\nFINALS", "Step-up pack · ★4 on step 3", TeamColors.Of(3), [Look(24), Look(3), Look(12)]),
            new("ウィンター\nファイナル", "ステップ3で★4確定", TeamColors.Of(1), [Look(10)], Backdrop.Aurora),
            new("MEDAL EXCHANGE", "New goods every week", TeamColors.Of(0), [], Backdrop.Embers),
        ];
        sheet.NewRow();
        foreach (var poster in posters)
        {
            sheet.Add(Posters.PackSize, 540, c => Posters.DrawPack(c, poster));
            sheet.Add(Posters.AnnouncementSize, 540, c => Posters.DrawAnnouncement(c, poster));
        }

        sheet.NewRow();
        foreach (var poster in posters)
        {
            sheet.Add(Posters.BannerSize, 132, c => Posters.DrawBanner(c, poster));
            sheet.Add(Posters.SeriesLogoSize, 132, c => Posters.DrawSeriesLogo(c, poster));
        }

        // A step of 9 moves on one team and one place within it, so a kind with the value 2 shows
        // athlete 18 of team 2.
        foreach (var kind in Enum.GetValues<PrizeKind>())
            sheet.Add(Goods.Size, 260, c => Goods.DrawPrize(c, kind, Look((int)kind * 9)));
        foreach (var tier in Enumerable.Range(0, 6))
            sheet.Add(Goods.Size, 260, c => Goods.DrawStones(c, tier));
    }

    static void AddIcons(ContactSheet sheet)
    {
        sheet.NewRow();
        foreach (var team in Enumerable.Range(0, 6))
            sheet.Add(TeamLogos.Size, 220, c => TeamLogos.Draw(c, team));
        foreach (var pose in new[] { default, MascotPose.Idle(.75f), MascotPose.Speaking(.15f) })
            sheet.Add(MascotArt.Size, 220, c => MascotArt.Draw(c, pose));
        sheet.NewRow();

        // Codes 2 and 3 are the same stone, free and paid.
        foreach (var code in Enumerable.Range(1, 15).Where(code => code != 3))
            sheet.Add(ItemIcons.Size, 104, c => ItemIcons.Draw(c, code));
        sheet.Add(ItemIcons.Size, 104, ItemIcons.SelectCard);
        sheet.Add(ItemIcons.Size, 104, c => ItemIcons.EventTicket(c, TeamColors.Of(0), "WF"));
        foreach (var league in Enumerable.Range(1, 7))
            sheet.Add(LeagueEmblem.Size, 104, c => LeagueEmblem.Draw(c, league));
    }
}
