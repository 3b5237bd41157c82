/*
 * Walks through the pack screen, its dialogs and the results of a draw, taking pictures in both
 * languages on the way. The player's purses are chosen so that each price label or shortage is
 * reached by a narrow margin. Prices reads the two price labels of the pack in view, and OpenPack
 * brings up a given pack. The last two tests cover which tab opens when a pack is unknown, and a
 * button picture that is pressed again before it has come to rest.
 */
using Zendrel.Server;
using static Zendrel.Game.Tests.PackSteps;

namespace Zendrel.Game.Tests;

public sealed class PackScreenJourneys
{
    [Theory, BothLanguages]
    public void BrowsingThePacks(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language, player =>
        {
            (player.Stones, player.Coins, player.Tickets, player.R4Tickets) = (1280, 34_500, 12, 1);
            player.SetCount(RewardKind.EventTicket, OverdriveTicket, 5);
        });
        var screen = game.Open<CardPack>(Scene.CardPack);
        Assert.Equal((CardPack.Tab.Event, WinterFinals), (screen.currentTab, screen.GetCurrentGachaId()));
        Assert.Equal(("1280", "34500"), (screen.stoneNumText.Text, screen.coinNumText.Text));
        game.Screenshot("CardPack");

        game.Tap("OnSampleCardsButton");
        game.UntilShown(new Card(4104).PlayerName);
        game.Screenshot("SampleCardsDialog");
        game.Back();
        game.Tap("OnLineupButton");
        // The lineup is fetched from the server after the dialog opens, so the picture waits for
        // the request and then a second more.
        game.UntilRequested("GET storage/lineups/*");
        game.Run(1);
        game.Screenshot("GenericWebViewDialog-lineup");
        game.Back();

        game.Tap("OnNextButton");
        // Five tickets pay for one card but not for ten, so the second button falls back to 300
        // stones.
        Assert.Equal(("x 1 [5]", "x 300"), Prices(screen));
        game.Screenshot("CardPack-event-ticket");
        game.Drag(new(560, 760), new(160, 760));
        // The swipe must both change the pack and come to rest, or the jump below would start in
        // the middle of a scroll.
        game.Until(() => screen.GetCurrentGachaId() != Overdrive && !screen.scroll.IsScrolling);
        // Cells count from 0, so this is the third event pack.
        screen.scroll.SelectCell(2, 0);
        game.Screenshot("CardPack-paid");

        game.Tap("Tab1");
        // Twelve tickets cover both draws, so both prices are in tickets here.
        Assert.Equal(("x 1 [12]", "x 10 [12]"), Prices(screen));
        game.Screenshot("CardPack-rare");
        game.Tap("OnPrevButton");
        Assert.Equal(DuskLeague, screen.GetCurrentGachaId());
        // This pack offers the single draw only.
        Assert.Equal(
            (true, false, false), (screen.button1Draw.Active, screen.button10Draw.Active, screen.premiumButton.Active));

