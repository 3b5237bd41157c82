/*
 * Checks the history screen's two tabs, draws and trades. The first test creates a second player,
 * one accepted and one cancelled trade, and a card draw before the scene opens, then compares the
 * rows with what took place. The second opens the scene with an argument and expects the trade
 * tab's empty message.
 */
namespace Zendrel.Game.Tests;

public sealed class HistoryJourneys
{
    [Theory, BothLanguages]
    public void APastDrawIsOpenedAndTheTradesAreLookedUp(DeviceLanguage language)
    {
        using var game = new TestGame(language);
        var partner = game.Server.CreatePlayer();
        var me = game.SignUp();
        partner.GiveCards(4002, 3002);
        me.GiveCards(4001, 3001);
        partner.AcceptTrade(me.AskForTrade(partner, wanted: 4002, offered: 4001));
        partner.CancelTrade(me.AskForTrade(partner, wanted: 3002, offered: 3001));
        me.Coins = 3000;
        game.Launch();
        game.UntilScene(Scene.Title);
        // The draw is requested straight over the network, without the draw screens, and finished
        // before the history opens so that there is an entry to find.
        game.Finish(game.Network.SendAsync("POST", "card_packs/101/multiple_gacha", $$"""{"guid":"{{Guid.Empty}}"}"""));

        game.Open(Scene.History);
        game.Screenshot("History");
        Assert.Matches(@"^\d{4}/\d\d/\d\d \d\d:\d\d$", game.Find<GachaHistoryItem>().DateTimeText.Text);
        game.Tap(game.Find<GachaHistoryItem>());
        var dialog = game.UntilDialog<GachaHistoryInfo>();
        game.Settle();
        Assert.Equal(me.Draws[0], dialog.Node.GetAllInChildren<CardView>().Select(card => card.Id));

        game.Tap("OnOkButtonTap", "Tab1");
        game.Screenshot("History-trade");
        // World Y grows upwards, so descending order reads the rows from the top. The cancelled
        // trade, made last, comes first and the accepted one is rows[1].
        var rows = Stage.FindAll<TradeCard>().OrderByDescending(row => row.Node.WorldPosition.Y).ToList();
        Assert.Equal([false, true], rows.Select(row => row.tradeSuccessed.Active));
        Assert.Equal(
            [4002, 4001],
            rows[1].Node.GetAllInChildren<CardView>().OrderBy(card => card.Node.WorldPosition.X)
                .Select(card => card.Id));
    }

    [Fact]
    public void TheArgumentChoosesTheTab()
    {
        using var game = TestGame.SignedIn();
        game.Open(Scene.History, HistoryViewType.Trade);
        game.UntilShown(HistoryTexts.NoTrades);
        Assert.False(game.Shows(HistoryTexts.NoDraws));
    }
}
