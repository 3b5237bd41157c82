/*
 * Follows the report screen from home into a trade and back, then feeds it a made-up reply to see
 * how single rows are marked. The player's own cards decide the marks, so they are given before
 * the screen opens.
 */
namespace Zendrel.Game.Tests;

public sealed class ReportJourneys
{
    [Theory, BothLanguages]
    public void StartingATradeFromTheReport(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language, player => player.GiveCards(4001));
        game.Open(Scene.Home);
        game.Tap("OnGachaReportButtonTap");
        game.UntilScene(Scene.Report);
        game.Screenshot("Report");
        Assert.Single(game.Server.RequestsTo("GET report"));

        game.Tap("StartTrade");
        game.UntilScene(Scene.Trade);
        game.Screenshot("Report-trade");

        // Back walks through the trade screen's own three views first.
        for (var view = 0; view < 3; view++)
        {
            game.Back();
            game.Settle();
        }
        game.UntilScene(Scene.Report);
    }

    [Fact]
    public void RowsMarkMissingCardsAndSurviveStrangeOnes()
    {
        using var game = TestGame.SignedIn(player => player.GiveCards(4001));
        game.Server.AnswerNext("GET report", new
        {
            reports = new[] { 4001, 4002, 777 }.Select(card =>
                new { user_name = "<size=90>Ren", card_code = card, card_num = 2, is_friend = true }),
        });
        game.Open(Scene.Report);
        game.Screenshot("Report-marks");

        var rows = Stage.FindAll<ReportItem>().Where(row => row.Node.Active).OrderBy(row => row.Node.GetIndex());
        // The player owns 4001, which is not new and can be traded. 4002 is missing, so it is
        // marked as new. 777 is no known card and gets neither mark nor trade. Sorting by node
        // index puts the rows in the order of the reply.
        Assert.Equal(
            [(false, true), (true, true), (false, false)],
            rows.Select(row => (row.newImage.Active, row.tradeButton.Interactable)));
        Assert.True(game.Shows("<size=90>Ren"));
    }
}