        game.Tap("Tab2", "Skip");
        // Ten cards at 300 coins each.
        Assert.Equal("x 3000", Prices(screen).Item2);
        game.Screenshot("CardPack-normal");
        // The switch has to reach the settings in memory and the file on disk too, or it would be
        // lost at the next start.
        Assert.True(game.Main.localSaveData.data.settings.SkipGacha);
        Assert.True(game.SettingsOnDisk.SkipGacha);
    }

    [Theory, BothLanguages]
    public void ConfirmingAndFallingShort(DeviceLanguage language)
    {
        // The stones come to 299, of which 99 are paid: one short of ten cards from Overdrive, and
        // far short of the 300 paid stones for ten from the Vault, while single draws are still
        // within reach.
        using var game = TestGame.SignedIn(language, player =>
        {
            (player.Stones, player.PaidStones) = (200, 99);
            player.SetCount(RewardKind.EventTicket, 1, 3);
        });
        (int Pack, string Button, string Picture)[] dialogs =
        [
            (Overdrive, "Gacha1", "ConfirmDrawGachaDialog"),
            (WinterFinals, "Gacha1", "ConfirmDrawGachaDialog-event-ticket"),
            (Vault, "Gacha1", "ConfirmDrawGachaDialog-paid"),
            (Rookie, "Gacha1", "ConfirmDrawGachaDialog-free"),
            (Vault, "Gacha10", "ConfirmGoIAPDialog"),
        ];
        foreach (var (pack, button, picture) in dialogs)
        {
            game.OpenPack(pack);
            game.Tap(button);
            game.Screenshot(picture);
            // Picture names begin with the type of the dialog, so this checks that the right one
            // opened, and Single that it is the only one. Back must therefore close it before the
            // next round.
            Assert.StartsWith(Assert.Single(game.Dialogs).GetType().Name, picture);
            game.Back();
        }

        game.OpenPack(Overdrive);
        game.Tap("Gacha10");
        game.Answer(TextId.WindowSentence_25, ok: false);
        // Rookie opened the confirmation above because its draw was free. Without that, a player
        // with no coins is told so.
        game.Player.ForgoFreeDraws();
        game.OpenPack(Rookie);
        game.Tap("Gacha1");
        game.Answer(TextId.WindowSentence_26);
        // The last star matches single and tenfold draws alike: looking and cancelling must send
        // neither.
        Assert.Empty(game.Server.RequestsTo("POST card_packs/*/*"));
    }

    [Theory, BothLanguages]
    public void LookingAtTheResults(DeviceLanguage language)
    {
        // Just enough for both draws: 30 for the single card and 300 for the ten.
        using var game = TestGame.SignedIn(language, player => player.Stones = 330);
        game.OpenPack(Overdrive);
        game.Tap("Gacha1");
        game.ConfirmDraw();
        game.Screenshot("GachaResult-single");

        game.Tap("OnButtonBackTap");
        game.UntilScene(Scene.CardPack);
        game.Tap("Gacha10");
        var results = game.ConfirmDraw();
        game.Screenshot("GachaResult");
        var places = results.Node.GetAllInChildren<CardView>().Select(card => card.Node.LocalPosition).ToList();
        // Ten cards lie in rows of three, four and three, 240 apart. Places 0 and 3 begin the
        // first two rows, and place 9 ends the last.
        Assert.Equal([new(-168, 340), new(-252, 100), new(168, -140)], [places[0], places[3], places[9]]);

        var cards = game.Main.GachaResult!;
        game.Frame.ShowGachaHistoryInfo(Clock.Now.UtcDateTime, game.Frame.lastCardPack!.name, cards);
        game.Run(1);
        game.Screenshot("GachaHistoryInfo");
        game.Back();

        game.Tap("OnButtonShareTap");
        // The shared text names one card of the highest rarity, and among equals the one with the
        // highest id.
        var rarest = cards.Where(card => card.Rarity == cards.Max(other => other.Rarity)).MaxBy(card => card.Id)!;
        game.UntilShown(game.Text(TextId.WindowSentence_76, rarest.Rarity, rarest.PlayerName, 9));
        game.Screenshot("ShareSheet-results");
        game.Back();

        game.Tap(results.Node.GetAllInChildren<CardView>()[2]);
        game.UntilDialog<CardInfo>();
        game.Screenshot("CardInfo-drawn");
        game.Tap("Share");
        // Shared from its own page, the card named is the one tapped, not the rarest.
        game.UntilShown(game.Text(TextId.WindowSentence_76, cards[2].Rarity, cards[2].PlayerName, 9));
        game.Screenshot("ShareSheet-drawn-card");
    }

    [Fact]
    public void ATabWithNoPacksSaysSoAndAnUnknownPackOpensTheFirstTabThatHasAny()
    {
        // At this step of the tutorial the event tab is empty, so the unknown pack 999 leads to
        // the rare tab. Tapping the empty tab then leaves the screen where it was.
        using var game = TestGame.SignedIn(player => player.Tutorial = 3);
        var screen = game.OpenPack(999);
        game.Tap("Tab0");
        game.Answer(TextId.WindowSentence_95);
        Assert.Equal((CardPack.Tab.Rare, AllStars), (screen.currentTab, screen.GetCurrentGachaId()));
    }

    [Fact]
    public void APictureThatIsPressedTwiceStillLandsWhereItWas()
    {
        using var game = TestGame.SignedIn();
        var button = game.OpenPack(Overdrive).button1Draw;
        var picture = button.Require<ScoutButton>().jumpImage;
        var rest = picture.Y;
        // The second press follows without a pause, while the picture may still be on its way
        // back. If it took that height as its start, the picture would rise too far and come to
        // rest too high.
        for (var press = 0; press < 2; press++)
        {
            game.Press(button.WorldRect.Center);
            game.Run(0.15f);
            Assert.Equal(rest + 30, picture.Y, 0.01);
            // Moves off the button before letting go, so that the press does not count as a tap
            // and open the confirmation.
            game.MoveTo(Vector2.Zero);
            game.Release();
        }

        game.Run(1);
        Assert.Equal(rest, picture.Y, 0.01);
    }

    /// <summary>
    /// Gives the price of one card first and of ten second, as plain text without the colour tags.
    /// </summary>
    static (string, string) Prices(CardPack screen) => (screen.price1.price.PlainText, screen.price10.price.PlainText);
}
